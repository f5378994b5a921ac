/*
 * Finds the portals that lead from one triangle to another, cheapest estimate first. Find seeds
 * the start, Expand offers each neighbour a cheaper way in, and the Previous links are then walked
 * back from the goal. Visits and queue are reused by the next call, so searches on one instance
 * must not overlap.
 */
namespace Updraft.Engine.Navigation;

/// <summary>An A* search for the chain of portals between two spots of one island.</summary>
sealed class CorridorSearch(Portal[][] portals)
{
    readonly Visit[] visits = new Visit[portals.Length];
    readonly PriorityQueue<int, float> frontier = new();
    int searchNumber;

    public void Find(NavSpot start, NavSpot goal, List<Portal> corridor)
    {
        // A new number makes earlier visits stale without clearing the array; counting from 1
        // keeps untouched entries, which hold 0, from matching.
        searchNumber++;
        frontier.Clear();
        visits[start.Triangle] = new Visit { Search = searchNumber, Entry = start.Point };
        frontier.Enqueue(start.Triangle, 0);
        while (frontier.TryDequeue(out var triangle, out _) && triangle != goal.Triangle)
            Expand(triangle, goal.Point);

        corridor.Clear();
        // The goal must be reachable, which NavMesh.FindPath ensures by island; otherwise this
        // would follow links left by older searches.
        for (var triangle = goal.Triangle; triangle != start.Triangle; triangle = visits[triangle].Previous)
            corridor.Add(visits[triangle].Portal);
        corridor.Reverse();
    }

    void Expand(int triangle, Vector2 goal)
    {
        ref var here = ref visits[triangle];
        // A triangle is queued again whenever its estimate improves, so its outdated entries can
        // turn up after it has closed.
        if (here.IsClosed)
            return;

        here.IsClosed = true;
        foreach (var portal in portals[triangle])
        {
            var entry = BestCrossing(portal, here.Entry, goal);
            var cost = here.Cost + Vector2.Distance(here.Entry, entry);
            var estimate = cost + Vector2.Distance(entry, goal);
            ref var next = ref visits[portal.Neighbour];
            if (next.Search == searchNumber && (next.IsClosed || next.Estimate <= estimate))
                continue;

            next = new Visit
            {
                Search = searchNumber,
                Previous = triangle,
                Portal = portal,
                Entry = entry,
                Cost = cost,
                Estimate = estimate,
            };
            frontier.Enqueue(portal.Neighbour, estimate);
        }
    }

    /// <summary>
    /// The point of a portal that makes the shortest way from a point to the goal, so open ground is crossed straight.
    /// </summary>
    static Vector2 BestCrossing(Portal portal, Vector2 from, Vector2 goal)
    {
        var before = Math.Abs(Plan.Side(portal.Left, portal.Right, from));
        var after = Math.Abs(Plan.Side(portal.Left, portal.Right, goal));
        // For points on opposite sides, 3 and 1 give 0.75, where the straight line meets the
        // portal's line. With both points on that line, 0 avoids dividing by zero.
        var share = before + after > 0 ? (float)(before / (before + after)) : 0;
        return Plan.NearestOnSegment(portal.Left, portal.Right, Vector2.Lerp(from, goal, share));
    }

    struct Visit
    {
        public int Search;
        public int Previous;
        public Portal Portal;
        public Vector2 Entry;
        public float Cost;
        public float Estimate;
        public bool IsClosed;
    }
}
