/*
 * Starts the wait timer in References.Checks on setup, and finishes when WaitingTimeOver reports
 * that it has run out.
 */
namespace Updraft.Game.Missions.Quests.Tasks.Switches;

/// <summary>Lets some game time pass.</summary>
public sealed class EmptyWaitTask : AbstractTask
{
    /// <summary>In seconds.</summary>
    public float WaitTime { get; init; } = 2;

    public override void WaitingTimeOver() => FinishTask();

    protected override void SetUpTask() => References.Checks.StartWaitTimer(WaitTime);
}
