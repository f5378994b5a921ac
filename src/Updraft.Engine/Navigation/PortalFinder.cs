/*
 * Builds a list of portals for each triangle, indexed like the input. Connect first pairs edges
 * that have identical end points, then hands the leftovers to StitchBorders, once for borders of
 * constant X and once for constant Y. Both routes end in Open, which records the opening on both
 * sides.
 */
namespace Updraft.Engine.Navigation;

/// <summary>
/// Finds the openings between triangles. Inside a tile neighbours share a whole edge; across a tile border the two sides
/// may be divided differently, so edges are matched by how they overlap.
/// </summary>
static class PortalFinder
{
    const float Tolerance = 0.001f;

    public static Portal[][] Connect(NavTriangle[] triangles, float tileSize)
    {
        var portals = triangles.Select(_ => new List<Portal>(3)).ToArray();
        var unmatched = new Dictionary<(Vector2 From, Vector2 To), int>();
        for (var i = 0; i < triangles.Length; i++)
        {
            foreach (var (from, to) in triangles[i].Edges)
            {
                // Anticlockwise neighbours run along a shared edge in opposite directions, so the
                // partner is filed under the swapped ends. The match is exact, without tolerance.
                if (unmatched.Remove((to, from), out var neighbour))
                    Open(portals, new Edge(i, from, to), neighbour);
                else
                    unmatched[(from, to)] = i;
            }
        }

        var edges = unmatched.Select(pair => new Edge(pair.Value, pair.Key.From, pair.Key.To)).ToList();
        StitchBorders(portals, edges, tileSize, across: 0);
        StitchBorders(portals, edges, tileSize, across: 1);
        return [.. portals.Select(list => list.ToArray())];
    }

    /// <summary>Joins the edges on the tile borders at which the coordinate <paramref name="across"/> is constant.</summary>
    static void StitchBorders(List<Portal>[] portals, List<Edge> edges, float tileSize, int across)
    {
        var along = 1 - across;
        var borders = edges
            .Where(edge => IsOnBorder(edge.From) && MathF.Abs(edge.From[across] - edge.To[across]) < Tolerance)
            .GroupBy(edge => MathF.Round(edge.From[across] / tileSize));
        foreach (var border in borders)
        {
            var sides = border.ToLookup(edge => edge.From[along] < edge.To[along]);
            foreach (var rising in sides[true])
            {
                foreach (var falling in sides[false])
                {
                    // The overlap runs from the higher start to the lower end: rising 0 to 4
                    // against falling 6 to 2 gives 2 to 4. Edges that merely touch at a corner
                    // open nothing.
                    var from = rising.From[along] > falling.To[along] ? rising.From : falling.To;
                    var to = rising.To[along] < falling.From[along] ? rising.To : falling.From;
                    if (to[along] - from[along] > Tolerance)
                        Open(portals, new Edge(rising.Triangle, from, to), falling.Triangle);
                }
            }
        }

        // The remainder is taken to the nearest multiple, so with tiles of 16 a coordinate of
        // 15.9996 gives -0.0004 and still counts.
        bool IsOnBorder(Vector2 point) => MathF.Abs(MathF.IEEERemainder(point[across], tileSize)) < Tolerance;
    }

    static void Open(List<Portal>[] portals, Edge edge, int neighbour)
    {
        // A triangle lies left of its own edges, so somebody leaving it has the edge's To on the
        // left; the neighbour sees the reverse.
        portals[edge.Triangle].Add(new Portal(neighbour, edge.To, edge.From));
        portals[neighbour].Add(new Portal(edge.Triangle, edge.From, edge.To));
    }

    readonly record struct Edge(int Triangle, Vector2 From, Vector2 To);
}
