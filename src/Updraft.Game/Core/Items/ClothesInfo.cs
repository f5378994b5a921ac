using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;

namespace Updraft.Game.Core.Items;

/// <summary>A piece of clothing or an accessory.</summary>
public sealed record ClothesInfo : ShopItemInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Clothes))]
    public required string ClothesName { get; init; }

    public ClothesType ClothesType { get; init; }

    /// <summary>For clothing, a skinned mesh on the shared skeleton; for an accessory, the model to attach.</summary>
    public required Template RiggedModelTemplate { get; init; }

    /// <summary>Putting the piece on takes off every other piece that holds one of these slots.</summary>
    public required ClothesSlot[] OccupiedSlots { get; init; }

    /// <summary>What the piece adds to the player's stats while it is worn.</summary>
    public StatsUpgrade[] StatsUpgrade { get; init; } = [];

    public override string GetName() => ClothesName;
}

/// <summary>Whether a piece is skinned to the body or hung on one of its bones.</summary>
public enum ClothesType
{
    Clothes = 0,
    Accessory = 1,
}
