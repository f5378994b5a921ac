namespace Updraft.Engine.Navigation;

/// <summary>
/// The ground that one kind of traveller can reach, as made by a <see cref="NavMeshBaker"/>. Path searches share working
/// storage, so ask from one thread at a time.
/// </summary>
public sealed class NavMesh
{
    readonly Relief relief;
    readonly SpotFinder spots;
    readonly CorridorSearch search;
    readonly List<Portal> corridor = [];
    readonly List<Vector2> turns = [];

    internal NavMesh(NavTriangle[] triangles, Portal[][] portals, Relief relief)
    {
        this.relief = relief;
        spots = new SpotFinder(triangles, portals);
        search = new CorridorSearch(portals);
        TriangleCount = triangles.Length;
    }

    public int TriangleCount { get; }

    /// <summary>Finds the point of the mesh nearest to a position, if there is one within the distance.</summary>
    public bool TryFindNearest(Vector3 position, float maxDistance, out Vector3 nearest)
    {
        var spot = spots.Nearest(position.OnPlan(), maxDistance);
        nearest = spot is { } found ? OnGround(found.Point) : position;
        return spot is not null && Vector3.Distance(nearest, position) <= maxDistance;
    }

    /// <summary>
    /// Fills <paramref name="corners"/> with a path, the start first. Both ends are moved onto the mesh, and a goal that
    /// cannot be reached is replaced by the nearest point that can.
    /// </summary>
    public PathKind FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (spots.Nearest(from.OnPlan()) is not { } start || spots.Nearest(to.OnPlan()) is not { } goal)
            return PathKind.None;

        var isReachable = spots.IslandOf(start) == spots.IslandOf(goal);
        if (!isReachable)
            goal = spots.Nearest(to.OnPlan(), island: spots.IslandOf(start)) ?? start;

        search.Find(start, goal, corridor);
        Funnel.Tighten(start.Point, goal.Point, corridor, turns);
        foreach (var turn in turns)
            corners.Add(OnGround(turn));
        return isReachable ? PathKind.Complete : PathKind.Partial;
    }

    Vector3 OnGround(Vector2 point) => point.AtHeight(relief.HeightAt(point) ?? 0);
}
