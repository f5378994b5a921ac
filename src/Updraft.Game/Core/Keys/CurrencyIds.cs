namespace Updraft.Game.Core.Keys;

/// <summary>What prices are paid in. The player's level is counted in the same way.</summary>
public static class CurrencyIds
{
    public const string Money = "Currency/Money";
    public const string Gems = "Currency/Gems";
    public const string SkillPoints = "Currency/SkillPoints";
    public const string Level = "Currency/Level";
}
