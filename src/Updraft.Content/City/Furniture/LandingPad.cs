/*
 * Paints a round pad, a yellow ring and a white H, all scaled from the radius, with the markings a
 * coat above the pad.
 */
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>The markings of a helicopter pad, centred on the origin.</summary>
public static class LandingPad
{
    public static void Paint(Site site, float radius, Color color)
    {
        site.Patch(Outline.Circle(radius, 24), color, Surface.Concrete, coats: 2);
        site.Ring(Vector2.Zero, radius * 0.85f, 0.5f, Palette.Yellow, coats: 3);
        // A radius of 10 gives 2.5: uprights at x = ±2.5 that are 7.5 long, with strokes 1.125
        // wide.
        float half = radius * 0.25f;
        site.Line(new(-half, -half * 1.5f), new(-half, half * 1.5f), half * 0.45f, Palette.White, coats: 3);
        site.Line(new(half, -half * 1.5f), new(half, half * 1.5f), half * 0.45f, Palette.White, coats: 3);
        site.Line(new(-half, 0), new(half, 0), half * 0.45f, Palette.White, coats: 3);
    }
}
