/*
 * Adds military props to a Site, with no state beyond one shared colour. Tent, Sandbags, Barriers
 * and Depot are told where to stand, while AssaultCourse, Watchtower and WaterTower build round
 * the origin, so their caller must first open a frame with site.At. Where a shape is drawn in many
 * small pieces, a simpler solid may stand in for it, as with the sandbags and the water tank, and
 * the two must be kept in step.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>What soldiers build: cover, shade and things to climb over.</summary>
public static class Fieldworks
{
    public static readonly Color Drab = Palette.Olive.Lighter(0.1f);

    public static void Tent(Site site, Vector2 spot)
    {
        var tent = Plot.Around(spot, 9, 5);
        site.Mass(tent, 0, 1.8f, Drab);
        site.GableRoof(tent, 1.8f, 1.6f, Palette.Olive, Drab, eaves: 0.15f);
    }

    public static void Sandbags(Site site, Vector2 spot, float heading)
    {
        using var _ = site.At(spot, heading);
        // One box is the collider for all the bags. It is 1.05 high, while the top course, centred
        // at 0.88 and 0.36 tall, ends at 1.06.
        site.Solid(Plot.Around(Vector2.Zero, 5, 0.7f), 0, 1.05f);
        for (int course = 0; course < 3; course++)
        {
            // Odd courses shift by half a bag, so joints don't line up: courses 0 and 2 hold five
            // bags, from -2 to 2, and course 1 holds four, from -1.5 to 1.5. The bound of 2.1 lets
            // in the bag at 2.
            for (float x = -2 + course % 2 * 0.5f; x < 2.1f; x++)
            {
                site.Detail.With(Palette.Sand.Darker(site.Luck.Range(0.05f, 0.2f)))
                    .BevelledBox(new(x, 0.18f + course * 0.35f, 0), new(0.98f, 0.36f, 0.7f), 0.1f);
            }
        }
    }

    /// <summary>A row of striped concrete barriers, with gaps to walk through.</summary>
    public static void Barriers(Site site, Vector2 from, Vector2 to)
    {
        Vector2[] section = [new(-0.4f, 0), new(-0.14f, 0.95f), new(0.14f, 0.95f), new(0.4f, 0)];
        // The index is taken before the filter, so a blocked spot leaves a wider gap without
        // shifting the colours: with spot 1 blocked, 0 and 2 are both white. Barriers are 2.8
        // long, which leaves about 1.6 between neighbours.
        foreach (var (index, spot) in Flat.Along(from, to, 4.4f).Index().Where(spot => site.IsClear(spot.Item, 1.5f)))
        {
            using (site.At(spot, (to - from).Heading()))
            {
                site.Mass([section.AtZ(-1.4f), section.AtZ(1.4f)], index % 2 == 0 ? Palette.White : Palette.Red,
                    Surface.Concrete);
            }
        }
    }

    /// <summary>Stores under a mottled net on poles.</summary>
    public static void Depot(Site site, Plot plot)
    {
        foreach (var corner in plot.Corners)
            site.Pillar(corner, 0.16f, 3.6f, Palette.Bark);

        // The net is 5 high at the centre and falls evenly to 3.6 at the corners, the height of
        // the poles. Height depends on the point alone, so neighbouring patches meet without a
        // gap.
        Vector3 Net(Vector2 point) => point.AtHeight(5 - 1.4f * Vector2.Distance(point, plot.Center) / (plot.Size.Length() / 2));
        foreach (var patch in plot.Cells(5, 4))
        {
            var color = site.Luck.Pick(Palette.Olive, Drab, Palette.Pine.Darker(0.15f), Palette.Sand.Darker(0.25f));
            site.Skyline(mesh => mesh.With(color, Surface.Grass).Sheet(Array.ConvertAll(patch.Corners, Net)));
        }

        foreach (var pile in plot.Inset(1).Cells(3, 2))
        {
            var stack = Plot.Around(pile.Center, 2.4f, 1.6f);
            float height = site.Luck.Pick(0.8f, 1.6f);
            site.Fixture(stack, 0, height, Drab, Surface.Planks);
            // A strap 0.5 wide that stands 0.02 proud of the stack at the front, back and top, so
            // that its faces don't coincide with the crate's.
            site.Detail.With(Palette.Yellow).Slab(stack.Inset(0.95f, -0.02f), 0, height + 0.02f);
        }
    }

    /// <summary>Tyres, hurdles and a climbing wall in a line towards +z.</summary>
    public static void AssaultCourse(Site site)
    {
        site.Patch(new Plot(-3, -2, 3, 32).Rounded(2, 2), Palette.Soil, Surface.Sand, coats: 2);
        foreach (var tyre in new Plot(-1.1f, 0, 1.1f, 6.6f).Cells(2, 6))
            site.Detail.With(Palette.Rubber).Torus(tyre.Center.AtHeight(0.15f), 0.38f, 0.14f, 8, 4);
        foreach (float z in new[] { 10, 13.5f, 17 })
            site.Fixture(Plot.Around(new(0, z), 4, 0.25f), 0, 0.7f, Palette.White, Surface.Planks);
        site.Ramp(new Plot(-2, 20, 2, 25), 2.6f, Palette.Wood, Surface.Planks);
        // The turned frame maps local z to 50 - z, so this ramp covers 25 to 30 and meets the
        // first back to back at 25.
        using (site.At(0, 50, 180))
            site.Ramp(new Plot(-2, 20, 2, 25), 2.6f, Palette.Wood, Surface.Planks);
    }

    public static void Watchtower(Site site)
    {
        const float Floor = 8;
        var cabin = Plot.Around(Vector2.Zero, 3.8f, 3.8f);
        foreach (var (leg, next) in cabin.Inset(0.2f).Corners.Edges())
        {
            // The legs run on past the cabin to carry the roof at 11; its sides end at 9.3, which
            // leaves 1.7 open for the lookout.
            site.Pillar(leg, 0.28f, Floor + 3, Palette.Bark);
            site.Shell.Bar(leg.AtHeight(0.5f), next.AtHeight(Floor), 0.14f);
        }

        site.Mass(cabin, Floor, Floor + 1.3f, Drab, Surface.Planks);
        site.HipRoof(cabin, Floor + 3, 1.2f, Palette.Olive);
    }

    public static void WaterTower(Site site)
    {
        const float Legs = 15;
        // Must be even, or the chequered paint would put two like colours side by side where the
        // last side meets the first.
        const int Sides = 12;
        foreach (var (leg, next) in Plot.Around(Vector2.Zero, 5, 5).Corners.Edges())
        {
            // The extra 1 reaches the tank's sloping underside: a leg stands about 3.5 from the
            // centre, where the funnel is already about 1 above its lowest ring.
            site.Mass(Plot.Around(leg, 0.4f, 0.4f), 0, Legs + 1, Palette.Steel);
            site.Shell.Bar(leg.AtHeight(3), next.AtHeight(Legs), 0.15f).Bar(next.AtHeight(3), leg.AtHeight(Legs), 0.15f);
        }

        // Radius and height above the legs. The profile must stay convex, since all its rings
        // together make one solid. The middle ring at 4.2 only splits the straight wall into two
        // bands for the paint.
        Vector2[] profile = [new(1.5f, 0), new(4.2f, 1.4f), new(4.2f, 3.4f), new(4.2f, 5.4f), new(0.2f, 7)];
        var rings = Array.ConvertAll(profile, ring => Outline.Circle(ring.X, Sides).AtY(Legs + ring.Y));
        site.Solid(rings.SelectMany(ring => ring));
        site.Skyline(mesh => mesh.With(Palette.White).Loft(rings, paint: (band, side) =>
        {
            mesh.Color = (band + side) % 2 == 0 ? Palette.Red : Palette.White;
            return true;
        }));
    }
}
