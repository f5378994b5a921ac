using Updraft.Game.Core.Keys;

namespace Updraft.Game.Missions.Quests.Tasks.Flow;

/// <summary>
/// Waits for the tutorial to come to a step, and then puts that step's goal on the HUD. It keeps the quest from running ahead and
/// releasing a step that has not begun.
/// </summary>
public sealed class TutorialStepTask : AbstractTask
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.TutorialUIElements))]
    public required string AgentKey { get; init; }

    public required string? GoalKey { get; init; }

    protected override void SetUpTask() { }

    protected override void OnFrame()
    {
        if (!IsWaiting || !References.TutorialManager.HasReached(AgentKey))
            return;

        References.Staging.ShowGoal(GoalKey);
        FinishTask();
    }
}
