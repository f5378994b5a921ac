namespace Updraft.Game.Core.Keys;

/// <summary>The tutorial scenarios that code starts by name.</summary>
public static class TutorialScenarioIds
{
    public const string EnergyTutorial = "EnergyTutorial";
    public const string EnergyTutorialShort = "EnergyTutorialShort";
}
