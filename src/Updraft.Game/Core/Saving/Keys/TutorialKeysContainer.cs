namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for the tutorial.</summary>
public static class TutorialKeysContainer
{
    public const string TutorialIsPassed = "TutorialIsPassedKey";

    /// <summary>True once the player has tied a balloon's rope, after which the HUD no longer says how.</summary>
    public const string RopeTied = "RopeTiedKey";
}
