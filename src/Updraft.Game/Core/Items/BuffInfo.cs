using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Items;

/// <summary>A bonus that lasts for a while.</summary>
public sealed record BuffInfo : ShopItemInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Buff))]
    public required string BuffName { get; init; }

    /// <summary>In seconds.</summary>
    public float Duration { get; init; }

    public override string GetName() => BuffName;
}
