namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for the energy meter.</summary>
public static class EnergyKeysContainter
{
    public const string EnergyKey = "CurrentEnergy";
    public const string LastFreeDrinksDateTimeKey = "LastFreeDrinksDateTime";
    public const string FirstStartKey = "FirstStart";
    public const string EnergyTutorialPassedKey = "EnergyTutorialPassed";
}
