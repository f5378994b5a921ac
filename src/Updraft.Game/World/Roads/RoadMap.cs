namespace Updraft.Game.World.Roads;

/// <summary>A directed graph of road points, whose links are indices into the same list.</summary>
public sealed class RoadMap
{
    readonly List<RoadPoint> points = [];

    public int Count => points.Count;

    public RoadPoint this[int index] => points[index];

    public void Add(RoadPoint point) => points.Add(point);

    public void Clear() => points.Clear();
}
