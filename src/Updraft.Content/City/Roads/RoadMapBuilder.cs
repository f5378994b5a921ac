using Updraft.Content.City.Plan;
using Updraft.Game.World.Roads;

namespace Updraft.Content.City.Roads;

/// <summary>Collects road points by their place on the map, so that routes which meet share a point.</summary>
sealed class RoadMapBuilder
{
    /// <summary>Places closer than this, in metres, are one.</summary>
    const float Tolerance = 0.05f;

    readonly Dictionary<Vector2, int> indexes = [];

    public RoadMap Map { get; } = new();

    /// <summary>Adds the point, unless there already is one in its place.</summary>
    public void Add(RoadPoint point)
    {
        if (indexes.TryAdd(KeyOf(point.Point.OnPlan()), Map.Count))
            Map.Add(point);
    }

    /// <summary>Links each of the points, which were added before, to the next.</summary>
    public void Chain(params IReadOnlyList<Vector2> route)
    {
        foreach (var (from, to) in route.Legs())
            Map[indexes[KeyOf(from)]].LinkedPointIndexes.Add(indexes[KeyOf(to)]);
    }

    static Vector2 KeyOf(Vector2 point) => Vector2.Round(point / Tolerance) + Vector2.Zero;
}
