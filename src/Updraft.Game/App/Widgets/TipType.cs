/*
 * Supplies the values for BaseTip.TipName as constants, so that code naming a tip shares one
 * spelling.
 */
namespace Updraft.Game.App.Widgets;

/// <summary>The keys of the HUD's hints.</summary>
public static class TipType
{
    public const string FirstLevelUP = "GameTips/FirstLevelUP";
    public const string BribePolice = "GameTips/BribePolice";
    public const string Heal = "GameTips/Heal";
    public const string ZeroAmmo = "GameTips/ZeroAmmo";
}
