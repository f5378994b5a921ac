namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for the tutorial.</summary>
public static class TutorialKeysContainer
{
    public const string TutorialIsPassed = "TutorialIsPassedKey";
}
