/*
 * Picks a graph by its kind through MapOf, whose null for any other kind becomes a null point or a
 * count of zero, so callers can ask without checking first.
 */
namespace Updraft.Game.World.Roads;

/// <summary>Holds the two road graphs of the mission's location.</summary>
[Singleton]
public sealed class RoadManager : Component, IRoadManager
{
    public required RoadMap CarMap { get; init; }

    public required RoadMap PedestrianMap { get; init; }

    public RoadPoint? GetRoadPoint(int index, RoadMapType type) => MapOf(type)?[index];

    public int GetCountRoadPoints(RoadMapType type) => MapOf(type)?.Count ?? 0;

    RoadMap? MapOf(RoadMapType type) => type switch
    {
        RoadMapType.CAR => CarMap,
        RoadMapType.Pedestrian => PedestrianMap,
        _ => null,
    };
}
