namespace Updraft.Game.World.Pickups;

/// <summary>One pick-up in the world, also while it is taken and waits to come back.</summary>
sealed class PickupContainer
{
    public required int Id { get; init; }
    public required PickupInfo Info { get; init; }
    public required int Amount { get; init; }
    public required PickupObject Model { get; init; }

    /// <summary>In seconds; 0 or less for one that never comes back.</summary>
    public required float RespawnTime { get; init; }

    public required bool DestroyIfOutVisible { get; init; }
    public Action<PickupInfo>? OnPickupCallback { get; init; }

    /// <summary>The game time at which it was taken; none while it lies there.</summary>
    public float? PickupTime { get; set; }
}
