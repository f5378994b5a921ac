using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Traffic;

/// <summary>The cars that drive in a kind of district, or patrol at one wanted level.</summary>
public sealed record TrafficSpawnSet : IInfo
{
    [SelectiveString(nameof(SelectiveStringTagsContainer.TrafficSpawnSet))]
    public required string TrafficSpawnSetName { get; init; }

    public required CarForSpawn[] SpawnCars { get; init; }

    public string GetName() => TrafficSpawnSetName;
}
