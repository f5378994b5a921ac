using Updraft.Content.City.Plan;
using Updraft.Game.World.Roads;

namespace Updraft.Dev.Driving;

/// <summary>Finds the shortest way through the lanes that traffic uses.</summary>
public static class RoadRoute
{
    /// <summary>The metres ahead of a car at which it joins the road.</summary>
    const float Lead = 6;

    /// <summary>What a metre off the road, from the end of the route to the goal, costs in metres of road.</summary>
    const float Crossing = 8;

    /// <summary>The metres round a blocked spot within which the route keeps off the road.</summary>
    const float BlockedReach = 12;

    /// <summary>
    /// From the lane that the car is best placed for, to the road point nearest to the goal, or, for somebody who may leave
    /// the road at the end, to the one that is quickest to reach and then to cross to the goal from, so that a goal across
    /// the road is not reached by way of a lap of the block. It keeps clear of the spots <paramref name="blocked"/> names.
    /// </summary>
    public static List<Vector3> Between(
        IRoadManager roads, Pose car, Vector3 goal, bool mayCross = false, IReadOnlyCollection<Vector3>? blocked = null)
    {
        var points = PointsOf(roads);
        var isOpen = OpenOf(points, blocked);
        return Between(points, Nearest(points, car.PointToWorld(Vector3.Forward * Lead), isOpen), goal, mayCross, isOpen);
    }

    /// <summary>From a road point, as <see cref="Between(IRoadManager, Pose, Vector3, bool, IReadOnlyCollection{Vector3})"/> is from a car.</summary>
    public static List<Vector3> Between(IRoadManager roads, int start, Vector3 goal, bool mayCross = false)
    {
        var points = PointsOf(roads);
        return Between(points, start, goal, mayCross, OpenOf(points, blocked: null));
    }

    /// <summary>Where a car joins the road.</summary>
    public static Vector3 Entry(IRoadManager roads, Pose car)
    {
        var points = PointsOf(roads);
        return points[Nearest(points, car.PointToWorld(Vector3.Forward * Lead), OpenOf(points, blocked: null))].Point;
    }

    /// <summary>The road points within some metres of a place that lead on somewhere, in whichever lane.</summary>
    public static IEnumerable<int> Near(IRoadManager roads, Vector3 position, float within) => PointsOf(roads).Index()
        .Where(entry => entry.Item.LinkedPointIndexes.Count > 0 && Vector3.Distance(entry.Item.Point, position) <= within)
        .Select(entry => entry.Index);

    /// <summary>The metres along a way from its first point to its last.</summary>
    public static float Length(IReadOnlyList<Vector3> way) => way.Legs().Sum(leg => Vector3.Distance(leg.From, leg.To));

    static List<Vector3> Between(RoadPoint[] points, int start, Vector3 goal, bool mayCross, Func<int, bool> isOpen)
    {
        var reached = Explore(points, start, isOpen);
        List<Vector3> route = [];
        var end = mayCross
            ? reached.Keys.MinBy(index => reached[index].Distance + Crossing * Vector3.Distance(points[index].Point, goal))
            : reached.Keys.MinBy(index => Vector3.Distance(points[index].Point, goal));
        for (var at = end; at != start; at = reached[at].From)
            route.Add(points[at].Point);
        route.Add(points[start].Point);
        route.Reverse();
        return route;
    }

    static RoadPoint[] PointsOf(IRoadManager roads) => [.. Enumerable.Range(0, roads.GetCountRoadPoints(RoadMapType.CAR))
        .Select(index => roads.GetRoadPoint(index, RoadMapType.CAR)!)];

    static Func<int, bool> OpenOf(RoadPoint[] points, IReadOnlyCollection<Vector3>? blocked) =>
        index => blocked?.All(spot => Vector3.Distance(points[index].Point, spot) > BlockedReach) ?? true;

    static int Nearest(RoadPoint[] points, Vector3 position, Func<int, bool> isOpen) => points.Index()
        .Where(entry => entry.Item.LinkedPointIndexes.Count > 0 && isOpen(entry.Index))
        .MinBy(entry => Vector3.Distance(entry.Item.Point, position)).Index;

    /// <summary>
    /// For every open point that can be reached, the one before it on the shortest way there, and that way's length.
    /// </summary>
    static Dictionary<int, (int From, float Distance)> Explore(RoadPoint[] points, int start, Func<int, bool> isOpen)
    {
        Dictionary<int, (int From, float Distance)> reached = [];
        PriorityQueue<(int Point, int From), float> open = new([((start, start), 0)]);
        while (open.TryDequeue(out var step, out var distance))
        {
            if (!reached.TryAdd(step.Point, (step.From, distance)))
                continue;

            foreach (var next in points[step.Point].LinkedPointIndexes.Where(isOpen))
                open.Enqueue((next, step.Point), distance + Vector3.Distance(points[step.Point].Point, points[next].Point));
        }
        return reached;
    }
}
