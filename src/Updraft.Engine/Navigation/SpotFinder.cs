/*
 * Answers which triangle point is nearest to a position, optionally within one island, meaning a
 * set of triangles linked by portals. The constructor files the triangles in a grid and floods
 * outward from each one not yet labelled. Nearest then reads both the grid and the labels, so
 * portals must be indexed like the triangles.
 */
namespace Updraft.Engine.Navigation;

/// <summary>Moves points onto a mesh, and knows its islands, so that a goal out of reach never costs a search.</summary>
sealed class SpotFinder
{
    /// <summary>
    /// Doubles as the mark of a triangle not yet flooded, which is why island numbers start at 1.
    /// </summary>
    const int AnyIsland = 0;

    readonly NavTriangle[] triangles;
    readonly int[] islands;
    readonly PlanGrid grid = new();

    public SpotFinder(NavTriangle[] triangles, Portal[][] portals)
    {
        this.triangles = triangles;
        islands = new int[triangles.Length];
        for (var i = 0; i < triangles.Length; i++)
        {
            grid.Add(i, [triangles[i].A, triangles[i].B, triangles[i].C]);
            if (islands[i] == AnyIsland)
                Flood(i, portals);
        }
    }

    public int IslandOf(NavSpot spot) => islands[spot.Triangle];

    /// <summary>Searches ring after ring of cells around the point, until no further ring can hold anything nearer.</summary>
    public NavSpot? Nearest(Vector2 point, float maxDistance = float.MaxValue, int island = AnyIsland)
    {
        if (triangles.Length == 0)
            return null;

        var (first, last) = (grid.FirstCell, grid.LastCell);
        var centre = PlanGrid.CellOf(point);
        centre = (Math.Clamp(centre.X, first.X, last.X), Math.Clamp(centre.Z, first.Z, last.Z));
        var lastRing = Math.Max(last.X - first.X, last.Z - first.Z);
        NavSpot? nearest = null;
        // Cells in ring n lie at least n - 1 cells away, as the point may sit at its cell's edge.
        // After a hit at 10 m, ring 1 is still searched but ring 2, at 16 m or more, is not.
        for (var ring = 0; ring <= lastRing && (ring - 1) * PlanGrid.CellSize < maxDistance; ring++)
        {
            for (var x = -ring; x <= ring; x++)
            {
                // The outer columns are walked in full, the others only at their two ends. Ring 0
                // takes the first case, which avoids a stride of zero.
                var stride = Math.Abs(x) == ring ? 1 : 2 * ring;
                for (var z = -ring; z <= ring; z += stride)
                    SearchCell((centre.X + x, centre.Z + z));
            }
        }

        return nearest;

        void SearchCell((int, int) cell)
        {
            foreach (var triangle in grid[cell])
            {
                if (island != AnyIsland && islands[triangle] != island)
                    continue;

                var candidate = triangles[triangle].NearestTo(point);
                var distance = Vector2.Distance(candidate, point);
                // Each hit shrinks the limit, which also ends the ring loop sooner.
                if (distance <= maxDistance)
                    (nearest, maxDistance) = (new NavSpot(triangle, candidate), distance);
            }
        }
    }

    void Flood(int seed, Portal[][] portals)
    {
        var island = seed + 1;
        var frontier = new Stack<int>([seed]);
        islands[seed] = island;
        while (frontier.TryPop(out var triangle))
        {
            foreach (var portal in portals[triangle].Where(portal => islands[portal.Neighbour] == AnyIsland))
            {
                // Labelled before it is pushed, so a triangle reached through several portals
                // enters the stack once.
                islands[portal.Neighbour] = island;
                frontier.Push(portal.Neighbour);
            }
        }
    }
}
