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
        var points = Enumerable.Range(0, roads.GetCountRoadPoints(RoadMapType.CAR))
            .Select(index => roads.GetRoadPoint(index, RoadMapType.CAR)!).ToArray();
        bool IsOpen(int index) => blocked?.All(spot => Vector3.Distance(points[index].Point, spot) > BlockedReach) ?? true;
        var start = Nearest(points, car.PointToWorld(Vector3.Forward * Lead), IsOpen);
        var reached = Explore(points, start, IsOpen);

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

    /// <summary>The metres along a way from its first point to its last.</summary>
    public static float Length(IReadOnlyList<Vector3> way) => way.Legs().Sum(leg => Vector3.Distance(leg.From, leg.To));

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
