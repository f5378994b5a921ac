/*
 * Names the ammunition whose stored count PickupManager changes by the container's amount on
 * taking.
 */
using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Pickups;

/// <summary>Rounds of one kind.</summary>
public sealed record AmmoPickup : PickupInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Ammo))]
    public required string AmmoName { get; init; }
}
