using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Kit;

/// <summary>
/// The large pieces that every quarter is made of. Each is drawn near and far, and is solid where it should be.
/// </summary>
public static class Structures
{
    public const float Storey = SurfaceTraits.StoreyHeight;

    /// <summary>How far each layer of flat ground cover lies above the last, so that they do not flicker.</summary>
    public const float Coat = 0.018f;

    /// <summary>A solid box with walls and a flat top.</summary>
    public static void Mass(this Site site, Plot plot, float bottom, float top, Color color, Surface surface = Surface.Plain)
    {
        site.Shell.With(color, surface).Extrude(plot.Corners, bottom, top, CapsFor(bottom));
        site.Distant.With(color, surface).Block(plot, bottom, top);
        site.Solid(plot, bottom, top);
    }

    /// <summary>A solid prism of any convex outline.</summary>
    public static void Mass(this Site site, Vector2[] outline, float bottom, float top, Color color,
        Surface surface = Surface.Plain)
    {
        site.Shell.With(color, surface).Extrude(outline, bottom, top, CapsFor(bottom));
        site.Distant.With(color, surface).Extrude(outline, bottom, top, LoftCaps.End);
        site.Solid([.. outline.AtY(bottom), .. outline.AtY(top)]);
    }

    /// <summary>A solid skin over rings that make a convex shape.</summary>
    public static void Mass(this Site site, Vector3[][] rings, Color color, Surface surface = Surface.Plain)
    {
        site.Skyline(mesh => mesh.With(color, surface).Loft(rings));
        site.Solid(rings.SelectMany(ring => ring));
    }

    /// <summary>A solid box too small to matter from afar.</summary>
    public static void Fixture(this Site site, Plot plot, float bottom, float top, Color color, Surface surface = Surface.Plain)
    {
        site.Shell.With(color, surface).Slab(plot, bottom, top);
        site.Solid(plot, bottom, top);
    }

    /// <summary>A square solid pillar.</summary>
    public static void Pillar(this Site site, Vector2 point, float width, float height, Color color) =>
        site.Fixture(Plot.Around(point, width, width), 0, height, color);

    /// <summary>Ground cover, lying so many coats above the bare ground.</summary>
    public static void Patch(this Site site, Vector2[] outline, Color color, Surface surface, int coats = 1)
    {
        site.Ground.With(color, surface).Floor(outline, coats * Coat);
        site.Distant.With(color, surface).Floor(outline, coats * Coat);
    }

    public static void Patch(this Site site, Plot plot, Color color, Surface surface, int coats = 1) =>
        site.Patch(plot.Corners, color, surface, coats);

    /// <summary>A painted line, too fine to be seen from afar.</summary>
    public static void Line(this Site site, Vector2 from, Vector2 to, float width, Color color, int coats = 2) =>
        site.Ground.With(color).Stripe(from, to, width, coats * Coat);

    public static void Ring(this Site site, Vector2 center, float radius, float width, Color color, int coats = 2) =>
        site.Ground.With(color).Band(
            Flat.Oval(center, radius, radius, 24), Flat.Oval(center, radius - width, radius - width, 24), coats * Coat);

    /// <summary>A drivable wedge that rises towards +z.</summary>
    public static void Ramp(this Site site, Plot plot, float height, Color color, Surface surface)
    {
        Vector2[] side = [new(plot.South, 0), new(plot.North, height), new(plot.North, 0)];
        site.Mass([side.AtX(plot.West), side.AtX(plot.East)], color, surface);
    }

    static LoftCaps CapsFor(float bottom) => bottom > 0 ? LoftCaps.Both : LoftCaps.End;
}
