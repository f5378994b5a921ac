/*
 * Dresses the waterfront by adding masses, meshes, painted lines and boats to the Site that each
 * builder is handed. The builders take plots from the city plan and open local frames with
 * site.At; a frame lasts until its using scope ends, so Crane can build round its own origin.
 * Boats go in at the shared sea height instead of ground level. The public builders don't call one
 * another, and their random choices come from site.Luck.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>The harbour: a container yard, gantry cranes over a freighter, the fish wharf and the marina.</summary>
public static class Docks
{
    /// <summary>
    /// Sea level measured from the street, because heights on these sites count from street level.
    /// </summary>
    const float Afloat = Levels.Sea - Levels.Street;
    const float CraneHeight = 24;

    public static void BuildYard(Site site)
    {
        var apron = Grounds.DockApron;
        foreach (var (west, east) in new[] { (-44f, -14f), (-6, 24), (34, 74), (132, 180), (194, 216) })
        {
            // The two rows leave a lane from 15 to 29 inside the north edge, and the yellow line
            // at 22 runs down its middle.
            Cargo.Stacks(site, new Plot(west, apron.North - 15, east, apron.North - 4), 3);
            Cargo.Stacks(site, new Plot(west, apron.North - 38, east, apron.North - 29), 2);
            site.Line(new(west, apron.North - 22), new(east, apron.North - 22), 0.25f, Palette.Yellow);
            // The mast stands 2 past the stacks' east end, in the gap before the next span; the
            // narrowest gap is 8, from -14 to -6.
            Masts.Floodlight(site, new(east + 2, apron.North - 2), 200);
        }

        site.Line(apron.At(0.01f, 0.05f), apron.At(0.99f, 0.05f), 0.4f, Palette.Yellow);
        site.WriteOnGround("MIND THE CRANES", Places.DockGate.Offset(0, 17).Position.OnPlan()
            .AtHeight(0.04f), 1.3f, Palette.Yellow);
        site.Patch(new Plot(apron.West, apron.South + 6, apron.East, apron.South + 14),
            Palette.Asphalt.Lighter(0.15f), Surface.Asphalt);
        using (site.At(apron.At(0.47f, 0.42f), 180))
            site.Ramp(new Plot(-3, -5, 3, 5), 2.4f, Palette.Rust, Surface.Planks);
        Cargo.Litter(site, apron.Inset(3), 11);
    }

    public static void BuildCargoWharf(Site site)
    {
        var wharf = Grounds.CargoWharf;
        foreach (float share in new[] { 0.3f, 0.68f })
        {
            // Crane's boom points to local +z, so the turn of 270 swings it west, over the
            // freighter moored beyond that edge.
            using (site.At(wharf.At(0.16f, share), 270))
                Crane(site);
        }

        // Rails under the crane's feet: 14 apart like the legs, with their middle at West + 11.8.
        // The cranes stand at 16% of the wharf's width instead, so a change to that width moves
        // them off the rails.
        foreach (float x in new[] { wharf.West + 4.8f, wharf.West + 18.8f })
            site.Line(new(x, wharf.South + 4), new(x, wharf.North), 0.4f, Palette.Charcoal);
        foreach (var bay in (wharf with { West = wharf.East - 25 }).Inset(2, 3).Cells(1, 5))
            Cargo.Stacks(site, bay.Inset(0, 3), 4);
        Cargo.Litter(site, wharf.Inset(3), 16);
        using (site.At(new Vector3(wharf.West - 10, Afloat, wharf.Center.Y - 4), 180))
            Boats.Freighter(site);
    }

    public static void BuildFishWharf(Site site)
    {
        var wharf = Grounds.FishWharf;
        Gulls.Circle(site, wharf.Center.AtHeight(17));
        // Of the nine cells, 1, 4 and 7 stay empty. The six sheds left use opposite sides of their
        // cells: side 1 where index % 3 is 0, otherwise side 3.
        foreach (var (index, cell) in wharf.Inset(2, 8).Cells(3, 3).Index().Where(cell => cell.Index % 3 != 1))
        {
            var lot = Lot.Sides(cell.Inset(2.5f, 4))[index % 3 == 0 ? 1 : 3];
            using var _ = site.At(lot);
            var color = site.Luck.Pick(Palette.Red.Darker(0.2f), Palette.Ochre, Palette.Teal, Palette.Powder);
            site.Mass(lot.Footprint, 0, Shops.FloorHeight + 0.2f, color, Surface.Planks);
            site.GableRoof(lot.Footprint, Shops.FloorHeight + 0.2f, 2.4f, Palette.Slate, color, eaves: 0.3f);
            site.Shopfront(new Shop(site.Luck.Pick("FRESH-ISH FISH", "BAIT & SWITCH", "NET PROFITS", "CRABS"),
                Palette.Navy, Props.Barrel), lot.Width, hasAwning: true);
            using (site.At(new Vector3(0, Afloat, lot.Depth + 7.5f), 90))
                Boats.Trawler(site);
        }

        Cargo.Litter(site, wharf.Inset(2), 9);
    }

    /// <summary>Pontoons off the east quay, level with it, each with yachts on both sides.</summary>
    public static void BuildMarina(Site site)
    {
        Gulls.Circle(site, Places.Marina.Offset(0, 30).Position.OnPlan().AtHeight(20));
        foreach (float z in new[] { -18f, 12, 42 }.Select(offset => Places.Marina.Position.Z + offset))
        {
            var jetty = new Plot(Coast.TownQuay.East, z - 1.3f, Coast.TownQuay.East + 36, z + 1.3f);
            site.Mass(jetty, -0.3f, Levels.Kerb, Palette.Wood, Surface.Planks);
            foreach (var berth in Flat.Along(jetty.At(0.2f, 0.5f), jetty.At(0.95f, 0.5f), 7))
            {
                site.Shell.With(Palette.Bark).Post(berth.AtHeight(-9), 8.8f, 0.5f);
                // Each side rolls for itself, so a berth holds two yachts 49% of the time and none
                // 9%. The filter is lazy: the second roll comes after the first yacht is built.
                foreach (float heading in new[] { 0f, 180f }.Where(_ => site.Luck.Chance(0.7f)))
                {
                    using (site.At((berth + Flat.Direction(heading) * 6.3f).AtHeight(Afloat), heading))
                        Boats.Yacht(site, isUnderSail: false);
                }
            }
        }
    }

    public static void SailAt(Site site, Vector2 point)
    {
        using (site.At(point.AtHeight(Afloat), site.Luck.Heading()))
            Boats.Yacht(site, isUnderSail: true);
    }

    /// <summary>A gantry whose boom reaches out towards +z.</summary>
    static void Crane(Site site)
    {
        var paint = Palette.Orange;
        var legs = Plot.Around(Vector2.Zero, 12, 14);
        foreach (var leg in legs.Corners)
        {
            site.Mass(Plot.Around(leg, 1.1f, 1.1f), 1.2f, CraneHeight, paint);
            site.Fixture(Plot.Around(leg, 3.4f, 1.4f), 0, 1.2f, Palette.Charcoal);
        }

        site.Mass(new Plot(-1.6f, -17, 1.6f, 34), CraneHeight + 1, CraneHeight + 2.8f, paint);
        site.Mass(new Plot(-3, -15, 3, -6), CraneHeight + 2.8f, CraneHeight + 6, Palette.White, Surface.Corrugated);
        site.Fixture(new Plot(-1.4f, 14, 1.4f, 17), CraneHeight - 1.8f, CraneHeight + 1, Palette.White, Surface.OfficeWindows);
        var peak = new Vector3(0, CraneHeight + 15, 5);
        // Only the +x half is given, at x = 6 to match the legs' corners, and BothSides mirrors
        // it. The two white stays lie on the centre line, so they are drawn outside it, once. The
        // bars at CraneHeight + 0.5 join the leg tops to the boom's underside at 25.
        site.Skyline(mesh => mesh.With(paint).BothSides(() => mesh
            .Bar(new(6, 11, -7), new(6, 11, 7), 0.9f).Bar(new(6, 11, -7), new(6, CraneHeight, 7), 0.6f)
            .Bar(new(6.5f, CraneHeight + 0.5f, -7), new(0, CraneHeight + 0.5f, -7), 1.2f)
            .Bar(new(6.5f, CraneHeight + 0.5f, 7), new(0, CraneHeight + 0.5f, 7), 1.2f)
            .Bar(new(6, CraneHeight, 7), peak, 0.7f))
            .With(Palette.White).Bar(peak, new(0, CraneHeight + 2.8f, 31), 0.25f)
            .Bar(peak, new(0, CraneHeight + 2.8f, -16.5f), 0.25f));

        // Height of the hanging container's underside. The cables start one container height above
        // it and end at 25, so a container under the highest hook, 18, must be less than 7 tall.
        float hook = site.Luck.Range(15, 18);
        site.Shell.With(Palette.Charcoal)
            .BothSides(() => site.Shell.Bar(new(3, hook + Cargo.ContainerSize.Y, 22), new(1, CraneHeight + 1, 22), 0.1f));
        Cargo.Container(site, new(0, hook, 22));
    }
}
