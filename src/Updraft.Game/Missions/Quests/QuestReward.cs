using Updraft.Game.Core.Keys;
using static Updraft.Game.Core.Keys.SelectiveStringTagsContainer;

namespace Updraft.Game.Missions.Quests;

/// <summary>So many of a currency, ammunition, consumable, weapon or piece of clothing.</summary>
public sealed record QuestReward(
    [property: SelectiveString(nameof(Currency), nameof(Ammo), nameof(Item), nameof(Weapon), nameof(Clothes))] string RewardName,
    int Count);
