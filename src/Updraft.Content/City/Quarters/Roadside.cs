/*
 * Builds two city blocks by issuing drawing calls on the Site it is given. Each Build method first
 * covers its plot with tarmac, then sets buildings, lawns, parking bays and signs on top. Ground
 * shapes are measured in from the plot's edges, while the diner, filling station and pylon are
 * modelled round an origin of their own and put in place by `site.At`. The frame which that call
 * opens holds until its `using` ends, so helpers must be called inside it.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>The two blocks at the far end of the bridge: a diner with a filling station, and a motel.</summary>
public static class Roadside
{
    const float BayWidth = 3;
    const float BayDepth = 5.5f;

    public static void BuildDiner(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Asphalt.Lighter(0.14f), Surface.Asphalt, coats: 0);
        // Half a turn points the front, at local y 0, to the north. The car is 10 deep and 22
        // wide, so it lies 15 to 25 m in from the north edge and 3 to 25 m in from the west, clear
        // of the bays that begin at 29 m.
        using (site.At(plot.West + 14, plot.North - 15, 180))
            Diner(site);
        using (site.At(Places.FuelStation.Position.OnPlan()))
            FillingStation(site);
        using (site.At(plot.At(0.72f, 0.9f), 150))
            site.Billboard(legs: 4);

        var verge = new Plot(plot.West, plot.South, plot.West + 26, plot.South + 22);
        site.Patch(verge.Rounded(3, 2), Palette.Grass, Surface.Grass);
        foreach (var spot in site.Luck.Scatter(verge.Inset(2), 8))
            site.Tree(Trees.Palm, spot);

        Bays(site, new(plot.West + 3, verge.North + 1.5f), new(verge.East - 2, verge.North + 1.5f), Flat.North);
        Bays(site, new(plot.West + 29, plot.North - 32), new(plot.West + 29, plot.North - 14), Flat.East);
        Island(site, new Plot(plot.West + 30, plot.North - 5, plot.East - 1, plot.North - 1));
    }

    public static void BuildMotel(Site site, Plot plot)
    {
        const float Height = 6.6f;
        site.Patch(plot, Palette.Asphalt.Lighter(0.14f), Surface.Asphalt, coats: 0);
        var rooms = new Plot(plot.West + 3, plot.North - 14, plot.East - 3, plot.North - 4);
        // The wing's north edge is the rooms' south edge, so the two ranges meet in an L however
        // the rooms are moved.
        var wing = new Plot(plot.East - 13, plot.South + 10, plot.East - 3, rooms.South);
        foreach (var (range, rise) in new[] { (rooms, 2.4f), (wing, 2.2f) })
        {
            site.Mass(range, 0, Height, Palette.Peach, Surface.ShutteredWindows);
            site.HipRoof(range, Height, rise, Palette.Teal, eaves: 1.8f);
            // The walkway's thickness comes from the roof rise, 0.24 for the rooms and 0.22 for
            // the wing. The grown slabs overlap at the inner corner, and this keeps their top
            // faces from lying in one plane there.
            site.Shell.With(Palette.White).Slab(range.Inset(-1.5f), 3.1f, 3.1f + rise / 10);
        }

        // Stopping at 0.78 leaves the east end to the wing. The wing takes up the last 10 m, so
        // rooms under about 45 m long would bring this row into its side.
        foreach (var bay in Flat.Along(rooms.At(0.02f, 0), rooms.At(0.78f, 0), 3.6f))
        {
            site.Line(bay + Flat.South * 2.5f, bay + Flat.South * 8, 0.14f, Palette.White);
            // At 1.3 m out, the pillars stand just inside the walkway's 1.5 m overhang.
            site.Pillar(bay + Flat.South * 1.3f, 0.16f, Height, Palette.White);
        }

        var garden = new Plot(plot.West + 1, plot.South + 1, plot.West + 20, plot.South + 26);
        site.Patch(garden.Rounded(3, 2), Palette.Grass, Surface.Grass);
        site.Pool(garden.Inset(6, 7));
        foreach (var corner in garden.Inset(2.5f).Corners)
            site.Tree(Trees.Palm, corner);

        // The rooms' own bay lines reach 8 m south of them, so ending this row 12 m short leaves a
        // 4 m gap to drive through.
        Bays(site, new(wing.West - 2.5f, wing.South + 1), new(wing.West - 2.5f, wing.North - 12), Flat.West);
        Island(site, new Plot(garden.East + 3, plot.South + 1, plot.East - 24, plot.South + 5));
        using (site.At(plot.At(0.7f, 0.05f), 90))
            Pylon(site, "MOTEL", "ALWAYS A VACANCY", Palette.Teal);
    }

    /// <summary>A row of painted parking bays along a line, each reaching out from it, on fresher tarmac.</summary>
    static void Bays(Site site, Vector2 from, Vector2 to, Vector2 outward)
    {
        // The two points are opposite corners of the strip, so `outward` has to be a unit vector
        // at right angles to the row. One parallel to it would leave the strip with no area.
        site.Ground.With(Palette.Asphalt.Lighter(0.24f), Surface.Asphalt)
            .Floor(Plot.Spanning(from, to + outward * BayDepth), Structures.Coat);
        foreach (var line in Flat.Along(from, to, BayWidth))
            site.Line(line, line + outward * BayDepth, 0.14f, Palette.White);
    }

    /// <summary>A strip of grass planted with shrubs, which breaks up a lot. It is too small to be drawn from afar.</summary>
    static void Island(Site site, Plot strip)
    {
        site.Ground.With(Palette.Grass, Surface.Grass).Floor(strip.Rounded(1.5f, 2), Structures.Coat);
        foreach (var spot in Flat.Along(strip.At(0.1f, 0.5f), strip.At(0.9f, 0.5f), 4))
            site.Bush(spot, 0.9f);
    }

    static void Diner(Site site)
    {
        var car = new Plot(-11, 0, 11, 10);
        // Base, glass and chrome each start at the height where the one below ends: 1.1, then 3.3.
        site.Mass(car.Rounded(2.5f, 2), 0, 1.1f, Palette.Red, Surface.Glossy);
        site.Mass(car.Inset(0.1f).Rounded(2.5f, 2), 1.1f, 3.3f, Palette.Glass, Surface.CurtainWall);
        site.Mass([car.Inset(-0.8f).Rounded(3, 2).AtY(3.3f), car.Inset(-0.8f).Rounded(3, 2)
            .AtY(4), car.Inset(1).Rounded(2, 2).AtY(4.7f)], Palette.Chrome, Surface.Glossy);
        site.Signboard("LAST STOP DINER", new(0, 5.6f, 2), new(13, 2), Palette.Red, Palette.Cream);
        // The teal door sits 0.04 in front of the cream panel and is smaller, which leaves a cream
        // frame 0.2 wide at the sides and top.
        site.Shell.With(Palette.Cream).Panel(new(0, 0, -0.06f), 1.8f, 2.6f).With(Palette.Teal)
            .Panel(new(0, 0, -0.1f), 1.4f, 2.4f);
        foreach (float x in new[] { -8, -4.5f, 4.5f, 8 })
        {
            site.Prop(Props.CafeTable, new(x, -3));
            site.Parasol(new(x, -2.3f), Palette.Red);
        }
    }

    static void FillingStation(Site site)
    {
        var canopy = Plot.Around(Vector2.Zero, 22, 12);
        site.Fixture(canopy, 5, 6.1f, Palette.Orange);
        // Set in by 0.3 but 0.1 lower and 0.2 higher than the orange canopy, so white shows only
        // beneath and above it.
        site.Skyline(mesh => mesh.With(Palette.White).Slab(canopy.Inset(0.3f), 4.9f, 6.3f));
        site.Write("GLUG FUEL", new(0, 5.55f, canopy.South - 0.05f), 0.75f, Palette.White);
        foreach (float x in new[] { -6f, 6f })
        {
            site.Pillar(new(x, 0), 0.5f, 5, Palette.White);
            foreach (var pump in new[] { Plot.Around(new(x, -2.2f), 0.6f, 1), Plot.Around(new(x, 2.2f), 0.6f, 1) })
            {
                site.Fixture(pump, 0, 1.8f, Palette.Orange, Surface.Glossy);
                site.Detail.With(Palette.Cream).Slab(pump.Inset(-0.03f, 0.12f), 1.1f, 1.6f);
            }
        }

        var kiosk = new Plot(-9, 14, 9, 23);
        site.Mass(kiosk, 0, Shops.FloorHeight + 0.6f, Palette.Cream);
        site.FlatRoof(kiosk, Shops.FloorHeight + 0.6f, Palette.Orange);
        using (site.At(0, kiosk.South))
            site.Shopfront(new Shop("SNACKS & OIL", Palette.Orange, Props.Barrel), kiosk.Width, hasAwning: false);
        using (site.At(13.5f, -8, 90))
            Pylon(site, "GLUG", "OPEN ALL HOURS", Palette.Orange);
    }

    static void Pylon(Site site, string name, string boast, Color color)
    {
        site.Pillar(Vector2.Zero, 0.3f, 8, Palette.White);
        // The same boards are drawn again after half a turn, so the sign reads from both
        // directions.
        foreach (float heading in new[] { 0f, 180f })
        {
            using var _ = site.At(Vector2.Zero, heading);
            site.Signboard(name, new(0, 9, 0), new(6, 2.4f), color, Palette.White);
            site.Signboard(boast, new(0, 7.1f, -0.02f), new(5, 0.9f), Palette.Cream, Palette.Navy);
        }
    }
}
