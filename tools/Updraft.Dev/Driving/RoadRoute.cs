using Updraft.Game.World.Roads;

namespace Updraft.Dev.Driving;

/// <summary>Finds the shortest way through the lanes that traffic uses.</summary>
public static class RoadRoute
{
    /// <summary>The metres ahead of a car at which it joins the road.</summary>
    const float Lead = 6;

    /// <summary>What a metre off the road, from the end of the route to the goal, costs in metres of road.</summary>
    const float Crossing = 8;

    /// <summary>
    /// From the lane that the car is best placed for, to the road point nearest to the goal, or, for somebody who may leave
    /// the road at the end, to the one that is quickest to reach and then to cross to the goal from, so that a goal across
    /// the road is not reached by way of a lap of the block.
    /// </summary>
    public static List<Vector3> Between(IRoadManager roads, Pose car, Vector3 goal, bool mayCross = false) =>
        Between(roads, Entry(PointsOf(roads), car), goal, mayCross);

    /// <summary>Where a car joins the road.</summary>
    public static Vector3 Entry(IRoadManager roads, Pose car)
    {
        var points = PointsOf(roads);
        return points[Entry(points, car)].Point;
    }

    /// <summary>From a road point, as <see cref="Between(IRoadManager, Pose, Vector3, bool)"/> is from a car.</summary>
    public static List<Vector3> Between(IRoadManager roads, int start, Vector3 goal, bool mayCross = false)
    {
        var points = PointsOf(roads);
        var reached = Explore(points, start);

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

    /// <summary>The road points within some metres of a place that lead on somewhere, in whichever lane.</summary>
    public static IEnumerable<int> Near(IRoadManager roads, Vector3 position, float within) => PointsOf(roads).Index()
        .Where(entry => entry.Item.LinkedPointIndexes.Count > 0 && Vector3.Distance(entry.Item.Point, position) <= within)
        .Select(entry => entry.Index);

    static RoadPoint[] PointsOf(IRoadManager roads) => [.. Enumerable.Range(0, roads.GetCountRoadPoints(RoadMapType.CAR))
        .Select(index => roads.GetRoadPoint(index, RoadMapType.CAR)!)];

    static int Entry(RoadPoint[] points, Pose car) => Nearest(points, car.PointToWorld(Vector3.Forward * Lead));

    static int Nearest(RoadPoint[] points, Vector3 position) => points.Index()
        .Where(entry => entry.Item.LinkedPointIndexes.Count > 0)
        .MinBy(entry => Vector3.Distance(entry.Item.Point, position)).Index;

    /// <summary>For every point that can be reached, the one before it on the shortest way there, and that way's length.</summary>
    static Dictionary<int, (int From, float Distance)> Explore(RoadPoint[] points, int start)
    {
        Dictionary<int, (int From, float Distance)> reached = [];
        PriorityQueue<(int Point, int From), float> open = new([((start, start), 0)]);
        while (open.TryDequeue(out var step, out var distance))
        {
            if (!reached.TryAdd(step.Point, (step.From, distance)))
                continue;

            foreach (var next in points[step.Point].LinkedPointIndexes)
                open.Enqueue((next, step.Point), distance + Vector3.Distance(points[step.Point].Point, points[next].Point));
        }
        return reached;
    }
}
