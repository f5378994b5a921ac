using Updraft.Game.World.Roads;

namespace Updraft.Dev.Driving;

/// <summary>Finds the shortest way through the lanes that traffic uses.</summary>
public static class RoadRoute
{
    /// <summary>The metres ahead of a car at which it joins the road.</summary>
    const float Lead = 6;

    /// <summary>From the lane that the car is best placed for, to the road point nearest to the goal.</summary>
    public static List<Vector3> Between(IRoadManager roads, Pose car, Vector3 goal)
    {
        var points = Enumerable.Range(0, roads.GetCountRoadPoints(RoadMapType.CAR))
            .Select(index => roads.GetRoadPoint(index, RoadMapType.CAR)!).ToArray();
        var start = Nearest(points, car.PointToWorld(Vector3.Forward * Lead));
        var cameFrom = Explore(points, start);

        List<Vector3> route = [];
        for (var at = cameFrom.Keys.MinBy(index => Vector3.Distance(points[index].Point, goal)); at != start; at = cameFrom[at])
            route.Add(points[at].Point);
        route.Add(points[start].Point);
        route.Reverse();
        return route;
    }

    static int Nearest(RoadPoint[] points, Vector3 position) => points.Index()
        .Where(entry => entry.Item.LinkedPointIndexes.Count > 0)
        .MinBy(entry => Vector3.Distance(entry.Item.Point, position)).Index;

    /// <summary>For every point that can be reached, the one before it on the shortest way there.</summary>
    static Dictionary<int, int> Explore(RoadPoint[] points, int start)
    {
        Dictionary<int, int> cameFrom = [];
        PriorityQueue<(int Point, int From), float> open = new([((start, start), 0)]);
        while (open.TryDequeue(out var step, out var distance))
        {
            if (!cameFrom.TryAdd(step.Point, step.From))
                continue;

            foreach (var next in points[step.Point].LinkedPointIndexes)
                open.Enqueue((next, step.Point), distance + Vector3.Distance(points[step.Point].Point, points[next].Point));
        }
        return cameFrom;
    }
}
