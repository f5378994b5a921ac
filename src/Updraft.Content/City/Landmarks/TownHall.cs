/*
 * Lays out a civic square with a statue in its southern part and a hall along the north edge.
 * Build puts down paving, statue ground, tables, trees, stalls and benches in plot coordinates,
 * and calls Hall and Founder inside frames of their own. Hall works upward from plinth to walls,
 * roof, portico and clock tower, and the two height constants tie these stages together. The paved
 * path and the hall's frame both use 21 from the north edge and must move together.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The town hall, with its portico and clock tower, and the square in front of it.</summary>
public static class TownHall
{
    const float Height = 12;
    const float TowerHeight = 32;

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Color.Lerp(Palette.Pavement, Palette.Sand, 0.5f), Surface.Cobbles, coats: 0);
        using (site.At(plot.Center.X, plot.North - 21))
            Hall(site);

        var statue = new Vector2(plot.Center.X, plot.South + 11);
        site.Patch(Flat.Oval(statue, 6, 6, 20), Palette.Grass, Surface.Grass);
        site.Ring(statue, 6.3f, 0.4f, Palette.Cream);
        // The beds are centred 3.8 out and reach 4.9, which keeps them within the lawn's radius of
        // 6.
        foreach (var way in Flat.Compass)
            site.FlowerBed(Plot.Around(statue + way * 3.8f, 2.2f, 2.2f));
        foreach (var post in Plot.Around(statue, 15, 13).Corners)
            site.Prop(Props.LanternPost, post);
        site.Patch(new Plot(statue.X - 3, statue.Y + 6.5f, statue.X + 3, plot.North - 21),
            Palette.Coral.Lighter(0.2f), Surface.Paving);
        foreach (var table in new Plot(plot.East - 24, plot.South + 14, plot.East - 8, plot.South + 21).Cells(4, 2))
        {
            site.Prop(Props.CafeTable, table.Center, site.Luck.Heading());
            site.Parasol(table.Center, Palette.Teal);
        }

        using (site.At(statue))
            Founder(site);

        foreach (float share in new[] { 0.04f, 0.96f })
        {
            foreach (var spot in Flat.Along(plot.At(share, 0.06f), plot.At(share, 0.55f), 9.5f))
                site.Planter(spot, Trees.Linden);
        }

        // The stall count follows from the plot's width and must stay within the number of
        // Brights.
        foreach (var (index, spot) in Flat.Along(plot.At(0.68f, 0.12f), plot.At(0.86f, 0.12f), 6.5f).Index())
        {
            using (site.At(spot))
                site.Stall(Ornaments.Brights[index]);
        }

        foreach (var spot in Flat.Along(plot.At(0.15f, 0.55f), plot.At(0.85f, 0.55f), 8.5f))
            site.Prop(Props.Bench, spot, 180);
    }

    static void Hall(Site site)
    {
        var hall = new Plot(-30, 0, 30, 19);
        site.Mass(hall.Inset(-0.2f), 0, 1.2f, Palette.Concrete, Surface.Brick);
        site.Mass(hall, 1.2f, Height, Palette.Sand, Surface.Windows);
        site.Mansard(hall, Height, Palette.Teal.Darker(0.1f), Palette.Cream);

        // Columns stand 3 apart except for a gap of 5 in the middle, which leaves the 3.4 wide
        // door in view. They end at 9.5, where the portico slab begins.
        foreach (float x in new[] { -8.5f, -5.5f, -2.5f, 2.5f, 5.5f, 8.5f })
            site.Mass(Outline.Circle(0.55f, 8).Moved(new(x, -3.4f)), 0, 9.5f, Palette.White);
        var portico = new Plot(-9.6f, -4.3f, 9.6f, 0);
        site.Fixture(portico, 9.5f, 11, Palette.Cream);
        site.Write("TOWN HALL", new(0, 10.25f, portico.South - 0.05f), 0.85f, Palette.Slate);
        // Turning the frame a quarter and swapping depth with width covers the same footprint;
        // only the roof's direction changes.
        using (site.At(portico.Center, 90))
            site.GableRoof(Plot.Around(Vector2.Zero, portico.Depth, portico.Width), 11, 3.4f, Palette.Teal, Palette.Cream);
        site.Shell.With(Palette.Cream).Block(new Plot(-3, -0.3f, 3, 0), 0, 9.5f)
            .With(Palette.Bark, Surface.Planks).Arch(new(0, 0, -0.35f), 3.4f, 5.5f);
        site.Flag(new(-13, -3), 11, Palette.Coral);
        site.Flag(new(13, -3), 11, Palette.Teal);

        // The tower stands wholly within the hall's plan, so its shaft can start at the wall top
        // instead of the ground.
        var tower = Plot.Around(new(0, 7), 8, 8);
        site.Mass(tower, Height, TowerHeight - 7, Palette.Sand, Surface.Windows);
        site.Mass(tower.Inset(-0.4f), TowerHeight - 7, TowerHeight, Palette.Cream);
        site.HipRoof(tower.Inset(-0.4f), TowerHeight, 10, Palette.Teal);
        // The roof's tip is at TowerHeight + 10, so a ball of radius 0.6 centred 0.3 higher hides
        // it.
        site.Shell.With(Palette.Gold, Surface.Metal).Sphere(tower.Center.AtHeight(TowerHeight + 10.3f), 0.6f, 8);
        foreach (var side in Lot.Sides(tower.Inset(-0.4f)))
        {
            using var _ = site.At(side);
            // Depths run outward from the wall: rim at -0.08, face at -0.16, hands at -0.2. Keep
            // that order, or the face covers the hands.
            var dial = new Vector3(0, TowerHeight - 3.6f, -0.2f);
            site.Skyline(mesh => mesh.With(Palette.Navy).Roundel(dial with { Z = -0.08f }, 2.9f)
                .With(Palette.White, Surface.Glow).Roundel(dial with { Z = -0.16f }, 2.5f));
            site.Shell.With(Palette.Ink).Bar(dial, dial + new Vector3(0, 2.1f, 0), 0.22f)
                .Bar(dial, dial + new Vector3(0.75f, -1.25f, 0), 0.28f);
        }
    }

    /// <summary>The city's founder in bronze, about to be carried off by a bunch of balloons.</summary>
    static void Founder(Site site)
    {
        site.Mass([Outline.Rectangle(new(2.6f)).AtY(0), Outline.Rectangle(new(1.8f)).AtY(2.4f)], Palette.Cream, Surface.Concrete);
        // Shared by the raised arm and the three strings, so moving it keeps them joined.
        var hand = new Vector3(0.75f, 5.7f, 0);
        var bronze = site.Shell.With(Palette.Teal.Darker(0.25f), Surface.Glossy);
        bronze.Rod(new(-0.2f, 2.4f, 0), new(-0.15f, 3.7f, 0), 0.16f, sides: 5)
            .Rod(new(0.5f, 2.8f, 0.5f), new(0.15f, 3.7f, 0), 0.16f, sides: 5)
            .Cone(new(0, 3.4f, 0), 0.5f, 1.5f, 0.36f, 6).Sphere(new(0, 5.15f, 0), 0.26f, 6)
            .Cylinder(new(0, 5.3f, 0), 0.22f, 0.45f, 6)
            .Rod(new(0.3f, 4.7f, 0), hand, 0.11f, sides: 5).Rod(new(-0.3f, 4.7f, 0), new(-1, 4.1f, 0), 0.11f, sides: 5);
        foreach (var balloon in new Vector3[] { new(0.2f, 7.6f, 0.2f), new(1.4f, 7.4f, 0.3f), new(0.9f, 8, -0.6f) })
        {
            bronze.With(Palette.Charcoal).Bar(hand, balloon, 0.04f).With(Palette.Gold, Surface.Metal)
                .Ellipsoid(balloon, new(0.6f, 0.72f, 0.6f), 8);
        }
    }
}
