/*
 * Names the currency whose stored count PickupManager changes, by the amount its container holds.
 */
using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Pickups;

/// <summary>Money or gems.</summary>
public sealed record CurrencyPickup : PickupInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Currency))]
    public required string CurrencyName { get; init; }
}
