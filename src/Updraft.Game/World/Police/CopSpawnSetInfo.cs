using Updraft.Game.Core.Keys;

namespace Updraft.Game.World.Police;

/// <summary>The police who patrol, on foot and on wheels, from a number of stars upwards.</summary>
public sealed record CopSpawnSetInfo(
    int Stars,
    [property: SelectiveString(nameof(SelectiveStringTagsContainer.PedestrianSpawnSet))] string PedestrianSpawnListId,
    [property: SelectiveString(nameof(SelectiveStringTagsContainer.TrafficSpawnSet))] string TrafficSpawnListId);
