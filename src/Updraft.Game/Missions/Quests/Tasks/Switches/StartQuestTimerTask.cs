/*
 * Hands QuestTimeLimit to References.Checks and finishes at once, so the countdown does not hold
 * up the next task.
 */
namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Starts the quest's countdown.</summary>
public sealed class StartQuestTimerTask : InstantTask
{
    /// <summary>In seconds.</summary>
    public float QuestTimeLimit { get; init; } = 5;

    protected override void Act() => References.Checks.StartQuestTimer(QuestTimeLimit);
}
