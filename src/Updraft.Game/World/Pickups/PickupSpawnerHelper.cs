namespace Updraft.Game.World.Pickups;

/// <summary>Lists a location's pick-up places.</summary>
public sealed class PickupSpawnerHelper : Component
{
    public required IReadOnlyList<PickupSpawner> PickupSpawners { get; init; }
}
