namespace Updraft.Game.World.TrafficLights;

/// <summary>Lists all of a location's signalled intersections. It stands on a root of the location's scene.</summary>
public sealed class StreetIntersectionContainer : Component
{
    public required StreetIntersection[] Intersections { get; init; }
}
