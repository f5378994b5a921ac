/*
 * Lays a round sand pit and stands play equipment in it. Coordinates are relative to whatever
 * frame the site is in, so a caller moves the playground by placing the site first. Build enters a
 * temporary frame for Slide and another for Swings, then adds the roundabout and benches back in
 * the outer frame.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>A sandpit with a slide, swings and a roundabout.</summary>
public static class Playground
{
    public const float Radius = 12;

    public static void Build(Site site)
    {
        site.Patch(Outline.Circle(Radius, 20), Palette.Beach, Surface.Sand);
        site.Ring(Vector2.Zero, Radius + 0.2f, 0.5f, Palette.Coral);
        using (site.At(-4, 1, 20))
            Slide(site);
        using (site.At(4.5f, -4, 30))
            Swings(site);

        site.Shell.With(Palette.Red)
            .Striped(new(4, 0.1f, 5), [new(1.9f, 0), new(1.9f, 0.15f), new(0, 0.2f)], 8, Palette.Red, Palette.Yellow)
            .With(Palette.Chrome).Post(new(4, 0, 5), 1, 0.1f).Torus(new(4, 1, 5), 0.5f, 0.04f, 8, 3);
        site.Prop(Props.Bench, new(0, -10.5f));
        site.Prop(Props.Bench, new(-10.5f, -2), 80);
    }

    static void Slide(Site site)
    {
        var tower = Plot.Around(Vector2.Zero, 2.2f, 2.2f);
        site.Fixture(tower, 1.9f, 2.1f, Palette.Wood, Surface.Planks);
        foreach (var corner in tower.Corners)
            site.Pillar(corner, 0.16f, 4.2f, Palette.Blue);
        site.HipRoof(tower, 4.2f, 1.3f, Palette.Red, eaves: 0.3f);
        // Both ramps climb to 2.1, the deck's top, and stop at its south edge. The tower is
        // centred on the origin, so after the half turn the same edge value fits the opposite
        // side.
        site.Ramp(new Plot(-0.55f, -5.5f, 0.55f, tower.South), 2.1f, Palette.Yellow, Surface.Glossy);
        using (site.At(Vector2.Zero, 180))
            site.Ramp(new Plot(-0.7f, -4.5f, 0.7f, tower.South), 2.1f, Palette.Wood, Surface.Planks);
    }

    static void Swings(Site site)
    {
        var frame = site.Shell.With(Palette.Teal).Bar(new(-2.5f, 2.8f, 0), new(2.5f, 2.8f, 0), 0.14f);
        // The chains start at the seat, 0.6 up, and are 2.2 long, so they meet the bar at 2.8.
        frame.BothSides(() => frame
            .Bar(new(2.5f, 0, -1.1f), new(2.5f, 2.8f, 0), 0.13f).Bar(new(2.5f, 0, 1.1f), new(2.5f, 2.8f, 0), 0.13f)
            .With(Palette.Charcoal).Post(new(0.8f, 0.6f, 0), 2.2f, 0.03f).Post(new(1.4f, 0.6f, 0), 2.2f, 0.03f)
            .With(Palette.Orange).Box(new(1.1f, 0.6f, 0), new(0.75f, 0.06f, 0.3f)));
    }
}
