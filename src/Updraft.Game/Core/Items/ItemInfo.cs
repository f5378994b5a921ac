using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Items;

/// <summary>A consumable, such as a medkit.</summary>
public sealed record ItemInfo : ShopItemInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Item))]
    public required string ItemName { get; init; }

    /// <summary>The most the player may carry before skills.</summary>
    public int MaxCount { get; init; }

    /// <summary>The stat whose value, cut to a whole number, is added to <see cref="MaxCount"/>.</summary>
    [SelectiveString(nameof(SelectiveStringTagsContainer.StatType))]
    public string MaxCountStat { get; init; } = StatTypes.None;

    public override string GetName() => ItemName;
}
