namespace Updraft.Game.Missions.Quests;

/// <summary>So many of a currency, ammunition, consumable, weapon or piece of clothing.</summary>
public sealed record QuestReward(string RewardName, int Count);
