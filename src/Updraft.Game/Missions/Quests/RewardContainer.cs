namespace Updraft.Game.Missions.Quests;

/// <summary>What one completion of a quest pays.</summary>
public sealed record RewardContainer(int RewardExp, params IReadOnlyList<QuestReward> Rewards);
