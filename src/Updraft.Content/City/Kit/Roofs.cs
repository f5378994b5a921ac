/*
 * Draws each roof into the site's near meshes and a matching or plainer shape into the distant
 * one. Where the body of a roof is convex, Mass draws it and makes it solid in one go; the flared
 * roof curves inward, so it adds its solid separately, and the flat roof adds none. Bodies are
 * lofted through rings of corners, so the rings of one roof must list their corners in the same
 * order. On plan, a point's Y is the world's z, and south is the low end.
 */
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Kit;

/// <summary>The kinds of roof. Each sits at a height on top of a plot; ridges run along x.</summary>
public static class Roofs
{
    const float ParapetWidth = 0.45f;
    const float Thickness = 0.22f;

    static readonly Color[] Felts = [Color.Hex(0x8F8F96), Color.Hex(0xA39A90), Color.Hex(0x7C838F), Color.Hex(0xB0A79B)];

    /// <summary>A flat roof inside a cornice that juts out.</summary>
    public static void FlatRoof(this Site site, Plot plot, float height, Color trim, float jut = 0.35f) =>
        site.FlatRoof(inset => plot.Inset(inset).Corners, height, trim, jut);

    /// <param name="outline">The roof's outline, drawn in by so many metres.</param>
    public static void FlatRoof(this Site site, Func<float, Vector2[]> outline, float height, Color trim, float jut = 0.35f)
    {
        var felt = site.Luck.Pick(Felts);
        float rim = height + site.Luck.Range(0.4f, 0.6f);
        var (wall, outer, inner) = (outline(0), outline(-jut), outline(ParapetWidth));
        // The rings trace the cornice from the wall outward, up to the rim, in over its top and
        // down to the roof. At height 10 it leaves the wall at 9.45, is fully out at 9.85 and tops
        // out between 10.4 and 10.6.
        site.Shell.With(trim).Loft(
            [wall.AtY(height - 0.55f), outer.AtY(height - 0.15f), outer.AtY(rim), inner.AtY(rim), inner.AtY(height)],
            LoftCaps.None);
        site.Shell.With(felt, Surface.Concrete).Floor(inner, height + 0.04f);
        // From afar the sunken roof becomes a capped block, so the felt goes just above the rim;
        // at its near height the cap would hide it.
        site.Distant.With(trim).Extrude(outer, height - 0.3f, rim, LoftCaps.End).With(felt).Floor(inner, rim + 0.05f);
    }

    /// <summary>Two slopes, with a triangle of wall at either end.</summary>
    public static void GableRoof(this Site site, Plot plot, float height, float rise, Color tiles, Color wall, float eaves = 0.5f)
    {
        float middle = plot.Center.Y;
        // These are (z, y) pairs, a cross-section that AtX stands up at either end.
        Vector2[] gable = [new(plot.South, height), new(middle, height + rise), new(plot.North, height)];
        site.Mass([gable.AtX(plot.West), gable.AtX(plot.East)], wall);

        // Carries the slope on past the wall: with a depth of 10, a rise of 3 and eaves of 0.5,
        // the edge drops 0.5 * 3 / 5 = 0.3.
        float drop = eaves * rise / (plot.Depth / 2);
        var (south, ridge, north) = (gable[0] - new Vector2(eaves, drop), gable[1], gable[2] + new Vector2(eaves, -drop));
        var lift = new Vector2(0, Thickness);
        Vector2[] section = [south + lift, ridge + lift, north + lift, north, ridge, south];
        var (west, east) = (section.AtX(plot.West - eaves), section.AtX(plot.East + eaves));
        site.Shell.With(Palette.White).Loft([west, east], paint: (_, side) =>
        {
            // Sides 0 and 1 join the first three corners of the section, which are the upper
            // slopes.
            if (side < 2)
                site.Shell.With(tiles, Surface.RoofTiles);
            return true;
        });
        // Keeps only the upper surface; the third side, which would close it from eave to eave, is
        // turned down.
        site.Distant.With(tiles).Loft([west[..3], east[..3]], LoftCaps.None, (_, side) => side < 2);
    }

    /// <summary>Four slopes up to a ridge, or to a point on a square plot.</summary>
    public static void HipRoof(this Site site, Plot plot, float height, float rise, Color tiles, float eaves = 0.6f)
    {
        var edge = plot.Inset(-eaves);
        // Stops 0.05 short of the middle, so the ridge keeps a width of 0.1 instead of collapsing.
        // A 10 by 20 plot has edges of 11.2 by 21.2, is drawn in by 5.55 and ends in a ridge of
        // 0.1 by 10.1.
        var ridge = edge.Inset(MathF.Min(edge.Width, edge.Depth) / 2 - 0.05f);
        site.Shell.With(Palette.White).Extrude(edge.Corners, height - Thickness, height, LoftCaps.Start);
        site.Mass([edge.Corners.AtY(height), ridge.Corners.AtY(height + rise)], tiles, Surface.RoofTiles);
    }

    /// <summary>Steep slates with dormers to the front, under a flat top.</summary>
    public static void Mansard(this Site site, Plot plot, float height, Color tiles, Color trim)
    {
        const float Rise = 3;
        site.Shell.With(trim).Slab(plot.Inset(-0.3f), height - 0.3f, height + site.Luck.Range(0.1f, 0.2f));
        // The slope leans in 1.5 on every side, so the plot must be more than 3 across both ways.
        site.Mass([plot.Corners.AtY(height), plot.Inset(1.5f).Corners.AtY(height + Rise)], tiles, Surface.RoofTiles);
        site.Shell.With(tiles.Lighter(0.25f), Surface.Concrete).Slab(plot.Inset(1.35f), height + Rise, height + Rise + 0.12f);
        foreach (var bay in plot.Cells(Math.Max(1, (int)MathF.Round(plot.Width / SurfaceTraits.BayWidth)), 1))
            site.Dormer(new Vector3(bay.Center.X, height + 0.5f, plot.South + 0.2f), trim);
    }

    public static void Dormer(this Site site, Vector3 foot, Color trim)
    {
        Vector2[] front = [new(-0.7f, 0), new(-0.7f, 1.4f), new(0, 1.9f), new(0.7f, 1.4f), new(0.7f, 0)];
        // Only the shell's frame moves, so anything drawn into the other meshes in this block
        // would miss the dormer.
        using (site.Shell.At(foot))
        {
            site.Shell.With(trim).ExtrudeZ(front, 0, 2.2f).With(Palette.Glass, Surface.Metal)
                .Panel(new(0, 0.25f, -0.04f), 0.9f, 1.1f);
        }
    }

    /// <summary>A tiled roof that sweeps out to upturned corners.</summary>
    public static void FlaredRoof(this Site site, Plot plot, float height, float rise, Color tiles, float eaves = 1.3f)
    {
        var edge = plot.Inset(-eaves);
        float span = MathF.Min(edge.Width, edge.Depth) / 2;
        var ridge = edge.Inset(span - 0.15f);
        // The middle ring is 45% of the way in but only 30% of the way up, which makes the slope
        // shallow at the eaves and steep near the ridge.
        Vector3[][] rings =
        [
            edge.Corners.AtY(height), edge.Inset(span * 0.45f).Corners.AtY(height + rise * 0.3f),
            ridge.Corners.AtY(height + rise),
        ];
        site.Skyline(mesh => mesh.With(tiles, Surface.RoofTiles).Loft(rings, LoftCaps.End));
        // A convex hull from the walls to the ridge, which leaves the overhanging eaves out.
        site.Solid([.. plot.Corners.AtY(height), .. rings[2]]);
        site.Shell.With(Palette.Red.Darker(0.35f))
            .Extrude(edge.Corners, height - site.Luck.Range(0.18f, 0.26f), height, LoftCaps.Start);

        site.Shell.With(tiles.Lighter(0.35f)).Slab(ridge.Inset(-0.1f), height + rise - 0.1f, height + rise + 0.25f);
        for (int corner = 0; corner < 4; corner++)
        {
            // Runs on outward along the line of the lower slope and then lifts, so the hip ends in
            // an upturned point.
            var tip = rings[0][corner] + (rings[0][corner] - rings[1][corner]).Normalized() * 0.6f + Vector3.UnitY * 0.7f;
            site.Detail.With(tiles.Lighter(0.35f))
                .Tube([rings[2][corner], rings[1][corner], rings[0][corner], tip], along => along > 0.9f ? 0.04f : 0.2f, 4);
        }
    }

    /// <summary>A shallow vault, with its ends towards -z and +z.</summary>
    public static void BarrelRoof(this Site site, Plot plot, float height, float rise, Color color)
    {
        // Stretches a unit half circle to the plot's half width and the rise, so 0 and 180 degrees
        // land on the side walls and 90 degrees on the crown.
        var arc = Array.ConvertAll(
            Outline.Arc(Vector2.Zero, 1, 0, 180, 8), point =>
                new Vector2(plot.Center.X + point.X * plot.Width / 2, height + point.Y * rise));
        site.Mass([arc.AtZ(plot.South), arc.AtZ(plot.North)], color, Surface.Corrugated);
    }
}
