/*
 * Paves a footpath as a strip of quads, one for each leg between its points. Lay picks gravel or
 * earth, moves the site to the ground's height there, and takes from DirectionAt the heading at
 * each point, which sets the strip's two edges. An unmarked path is left bare.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Streets;

/// <summary>The surfaces of the footpaths.</summary>
public static class Walks
{
    public static readonly Color Gravel = Color.Lerp(Palette.Sand, Palette.Pavement, 0.35f);
    public static readonly Color Earth = Color.Lerp(Palette.Soil, Palette.Sand, 0.45f);

    public static void Lay(Site site, Footpath path)
    {
        if (path.Surface == PathSurface.Unmarked)
            return;

        var color = path.Surface == PathSurface.Gravel ? Gravel : Earth;
        float ground = CityPlan.OnGround((path.Points[0] + path.Points[1]) / 2).Y;
        using var _ = site.At(Vector3.UnitY * (ground - Levels.Street));

        var sides = path.Points.Select((point, index) =>
            (Point: point, Side: DirectionAt(path, index).Right() * path.Width / 2)).ToList();
        foreach (var (from, to) in sides.Legs())
        {
            site.Patch([from.Point - from.Side, to.Point - to.Side, to.Point + to.Side, from.Point + from.Side],
                color, Surface.Sand, coats: 2);
        }
    }

    static Vector2 DirectionAt(Footpath path, int index)
    {
        var points = path.Points;
        // On a closed loop the first and last points coincide, so both take the heading from
        // points[^2] to points[1] and the edges meet there. On an open path the clamping gives
        // index 0 the heading points[1] - points[0].
        bool closesLoop = points[0] == points[^1] && (index == 0 || index == points.Count - 1);
        var along = closesLoop
            ? points[1] - points[^2]
            : points[Math.Min(index + 1, points.Count - 1)] - points[Math.Max(index - 1, 0)];
        return along.Normalized();
    }
}
