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

    static readonly Color Drab = Palette.Olive.Lighter(0.1f);
    static readonly Color Dust = Color.Lerp(Palette.Sand, Palette.Olive, 0.3f);

    static readonly Mesh RadarDish = MeshBuilder.Model(mesh => mesh
        .With(Palette.Steel).Rod(new(0, 0, 0), new(0, 0, -1.4f), 0.3f)
        .With(Palette.White).Ellipsoid(new(0, 0.3f, -2), new(3.2f, 0.35f, 1.2f), 8).With(Palette.Red).Bar(new(0, 0, -1.4f), new(0, 2, -2.2f), 0.15f));

    public static void Build(Site site)
    {
        var ground = Grounds.Base;
        float gate = Places.BaseGate.Position.X;
        site.Patch(ground, Dust, Surface.Sand);
        site.Patch(Grounds.BaseDrive with { North = ground.North - 30 }, Palette.Asphalt.Lighter(0.15f), Surface.Asphalt, coats: 2);
        site.SecurityFence(ground.WithGate(gate, GateWidth));
        using (site.At(gate, ground.South))
            Gatehouse(site);
        foreach (var corner in ground.Inset(5).Corners)
        {
            using (site.At(corner))
                Watchtower(site);
        }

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

        Warehouses.Tank(site, ground.At(0.92f, 0.6f), 4, 6);
        Warehouses.Tank(site, ground.At(0.92f, 0.53f), 4, 6);
        foreach (var spot in Flat.Along(ground.At(0.1f, 0.12f), ground.At(0.1f, 0.21f), 8))
            Tent(site, spot);
        foreach (var (x, z, heading) in new[] { (-12f, 18f, 15f), (13, 20, -20), (28, 84, 90), (20, 104, 0) })
            Sandbags(site, new(gate + x, ground.South + z), heading);
        Cargo.Litter(site, ground.Inset(4) with { West = gate + 10 }, 17);
    }

    static void Gatehouse(Site site)
    {
        var hut = Plot.Around(new(-GateWidth / 2 - 3, 3), 3.6f, 3.6f);
        site.Mass(hut, 0, 3, Drab, Surface.OfficeWindows);
        site.HipRoof(hut, 3.1f, 1, Palette.Slate);
        site.Pillar(new(-GateWidth / 2, 0), 0.6f, 7, Drab);
        site.Pillar(new(GateWidth / 2, 0), 0.6f, 7, Drab);
        site.Signboard("FORT STANDBY", new(0, 6.2f, -0.3f), new(GateWidth + 1, 1.5f), Palette.Olive, Palette.Cream);
        site.Signboard("NO VISITORS. NO KIDDING.", new(GateWidth, 1.9f, -0.2f), new(7, 1), Palette.Red, Palette.White);
    }

    static void Watchtower(Site site)
    {
        const float Floor = 8;
        var cabin = Plot.Around(Vector2.Zero, 3.8f, 3.8f);
        foreach (var (leg, next) in cabin.Inset(0.2f).Corners.Edges())
        {
            site.Pillar(leg, 0.28f, Floor + 3, Palette.Bark);
            site.Shell.Bar(leg.AtHeight(0.5f), next.AtHeight(Floor), 0.14f);
        }

        site.Mass(cabin, Floor, Floor + 1.3f, Drab, Surface.Planks);
        site.HipRoof(cabin, Floor + 3, 1.2f, Palette.Olive);
    }

    static void Barrack(Site site)
    {
        var hut = new Plot(-5, 0, 5, 20);
        site.Mass(hut, 0, 1, Palette.Concrete, Surface.Concrete);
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
        foreach (var spot in Flat.Along(square.At(1.03f, 0.3f), square.At(1.03f, 0.7f), 8))
            site.Flag(spot, 11, Palette.Olive);
    }

    static void TankYard(Site site)
    {
        using var _ = site.At(Places.TankYard.Position.OnPlan(), 90);
        site.Patch(new Plot(-14, -12, 14, 26), Palette.Concrete.Darker(0.15f), Surface.Concrete, coats: 2);
        foreach (float x in new[] { -4f, 4f })
            site.Line(new(x, -6), new(x, 12), 0.3f, Palette.Yellow, coats: 3);
        Warehouses.Shed(site, new Plot(-13, 13, 13, 26), 7.5f, Drab, "MOTOR POOL");
    }

    static void Tent(Site site, Vector2 spot)
    {
        var tent = Plot.Around(spot, 9, 5);
        site.Mass(tent, 0, 1.8f, Drab);
        site.GableRoof(tent, 1.8f, 1.6f, Palette.Olive, Drab, eaves: 0.15f);
    }

    static void Sandbags(Site site, Vector2 spot, float heading)
    {
        using var _ = site.At(spot, heading);
        site.Solid(Plot.Around(Vector2.Zero, 5, 0.7f), 0, 1.05f);
        for (int course = 0; course < 3; course++)
        {
            for (float x = -2 + course % 2 * 0.5f; x < 2.1f; x++)
                site.Detail.With(Palette.Sand.Darker(site.Luck.Range(0.05f, 0.2f))).BevelledBox(new(x, 0.18f + course * 0.35f, 0), new(0.98f, 0.36f, 0.7f), 0.1f);
        }
    }
}
