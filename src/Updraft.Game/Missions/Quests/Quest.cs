using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Offers;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Missions.Quests;

/// <summary>An authored quest: its chain of tasks, what opens and what fails it, and what it pays.</summary>
public sealed record Quest
{
    [SelectiveString(nameof(QuestName))]
    public required string QuestId { get; init; }

    /// <summary>Holds the tasks, in the order they run, and one <see cref="QuestStartPointMark"/>.</summary>
    public required Template TasksTemplate { get; init; }

    public required string TitleKey { get; init; }

    public required string DescritionKey { get; init; }

    public string AnalyticId { get; init; } = "none";

    /// <summary>The quests that must be finished first. A repeatable quest does not wait for them.</summary>
    [SelectiveString(nameof(QuestName))]
    public IReadOnlyList<string> QuestDependency { get; init; } = [];

    public IReadOnlyList<QuestFailCondition> FailCondition { get; init; } = [];

    public bool IsRepeatable { get; init; }

    /// <summary>One slot for each completion; the last is paid from then on.</summary>
    public IReadOnlyList<RewardContainer> RewardContainers { get; init; } = [];

    public OfferContainer Offer { get; init; } = new();

    /// <summary>The kind of placed vehicle that is unlocked for as long as the quest runs.</summary>
    [SelectiveString(nameof(Vehicle))]
    public string? LentVehicle { get; init; }

    public Pose StartPoint => TasksTemplate.Prototype.FindAllInChildren<QuestStartPointMark>(includeInactive: true)[0].Transform.Pose;

    public bool IsAllDependenciesAreEliminated(Func<string, bool> isFinished) => QuestDependency.All(isFinished);

    public bool IsItFailCondition(QuestFailCondition condition) => FailCondition.Contains(condition);

    /// <summary>What the next completion pays, after so many earlier ones.</summary>
    public RewardContainer GetRequiredRewardSlot(int completions) =>
        RewardContainers is [] ? new RewardContainer(0) : RewardContainers[Math.Clamp(completions, 0, RewardContainers.Count - 1)];
}
