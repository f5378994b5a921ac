using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.PlacedVehicles;

/// <summary>A vehicle that waits for the player at a fixed place.</summary>
public sealed record SpawnInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.Vehicle))]
    public required string NameVehicle { get; init; }
    public required Transform SpawnPoint { get; init; }
}
