/*
 * Supplies the hint ids, which SelectiveStringTagsContainer.GameTips collects in declaration order
 * as its valid keys.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The one-off hints shown during play.</summary>
public static class GameTipIds
{
    public const string FirstLevelUP = "GameTips/FirstLevelUP";
    public const string BribePolice = "GameTips/BribePolice";
    public const string Heal = "GameTips/Heal";
    public const string ZeroAmmo = "GameTips/ZeroAmmo";
}
