/*
 * Collects the points of the car graph and of the pedestrian graph and puts both through the same
 * tests, then asks of the pedestrian one alone whether it crosses a carriageway away from a
 * junction. Connection is judged from the links alone, while obstruction is asked of the city's
 * colliders, so the city must be loaded. Each helper yields finished sentences, and a graph that
 * passes adds nothing.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.City.Roads;
using Updraft.Dev.Driving;
using Updraft.Engine.Physics;
using Updraft.Game.World.Roads;

namespace Updraft.Dev.Checks.City;

/// <summary>Both road graphs hang together, lie on free ground inside the grid, and lead through nothing solid.</summary>
public sealed class RoadCheck : IContentCheck
{
    const float CarHalfWidth = 1;
    const float WalkerHalfWidth = 0.3f;

    public IEnumerable<string> FindFaults(GameDriver game)
    {
        var roads = game.Bean<IRoadManager>();
        // Keeps every point at its own index, because the links are numbers that the helpers use
        // to look points up in this array. Filtering or sorting it would make links lead to the
        // wrong points.
        RoadPoint[] PointsOf(RoadMapType type) =>
            [.. Enumerable.Range(0, roads.GetCountRoadPoints(type)).Select(index => roads.GetRoadPoint(index, type)!)];

        var (cars, walkers) = (PointsOf(RoadMapType.CAR), PointsOf(RoadMapType.Pedestrian));
        return
        [
            .. Unconnected("lane", cars, mustBeReached: point => point is { Spawner: true, Parking: false }),
            .. Unconnected("pavement", walkers, mustBeReached: point => !point.IsGuard),
            .. Obstructed("lane", cars, CarHalfWidth),
            .. Obstructed("pavement", walkers, WalkerHalfWidth),
            .. Jaywalks(walkers),
        ];
    }

    /// <summary>Everything is reached from one point and leads back to it, so everything is reached from everywhere.</summary>
    static IEnumerable<string> Unconnected(string kind, RoadPoint[] points, Func<RoadPoint, bool> mustBeReached)
    {
        var links = points.Index()
            .SelectMany(point => point.Item.LinkedPointIndexes.Select(to => (From: point.Index, To: to))).ToList();
        // Links 0 to 1 and 1 to 2 with nothing back give reached {0, 1, 2} but returning only {0},
        // so 1 and 2 are dead ends.
        var reached = Spread(links.ToLookup(link => link.From, link => link.To));
        var returning = Spread(links.ToLookup(link => link.To, link => link.From));
        foreach (var (index, point) in points.Index())
        {
            if (mustBeReached(point) && !reached.Contains(index))
                yield return $"The {kind} at {point.Point} cannot be reached.";
            if (!point.IsGuard && !returning.Contains(index))
                yield return $"The {kind} at {point.Point} is a dead end.";
        }
    }

    static HashSet<int> Spread(ILookup<int, int> links)
    {
        HashSet<int> found = [0];
        var open = new Stack<int>(found);
        while (open.TryPop(out var point))
        {
            // Add is true only the first time, so a point is pushed at most once and a loop in the
            // graph still ends.
            foreach (var next in links[point].Where(found.Add))
                open.Push(next);
        }

        return found;
    }

    static IEnumerable<string> Obstructed(string kind, RoadPoint[] points, float halfWidth)
    {
        // Raises the sphere so that its underside clears a step: a walker's centre is at 0.3 + 0.3
        // = 0.6 and its lowest point at 0.3.
        var lift = Vector3.Up * (halfWidth + Standing.StepHeight);
        foreach (var point in points)
        {
            if (Standing.FaultAt(point.Point, halfWidth) is { } fault)
                yield return $"The {kind} at {point.Point} {fault}.";

            foreach (var way in point.LinkedPointIndexes.Select(index => points[index].Point - point.Point))
            {
                if (Cast.Sphere(point.Point + lift, halfWidth, way.Normalized(), way.Length(),
                    Standing.Fixtures, out var hit, Triggers.Ignore))
                    yield return $"The {kind} from {point.Point} runs into {hit.Collider.Object} at {hit.Point}.";
            }
        }
    }

    /// <summary>
    /// The middle of a link may lie on a carriageway only if its distance from some junction's
    /// centre is within WalkingLanes.Offset + 0.1 of Street.WalkOffset. Points linked both ways
    /// give the same sentence twice.
    /// </summary>
    static IEnumerable<string> Jaywalks(RoadPoint[] points) =>
        from point in points
        from index in point.LinkedPointIndexes
        let middle = (point.Point + points[index].Point).OnPlan() / 2
        where CityPlan.Streets.Any(street => street.Carriageway.Contains(middle))
        where CityPlan.Junctions.All(junction =>
            MathF.Abs(Vector2.Distance(junction.Center, middle) - Street.WalkOffset) > WalkingLanes.Offset + 0.1f)
        select $"People cross the street at {middle}, where there is no crossing.";
}
