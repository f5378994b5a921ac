namespace Updraft.Game.Core.Saving.Keys;

/// <summary>Keys in the save for quest progress.</summary>
public static class QuestsKeysContainer
{
    public const string FinishedQuests = "FinishedQuests";
}
