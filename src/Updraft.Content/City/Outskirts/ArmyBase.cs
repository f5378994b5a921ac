/*
 * Fences a base and fills it from one entry point, Build. The x of Places.BaseGate is the axis:
 * the fence opening, gatehouse, main road and headquarters are set from it. Some helpers draw
 * around a local origin in a frame Build has entered, as Barrack and Headquarters do. Others work
 * in base coordinates, as Stores and MainRoad do, or look up their own spot in Places, as
 * ParadeGround and TankYard do. Check which kind a helper is before moving it.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>The fenced base: barracks, watchtowers, a parade ground, the tank's shed and the helipad.</summary>
public static class ArmyBase
{
    const float GateWidth = 12;

    static readonly Color Drab = Fieldworks.Drab;
    static readonly Color Dust = Color.Lerp(Palette.Sand, Palette.Olive, 0.3f);

    /// <summary>
    /// Built once and handed to the rotor. The stem runs along the z axis, which is why
    /// Headquarters pitches it by 90 degrees to stand it on its block.
    /// </summary>
    static readonly Mesh RadarDish = MeshBuilder.Model(mesh => mesh
        .With(Palette.Steel).Rod(new(0, 0, 0), new(0, 0, -1.4f), 0.3f)
        .With(Palette.White).Ellipsoid(new(0, 0.3f, -2), new(3.2f, 0.35f, 1.2f), 8).With(Palette.Red)
        .Bar(new(0, 0, -1.4f), new(0, 2, -2.2f), 0.15f));

    public static void Build(Site site)
    {
        var ground = Grounds.Base;
        float gate = Places.BaseGate.Position.X;
        site.Patch(ground, Dust, Surface.Sand);
        site.Patch(Grounds.BaseDrive with { North = ground.North - 30 }, Palette.Asphalt.Lighter(0.15f),
            Surface.Asphalt, coats: 2);
        site.SecurityFence(ground.WithGate(gate, GateWidth));
        using (site.At(gate, ground.South))
            Gatehouse(site);
        foreach (var corner in ground.Inset(5).Corners)
        {
            using (site.At(corner))
                Fieldworks.Watchtower(site);
        }

        // One column of six cells. Taking 3 off both ends in depth leaves a gap of 6 between
        // neighbouring cells, and the hut is then set on side 1 of what remains.
        foreach (var hut in new Plot(ground.West + 5, ground.South + 44, ground.West + 27, ground.North - 16).Cells(1, 6))
        {
            using (site.At(Lot.Sides(hut.Inset(0, 3))[1]))
                Barrack(site);
        }

        using (site.At(gate + 4, ground.North - 26))
            Headquarters(site);
        ParadeGround(site);
        TankYard(site);
        using (site.At(Places.Helipad.Position.OnPlan()))
            LandingPad.Paint(site, 11, Palette.Slate);

        Stores(site, ground);
        // The road ends 30 short of the north edge, as the asphalt above does, and the
        // headquarters front stands 4 further on.
        MainRoad(site, new Plot(gate - GateWidth / 2, ground.South, gate + GateWidth / 2, ground.North - 30));
        Cargo.Litter(site, ground.Inset(4) with { West = gate + 10 }, 14);
    }

    static void Stores(Site site, Plot ground)
    {
        Warehouses.Tank(site, ground.At(0.92f, 0.6f), 4, 6);
        Warehouses.Tank(site, ground.At(0.92f, 0.53f), 4, 6);
        foreach (var spot in Flat.Along(ground.At(0.1f, 0.12f), ground.At(0.1f, 0.21f), 8))
        {
            Fieldworks.Tent(site, spot);
            Fieldworks.Tent(site, spot + Flat.East * 12);
        }

        Fieldworks.Depot(site, Plot.Around(ground.At(0.55f, 0.19f), 14, 11));
        Fieldworks.Depot(site, Plot.Around(ground.At(0.58f, 0.61f), 15, 10));
        Cargo.Stacks(site, Plot.Around(ground.At(0.78f, 0.94f), 30, 6), 2);
        Cargo.Stacks(site, Plot.Around(ground.At(0.75f, 0.05f), 30, 6), 2);
        using (site.At(ground.At(0.72f, 0.34f)))
            Fieldworks.AssaultCourse(site);
        using (site.At(ground.At(0.9f, 0.4f)))
            Fieldworks.WaterTower(site);
    }

    /// <summary>From the gate to headquarters, between lawns, lights and places to shoot from.</summary>
    static void MainRoad(Site site, Plot road)
    {
        site.WriteOnGround("HALT", road.At(0.5f, 0.08f).AtHeight(0.07f), 2.4f, Palette.White);
        // Pairs each road edge with its outward direction: share 0 with -1, share 1 with 1.
        // Offsets and headings multiplied by the side come out mirrored.
        foreach (var (share, side) in new[] { (0f, -1f), (1, 1) })
        {
            var verge = Flat.East * side;
            Fieldworks.Barriers(site, road.At(share, 0.08f) + verge, road.At(share, 0.3f) + verge);
            Fieldworks.Sandbags(site, road.At(share, 0.12f) + verge * 6, side * -20);
            Fieldworks.Sandbags(site, road.At(share, 0.7f) + verge * 4, 0);
            Masts.Floodlight(site, road.At(share, 0.32f) + verge * 3, side * -90);

            // Centred 5.5 out and 9 wide, so 1 remains between road and grass.
            var lawn = Plot.Around(road.At(share, 0.9f) + verge * 5.5f, 9, 22);
            site.Patch(lawn.Rounded(1.5f, 2), Palette.Grass, Surface.Grass, coats: 2);
            foreach (var spot in Flat.Along(lawn.At(0.5f, 0.12f), lawn.At(0.5f, 0.88f), 6))
                site.Tree(Trees.Poplar, spot);
        }
    }

    static void Gatehouse(Site site)
    {
        // Ends up from x -10.8 to -7.2, clear of the gate opening, which reaches from -6 to 6.
        var hut = Plot.Around(new(-GateWidth / 2 - 3, 3), 3.6f, 3.6f);
        site.Mass(hut, 0, 3, Drab, Surface.OfficeWindows);
        site.HipRoof(hut, 3.1f, 1, Palette.Slate);
        site.Pillar(new(-GateWidth / 2, 0), 0.6f, 7, Drab);
        site.Pillar(new(GateWidth / 2, 0), 0.6f, 7, Drab);
        site.Signboard("FORT STANDBY", new(0, 6.2f, -0.3f), new(GateWidth + 1, 1.5f), Palette.Olive, Palette.Cream);
        site.Signboard("NO VISITORS. NO KIDDING.", new(GateWidth, 1.9f, -0.2f), new(7, 1), Palette.Red, Palette.White);
    }

    static void Barrack(Site site)
    {
        var hut = new Plot(-5, 0, 5, 20);
        site.Mass(hut, 0, 1, Palette.Concrete, Surface.Concrete);
        // The vault springs from the low base at height 1, so there are no upright side walls
        // above it.
        site.BarrelRoof(hut, 1, 4, Drab);
        site.Shell.With(Palette.Olive.Darker(0.4f)).Panel(new(0, 0, -0.06f), 1.5f, 2.5f)
            .With(Palette.Glass, Surface.Metal).Panel(new(-2.5f, 1.4f, -0.06f), 1.3f, 1).Panel(new(2.5f, 1.4f, -0.06f), 1.3f, 1);
    }

    static void Headquarters(Site site)
    {
        var block = new Plot(-16, 0, 16, 14);
        site.Mass(block, 0, 7.4f, Palette.Sand, Surface.Windows);
        site.Mass(block, 7.4f, 8, Palette.Sand);
        site.FlatRoof(block, 8, Palette.Olive);
        Facades.Entrance(site, "HEADQUARTERS", 8, Palette.Olive);
        site.Mass(Plot.Around(new(9, 7), 2.4f, 2.4f), 8, 12, Palette.Steel, Surface.Corrugated);
        // Height 12 is the top of the steel block, and 9 across by 7 deep is the block's centre.
        site.Add(new Rotor(RadarDish, new(9, 12, 7), 50) { Pitch = 90 });
        using (site.At(new Vector3(-10, 8, 7)))
            Masts.Lattice(site, 2.2f, 16);
    }

    static void ParadeGround(Site site)
    {
        var square = Plot.Around(Places.ParadeGround.Position.OnPlan(), 38, 38);
        site.Patch(square, Palette.Concrete, Surface.Paving, coats: 3);
        foreach (var (from, to) in square.Inset(1.5f).Corners.Edges())
            site.Line(from, to, 0.3f, Palette.White, coats: 4);
        // A share of 1.03 puts the flags 1.14 beyond the square's edge, off the paving.
        foreach (var spot in Flat.Along(square.At(1.03f, 0.3f), square.At(1.03f, 0.7f), 8))
            site.Flag(spot, 11, Palette.Olive);
    }

    static void TankYard(Site site)
    {
        using var _ = site.At(Places.TankYard.Position.OnPlan(), 90);
        site.Patch(new Plot(-14, -12, 14, 26), Palette.Concrete.Darker(0.15f), Surface.Concrete, coats: 2);
        // The lanes stop at 12, one short of the shed's front at 13.
        foreach (float x in new[] { -4f, 4f })
            site.Line(new(x, -6), new(x, 12), 0.3f, Palette.Yellow, coats: 3);
        Warehouses.Shed(site, new Plot(-13, 13, 13, 26), 7.5f, Drab, "MOTOR POOL");
    }
}
