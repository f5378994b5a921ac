using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Pickups;

/// <summary>Marks a place in a location where a pick-up lies, and comes back after it was taken.</summary>
public sealed class PickupSpawner : Component
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.PickupName))]
    public required string PickupName { get; init; }

    public int Amount { get; init; } = 10;

    /// <summary>In seconds.</summary>
    public float RespawnTime { get; init; } = 30;
}
