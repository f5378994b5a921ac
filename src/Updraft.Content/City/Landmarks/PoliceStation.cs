/*
 * Builds a station on one edge of its plot and a walled yard along the south. Build works in plot
 * coordinates for ground, walls and yard markings, and enters a local frame for Station, Garage
 * and Range. Those three draw around their own origin, with the front towards negative depth, so
 * their numbers hold wherever the frame is put. The frames end with their using blocks, which lets
 * Build go on in plot coordinates.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The police station, facing the park, with a walled yard behind it.</summary>
public static class PoliceStation
{
    const float Height = 11.5f;

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Pavement.Darker(0.05f), Surface.Paving, coats: 0);
        using (site.At(Lot.Sides(plot)[2]))
            Station(site);

        var yard = new Plot(plot.West + 1, plot.South + 0.5f, plot.East - 1, plot.South + 28);
        site.Patch(yard, Palette.Asphalt.Lighter(0.08f), Surface.Asphalt);
        var wall = yard.WithGate(yard.Center.X, 12);
        // The gated outline is built as two runs, the first three points and the rest. The leg
        // between the third and fourth points belongs to neither run, so it stays open.
        site.BrickWall(2, Palette.Slate.Lighter(0.2f), wall[..3]);
        site.BrickWall(2, Palette.Slate.Lighter(0.2f), wall[3..]);
        foreach (var line in Flat.Along(yard.At(0.05f, 1), yard.At(0.95f, 1), 3.4f))
            site.Line(line, line + Flat.South * 5.5f, 0.14f, Palette.White);
        foreach (var cone in Flat.Along(yard.At(0.08f, 0.2f), yard.At(0.25f, 0.4f), 3))
            site.Prop(Props.Cone, cone);
        site.Prop(Props.Dumpster, yard.At(0.95f, 0.15f), 270);
        site.WriteOnGround("NO PARKING. WE WILL KNOW.", yard.At(0.5f, 0.3f).AtHeight(0.06f), 1.3f, Palette.Yellow);
        using (site.At(yard.West + 6.5f, yard.Center.Y - 1, 270))
            Garage(site);
        using (site.At(yard.East - 1.5f, yard.Center.Y - 1, 90))
            Range(site);
        Masts.Floodlight(site, yard.At(0.98f, 0.04f), 315);
    }

    static void Garage(Site site)
    {
        var hall = new Plot(-7.5f, 0, 7.5f, 6);
        site.Mass(hall, 0, 4, Palette.Powder.Lighter(0.3f), Surface.Brick);
        site.Mass(hall.Inset(-0.3f), 4, 5.1f, Palette.Navy);
        site.Write("MOTOR POOL", new(0, 4.55f, -0.38f), 0.7f, Palette.White);
        foreach (var door in hall.Inset(0.5f, 0).Cells(3, 1))
            site.Shell.With(Palette.Blue, Surface.Corrugated).Panel(new(door.Center.X, 0, -0.06f), door.Width - 0.9f, 3.3f);
    }

    /// <summary>Three targets before a wall of sleepers.</summary>
    static void Range(Site site)
    {
        var backstop = new Plot(-6, 0, 6, 0.8f);
        site.Mass(backstop, 0, 3, Palette.Wood, Surface.Planks);
        site.Patch(backstop with { South = -7 }, Palette.Sand, Surface.Sand, coats: 2);
        foreach (var butt in backstop.Cells(3, 1))
        {
            // Rings shrink by 0.24 and step 0.02 forward: radii 0.95, 0.71, 0.47 and 0.23 at
            // depths -0.04 to -0.10. Without the step the discs would share a plane and the
            // smaller ones could not show reliably.
            foreach (var (ring, color) in new[] { Palette.White, Palette.Red, Palette.White, Palette.Red }.Index())
                site.Detail.With(color).Roundel(new(butt.Center.X, 1.6f, -0.04f - ring * 0.02f), 0.95f - ring * 0.24f, 12);
        }
    }

    static void Station(Site site)
    {
        var (building, tower) = (new Plot(-28, 8, 28, 26), new Plot(-8, 6, 8, 22));
        site.Mass(building, 0, Height - 0.6f, Palette.Powder.Lighter(0.3f), Surface.Windows);
        site.Mass(building, Height - 0.6f, Height, Palette.Navy);
        site.FlatRoof(building, Height, Palette.Navy);
        // The two calls leave out the strip from -9 to 9, because the tower, 8 to either side of
        // the middle, rises through the roof there.
        site.FurnishRoof(building with { East = -9 }, Height);
        site.FurnishRoof(building with { West = 9 }, Height);
        site.Mass(tower, 0, 13.2f, Palette.Cream, Surface.Windows);
        site.Mass(tower, 13.2f, 17, Palette.Navy);
        site.FlatRoof(tower, 17, Palette.White);
        site.Write("POLICE", new(0, 14.9f, tower.South - 0.08f), 2, Palette.White);
        using (site.At(tower.Center.AtHeight(17)))
            Masts.Lattice(site, 2.4f, 12);

        using (site.At(0, tower.South))
            Facades.Entrance(site, "PRECINCT 1 OF 1", 9, Palette.Navy);
        // Multiplying x by the side mirrors one set of grounds about the entrance.
        foreach (float side in new[] { -1f, 1f })
        {
            var lawn = Plot.Around(new(side * 20, 4), 20, 6);
            site.Patch(lawn.Rounded(1.5f, 2), Palette.Grass, Surface.Grass);
            site.Hedge(0.8f, lawn.At(0.1f, 0.9f), lawn.At(0.9f, 0.9f));
            site.Flag(new(side * 12.5f, 3), 10, Palette.Blue);
            site.Tree(Trees.Poplar, new(side * 28, 3.5f));
            site.Pillar(new(side * 7, 4.5f), 0.25f, 2.8f, Palette.Navy);
            // The pillar's plan position, 7 across and 4.5 deep, becomes x and z here. A centre at
            // 3.1 with radius 0.4 sinks the globe 0.1 into the pillar's top at 2.8.
            site.Shell.With(Palette.Blue.Lighter(0.3f), Surface.Glow).Sphere(new(side * 7, 3.1f, 4.5f), 0.4f, 8);
        }
    }
}
