/*
 * Stops the countdown through References.Checks, then finishes at once through InstantTask.
 */
namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Stops the quest's countdown.</summary>
public sealed class StopQuestTimerTask : InstantTask
{
    protected override void Act() => References.Checks.StopQuestTimer();
}
