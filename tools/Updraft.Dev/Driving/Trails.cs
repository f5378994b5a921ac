using Updraft.Content.City.Plan;

namespace Updraft.Dev.Driving;

/// <summary>
/// Driving the forest's trails. The pines stand too close for a car anywhere else, so he keeps to the trail from bend to bend,
/// as anybody would who could see it ahead of him, rather than head straight for a point through the trees.
/// </summary>
public static class Trails
{
    /// <summary>The metres from a trail's middle within which a point lies on it.</summary>
    const float OnTrail = 4;

    /// <summary>Trails whose bends lie within so many metres of each other meet there.</summary>
    const float Meeting = 1;

    /// <summary>In metres per second: the most at which the car keeps to the bends of a trail as wide as it is.</summary>
    const float TrailPace = 11;

    /// <summary>The seconds that he gives a drive along the trails before he thinks again.</summary>
    const float TrailPatience = 90;

    static readonly Vector2[] Bends = [.. Footpaths.All.Where(IsTrail).SelectMany(path => path.Points)];

    /// <summary>For each bend, the bends that it leads to along a trail or across a meeting.</summary>
    static readonly List<int>[] Links = LinkBends();

    static bool IsTrail(Footpath path) => path.Surface == PathSurface.Earth;

    public static bool IsOnTrail(Vector3 point) =>
        Footpaths.All.Where(IsTrail).Any(path => path.DistanceTo(point.OnPlan()) + path.Width / 2 < OnTrail);

    /// <summary>
    /// The bends from the one nearest to a start to the one nearest to a goal, by the shortest way along the trails. A start
    /// already past the nearest bend on the way goes on from the next.
    /// </summary>
    public static List<Vector3> Between(Vector3 start, Vector3 goal)
    {
        var from = Nearest(start.OnPlan());
        var way = ShortestWay(from, Nearest(goal.OnPlan()));
        if (way.Count > 1 && Vector2.Distance(start.OnPlan(), Bends[way[1]]) < Vector2.Distance(Bends[from], Bends[way[1]]))
            way.RemoveAt(0);
        return [.. way.Select(bend => CityPlan.OnGround(Bends[bend]))];
    }

    extension(GameDriver game)
    {
        /// <summary>
        /// Drives to a point on a trail: by the roads to the nearest bend, unless he is on the trails already, and then along
        /// them, unless told to stop sooner.
        /// </summary>
        public void DriveAlongTrailTo(Vector3 point, float within, float speed, Func<bool>? until = null)
        {
            var isTold = until ?? (() => false);
            var route = Between(game.PlayerPosition, point);
            if (!IsOnTrail(game.PlayerPosition))
                game.DriveAllTheWayTo(route[0], OnTrail, speed, isTold);
            if (!isTold())
                game.TryDriveThrough([.. route, point], MathF.Min(speed, TrailPace), within, TrailPatience, isTold);
        }
    }

    static int Nearest(Vector2 point) => Enumerable.Range(0, Bends.Length).MinBy(bend => Vector2.Distance(Bends[bend], point));

    static List<int>[] LinkBends()
    {
        var links = Bends.Select(_ => new List<int>()).ToArray();
        var first = 0;
        foreach (var path in Footpaths.All.Where(IsTrail))
        {
            for (var bend = first + 1; bend < first + path.Points.Count; bend++)
                Link(bend - 1, bend);
            first += path.Points.Count;
        }

        for (var a = 0; a < Bends.Length; a++)
        {
            for (var b = a + 1; b < Bends.Length; b++)
            {
                if (Vector2.Distance(Bends[a], Bends[b]) < Meeting)
                    Link(a, b);
            }
        }
        return links;

        void Link(int a, int b)
        {
            links[a].Add(b);
            links[b].Add(a);
        }
    }

    static List<int> ShortestWay(int from, int to)
    {
        Dictionary<int, int> cameFrom = [];
        PriorityQueue<(int Bend, int From), float> open = new([((from, from), 0)]);
        while (open.TryDequeue(out var step, out var distance) && !cameFrom.ContainsKey(to))
        {
            if (!cameFrom.TryAdd(step.Bend, step.From))
                continue;

            foreach (var next in Links[step.Bend])
                open.Enqueue((next, step.Bend), distance + Vector2.Distance(Bends[step.Bend], Bends[next]));
        }

        List<int> way = [to];
        for (var at = to; at != from; at = cameFrom[at])
            way.Add(cameFrom[at]);
        way.Reverse();
        return way;
    }
}
