/*
 * Furnishes the park round Center: the fountain, a walk in from each side, the pond, the balloon,
 * the bandstand and the playground. Approach runs once per side in that side's frame, while the
 * rest is placed by offsets from Center. Trees and bushes come last, because IsOpenGround asks the
 * site which spots are still vacant. Pond is public and holds plan coordinates, so other code can
 * use the same shoreline that DigPond paints.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Streets;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The park: a fountain where its walks cross, and a pond, a lawn, a bandstand and a playground between them.</summary>
public static class Park
{
    const float GateWidth = 8;

    /// <summary>
    /// Has to stay above Pond and PlayArea: static fields are initialised in the order they are
    /// written, and both are computed from it.
    /// </summary>
    static readonly Vector2 Center = Footpaths.ParkCenter;
    public static readonly Vector2[] Pond = Flat.Oval(Center + new Vector2(-29, 27), 18, 14, 9).Rounded();
    static readonly Vector2 PlayArea = Center + new Vector2(-29, -29);

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Grass, Surface.Grass, coats: 0);
        site.Patch(Flat.Oval(Center, 9, 9, 12), Walks.Gravel, Surface.Sand);
        site.Fountain(Center, 7);
        foreach (var side in Lot.Sides(plot))
        {
            using (site.At(side))
                Approach(site, side.Width / 2);
        }

        DigPond(site);
        HotAirBalloon.Moor(site, Center + new Vector2(36, 36));
        using (site.At(Center + new Vector2(30, -30)))
            Bandstand(site);
        using (site.At(PlayArea))
            Playground.Build(site);

        foreach (var spot in site.Luck.Scatter(plot.Inset(3), 10.5f).Where(spot => IsOpenGround(site, spot)))
        {
            // Beyond 50 from the centre 85 of 100 spots get a tree, nearer in just 30, so the park
            // is wooded at its rim and open in the middle.
            bool isOuter = Vector2.Distance(spot, Center) > 50;
            if (site.Luck.Chance(isOuter ? 0.85f : 0.3f))
                site.Tree(site.Luck.Pick(Trees.Garden), spot, site.Luck.Range(1.1f, 1.5f));
            else
                site.Bush(spot, 1.2f);
        }
    }

    /// <summary>
    /// A spot has to pass three tests: vacant by the site's own account, away from the pond, and
    /// more than 2 beyond the playground's radius.
    /// </summary>
    static bool IsOpenGround(Site site, Vector2 spot) =>
        site.IsVacant(spot, 3) && !Pond.Encloses(spot, -3) && Vector2.Distance(spot, PlayArea) > Playground.Radius + 2;

    /// <summary>One side's hedge and gate, and the furniture of the walk that leads in from it.</summary>
    static void Approach(Site site, float reach)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            // The hedge runs from the gatepost to 0.7 short of the corner, leaving an opening as
            // wide as GateWidth between the two halves.
            site.Hedge(1, new(side * GateWidth / 2, 0.7f), new(side * (reach - 0.7f), 0.7f));
            site.Pillar(new(side * GateWidth / 2, 0.7f), 1.2f, 2.4f, Palette.Cream);
            site.Shell.With(Palette.Cream).Sphere(new(side * GateWidth / 2, 2.8f, 0.7f), 0.48f, 8);
            // Furniture repeats every 16 and stops 16 short of reach, to keep clear of the
            // fountain. With a reach of 60 there are sets at 20 and 36, but none at 52.
            for (float along = 20; along < reach - 16; along += 16)
            {
                site.Prop(Props.Bench, new(side * 3.7f, along), side * -90);
                site.Prop(side < 0 ? Props.LanternPost : Props.Bin, new(side * 3.3f, along + 2.5f));
                site.FlowerBed(Plot.Around(new(side * 3.8f, along + 8.5f), 1.6f, 6));
            }
        }
    }

    static void DigPond(Site site)
    {
        // The mean of the shore's points, about which the rings are scaled: 1.1 gives the beach
        // and 0.85 the deeper water.
        var middle = Pond.Aggregate(Vector2.Add) / Pond.Length;
        Vector2[] Ring(float scale) => [.. Pond.Select(point => Vector2.Lerp(middle, point, scale))];
        site.Patch(Ring(1.1f), Palette.Beach, Surface.Sand);
        site.Patch(Pond, Palette.Shallows, Surface.Glossy, coats: 2);
        site.Patch(Ring(0.85f), Color.Lerp(Palette.Shallows, Palette.Sea, 0.45f), Surface.Glossy, coats: 3);
        // The points lie 4 in 100 outside the shore, which is where the rocks go, at every third
        // one that is clear.
        foreach (var (index, point) in Ring(1.04f).Index())
        {
            if (index % 3 == 0 && site.IsClear(point, 1.5f))
                site.Rock(point.AtHeight(0), site.Luck.Range(0.6f, 1.2f));
            // Measured from the middle, this is 0.52 to 0.88 of the way to the shore, so lily pads
            // float on the water near its rim.
            var pad = Vector2.Lerp(middle, point, site.Luck.Range(0.5f, 0.85f));
            site.Clutter.With(Palette.Leaf).Disc(pad.AtHeight(0.08f), site.Luck.Range(0.4f, 0.7f), 7);
            if (index % 4 == 1)
                Duck(site, Vector2.Lerp(middle, point, site.Luck.Range(0.2f, 0.7f)));
        }
    }

    static void Duck(Site site, Vector2 point)
    {
        // The frame is set on the Clutter mesh and not on the site, so it moves just what is drawn
        // into that mesh.
        using var _ = site.Clutter.At(point.AtHeight(0.12f), site.Luck.Heading());
        site.Clutter.With(Palette.White).Ellipsoid(Vector3.Zero, new(0.22f, 0.18f, 0.36f), 6)
            .Sphere(new(0, 0.28f, 0.25f), 0.13f, 5)
            .With(Palette.Orange).Box(new(0, 0.26f, 0.41f), new(0.08f, 0.04f, 0.12f));
    }

    static void Bandstand(Site site)
    {
        const float Radius = 6;
        site.Mass([Outline.Circle(Radius + 1.6f, 8).AtY(0), Outline.Circle(Radius, 8).AtY(0.5f)], Palette.Cream, Surface.Paving);
        foreach (var post in Outline.Circle(Radius - 0.4f, 8))
            site.Pillar(post, 0.28f, 4.6f, Palette.White);
        site.Skyline(mesh => mesh.With(Palette.White)
            .Striped(new(0, 4.6f, 0), [new(Radius + 0.8f, 0), new(Radius + 0.8f, 0.3f), new(2.4f, 1.9f), new(0, 4)],
                8, Palette.Teal, Palette.Cream));
        // Eight points at the eaves and one at the top. The drawn canopy curves inwards, so the
        // tip is set at 8 and not at the canopy's 8.6 to keep the straight slope near it: at
        // radius 2.4 it is 2.2 above the eaves, the canopy 1.9.
        site.Solid([.. Outline.Circle(Radius + 0.8f, 8).AtY(4.6f), new(0, 8, 0)]);
        site.Shell.With(Palette.Gold, Surface.Metal).Sphere(new(0, 8.7f, 0), 0.35f, 6);
    }
}
