/*
 * Lays out a runway through BuildRunway and an apron with its buildings through BuildApron;
 * neither calls the other. Positions come from Grounds and Places, so the paint follows when those
 * move. BuildApron paves first, then places buildings in turned frames and leaves stands, compass
 * and loose equipment to helpers. In the ground paint, a higher coats number goes to what lies
 * over a lower one, so a new marking needs a number above whatever it crosses.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>The airfield: a runway, an apron with two hangars, and a small terminal under its control tower.</summary>
public static class Airfield
{
    const float LightSpacing = 30;

    public static void BuildRunway(Site site)
    {
        var runway = Grounds.Runway;
        site.Patch(runway, Palette.Asphalt, Surface.Asphalt);
        foreach (float share in new[] { 0.04f, 0.96f })
        {
            site.Line(runway.At(share, 0), runway.At(share, 1), 0.5f, Palette.White);
            // Maps the shares 0.04 and 0.96 to about -0.034 and 1.034, which sets the lamps just
            // outside the edges while the painted lines stay inside.
            foreach (var lamp in Flat.Along(
                runway.At(share * 1.16f - 0.08f, 0), runway.At(share * 1.16f - 0.08f, 1), LightSpacing))
                site.Shell.With(Palette.Yellow, Surface.Glow).Cone(lamp.AtHeight(-0.05f), 0.25f, 0.5f, 0.12f, 5);
        }

        // Only legs with an even index are painted, which makes the dashes. A leg has no width of
        // its own, so the negative inset gives it 0.45 on either side.
        foreach (var (from, to) in Flat.Along(runway.At(0.5f, 0.1f), runway.At(0.5f, 0.9f), 12)
            .Legs().Where((_, index) => index % 2 == 0))
            site.Patch(Plot.Spanning(from, to).Inset(-0.45f, 0), Palette.White, Surface.Plain, coats: 2);

        // The second frame is turned half round, so in both, local depth runs from the runway's
        // end inward and one set of numbers serves both ends.
        foreach (var (share, heading, number) in new[] { (0f, 0f, "36"), (1, 180, "18") })
        {
            using var _ = site.At(runway.At(0.5f, share), heading);
            foreach (var key in new Plot(-12, 3, 12, 19).Cells(8, 1))
                site.Patch(key.Inset(0.7f, 0), Palette.White, Surface.Plain, coats: 2);
            site.WriteOnGround(number, new(0, 0.05f, 34), 8, Palette.White);
        }
    }

    public static void BuildApron(Site site)
    {
        var apron = Grounds.Apron;
        site.Patch(apron, Palette.Concrete, Surface.Concrete);
        foreach (var way in Grounds.Taxiways.Append(Grounds.ApronDrive))
            site.Patch(way, Palette.Asphalt.Lighter(0.12f), Surface.Asphalt);

        float stand = Places.Apron.Position.X;
        var (south, north) = (Grounds.Taxiways[0], Grounds.Taxiways[1]);
        // Runs from the end of one taxiway, along the line of the stands, to the end of the other.
        // Smoothing twice rounds the two corners.
        Vector2[] taxiLine = [south.At(1, 0.5f), new(stand, south.Center.Y), new(stand, north.Center.Y), north.At(1, 0.5f)];
        foreach (var (from, to) in taxiLine.Smoothed().Smoothed().Legs())
            site.Line(from, to, 0.35f, Palette.Yellow);
        using (site.At(Places.AirfieldHelipad.Position.OnPlan()))
            LandingPad.Paint(site, 9, Palette.Slate);

        foreach (var (z, name) in new[] { (apron.South + 24, "HANGAR 1"), (apron.South + 70, "WING IT FLYING SCHOOL") })
        {
            using (site.At(apron.West + 34, z, 270))
                Hangar(site, name);
        }

        using (site.At(apron.West + 30, apron.North - 30, 270))
            Terminal(site);
        Windsock(site, new(apron.East + 10, apron.Center.Y));
        foreach (var spot in Flat.Along(apron.At(0.98f, 0.2f), apron.At(0.98f, 0.78f), 9))
            site.Prop(Props.Cone, spot);
        PaintStands(site, apron);
        PaintCompass(site, apron.At(0.84f, 0.68f));
        Equip(site, apron);
    }

    static void PaintStands(Site site, Plot apron)
    {
        var track = new Plot(apron.West + 39, apron.South, apron.West + 49, apron.North - 22);
        site.Patch(track, Palette.Asphalt.Lighter(0.2f), Surface.Asphalt, coats: 2);
        site.Line(track.At(1, 0), track.At(1, 1), 0.4f, Palette.Red, coats: 3);
        foreach (var (index, z) in new[] { -46f, 0, 28 }.Select(offset => Places.Apron.Position.Z + offset).Index())
        {
            // The frame's origin lies on the taxi line, since both use the x of Places.Apron. The
            // lead-in line starts there and stops at 18, short of the number at 22.
            using var _ = site.At(Places.Apron.Position.X, z, 270);
            var stand = new Plot(-10, 6, 10, 26);
            site.Patch(stand, Palette.Concrete.Darker(0.16f), Surface.Concrete, coats: 2);
            foreach (var (from, to) in stand.Corners.Edges())
                site.Line(from, to, 0.3f, Palette.White, coats: 3);
            site.Line(Vector2.Zero, new(0, 18), 0.35f, Palette.Yellow, coats: 4);
            site.WriteOnGround($"{index + 1}", new(0, 0.09f, 22), 3.5f, Palette.Yellow);
        }
    }

    /// <summary>The rose on which pilots check their compasses.</summary>
    static void PaintCompass(Site site, Vector2 center)
    {
        const float Radius = 13;
        site.Patch(Outline.Circle(Radius, 24).Moved(center), Palette.Teal, Surface.Concrete, coats: 2);
        site.Ring(center, Radius - 1, 0.4f, Palette.White, coats: 3);
        for (var point = 0; point < 8; point++)
        {
            using var _ = site.At(center, point * 45);
            // Even points reach 11 and odd ones 6.5. The long ones get the higher coat because
            // their inner parts overlap the short ones near the centre.
            var (reach, coats) = point % 2 == 0 ? (Radius - 2, 4) : (Radius / 2, 3);
            site.Patch([Vector2.Zero, new(0, reach), new(-2, 2)], Palette.White, Surface.Plain, coats);
            // The corners are listed in another order than for the left half, so that both
            // triangles wind the same way.
            site.Patch([Vector2.Zero, new(2, 2), new(0, reach)], point == 0 ? Palette.Red : Palette.Navy, Surface.Plain, coats);
        }
    }

    static void Equip(Site site, Plot apron)
    {
        foreach (var spot in Flat.Along(apron.At(0.42f, 0.82f), apron.At(0.42f, 0.76f), 3))
            site.Prop(Props.Trolley, spot, 90 + site.Luck.Range(-8, 8));
        foreach (float share in new[] { 0.305f, 0.61f })
            Masts.Floodlight(site, apron.At(0.3f, share), 90);
        // Negative shares lie beyond the apron's south edge, so the tanks stand off the concrete.
        foreach (var spot in Flat.Along(apron.At(0.5f, -0.06f), apron.At(0.7f, -0.06f), 12))
            Warehouses.Tank(site, spot, 4.5f, 7);
        foreach (var spot in Flat.Along(apron.At(0.28f, 0.97f), apron.At(0.55f, 0.97f), 8))
            site.Planter(spot, Trees.Palm);
        foreach (var (index, spot) in Flat.Along(apron.At(0.82f, 0.98f), apron.At(0.97f, 0.98f), 5).Index())
            site.Flag(spot, 10, Ornaments.Brights[index]);
        using (site.At(Places.AirfieldGate.Offset(18, 2).Position.OnPlan(), 180))
            site.Billboard(legs: 2.5f);

        // For drivers who would rather fly without an aircraft.
        using (site.At(apron.At(0.94f, 0.42f), 90))
            site.Ramp(new Plot(-3.5f, -5, 3.5f, 6), 2.8f, Palette.Yellow, Surface.Planks);
        Cargo.Litter(site, apron.Inset(2) with { East = apron.West + 40 }, 8);
    }

    static void Hangar(Site site, string name)
    {
        var hall = new Plot(-19, 0, 19, 30);
        site.Mass(hall, 0, 8, Palette.Chrome, Surface.Corrugated);
        site.BarrelRoof(hall.Inset(-0.5f), 8, 6.5f, Palette.Coral);
        // Six leaves share 32 of the front, about 5.33 each; the 0.15 taken off leaves a gap
        // between them.
        foreach (var (index, leaf) in hall.Inset(3, 0).Cells(6, 1).Index())
        {
            site.Shell.With(index % 2 == 0 ? Palette.Teal : Palette.Teal.Darker(0.15f), Surface.Corrugated)
                .Panel(new(leaf.Center.X, 0, -0.1f), leaf.Width - 0.15f, 7.2f);
        }

        site.Signboard(name, new(0, 10, -0.5f), new(20, 2.4f), Palette.Cream, Palette.Navy);
    }

    static void Terminal(Site site)
    {
        var hall = new Plot(-22, 0, 10, 20);
        site.Mass(hall, 0, 6.6f, Palette.Powder, Surface.CurtainWall);
        // A side profile of depth and height, drawn out between two x planes. The top falls from
        // 8.4 over the entrance to 7.2 behind, and the flat underside at 6.5 dips into the hall's
        // top at 6.6.
        Vector2[] wing = [new(-4, 8), new(-4, 8.4f), new(21, 7.2f), new(21, 6.5f), new(1, 6.5f)];
        site.Mass([wing.AtX(hall.West - 2), wing.AtX(hall.East + 2)], Palette.White);
        using (site.At(hall.Center.X, 0))
            Facades.Entrance(site, "DEPARTURES", 9, Palette.Navy);

        var tower = new Vector2(17, 6);
        Vector2[] Round(float radius) => Outline.Circle(radius, 8).Moved(tower);
        // Each solid runs between two rings. The shaft ends at radius 2.4 and height 19, where the
        // next one begins, so change such pairs together.
        site.Mass([Round(3.4f).AtY(0), Round(2.4f).AtY(19)], Palette.White, Surface.Concrete);
        site.Mass([Round(2.4f).AtY(19), Round(4.6f).AtY(21)], Palette.Coral);
        site.Mass([Round(4.2f).AtY(21), Round(5).AtY(24)], Palette.Glass, Surface.Metal);
        site.Mass([Round(5.4f).AtY(24), Round(3).AtY(25.2f)], Palette.White);
        using (site.At(tower.AtHeight(25.2f)))
            Masts.Lattice(site, 1, 5);
    }

    static void Windsock(Site site, Vector2 spot)
    {
        site.Pillar(spot, 0.16f, 7, Palette.White);
        using var _ = site.Shell.At(spot.AtHeight(6.6f), 75, 10);
        for (int band = 0; band < 5; band++)
        {
            // A band's end radius is the next one's start, 0.48 after the first, so the sock
            // tapers without steps to 0.2. The tilt is set on Shell alone, so the bands must be
            // drawn through it.
            site.Shell.With(band % 2 == 0 ? Palette.Orange : Palette.White)
                .Rod(new(0, 0, band * 0.7f), new(0, 0, band * 0.7f + 0.7f), 0.55f - band * 0.07f, 0.48f - band * 0.07f, 6);
        }
    }
}
