/*
 * Builds terraced blocks, and supplies the back yard that other quarters reuse. Build rings the
 * plot with lots and passes them to Terrace, which enters each lot's frame and deals it a finish.
 * Tenement then works upwards and round: walls, street fronts with their shops and ornaments, the
 * rear, and finally the roof. Adorn relies on the frame of a single front, whereas Crown needs
 * that of the whole lot, so Crown is called after the narrower frames have closed.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>The old town: terraces of brick and stucco, shops below and flats above, round a back alley.</summary>
public static class Tenements
{
    const float Depth = 14;
    const float Frontage = 12;
    const float AlleyWidth = 6;

    /// <summary>Metres each way that a back yard needs before it is given a garden.</summary>
    const float SmallestGardenedYard = 16;

    static readonly (Color Wall, Surface Facade)[] Finishes =
    [
        (Palette.Brick, Surface.BrickWindows), (Palette.Terracotta, Surface.BrickWindows),
        (Color.Hex(0x9A5546), Surface.BrickWindows),
        (Color.Hex(0xD49A68), Surface.BrickWindows), (Color.Hex(0xC7745C), Surface.BrickWindows), (Palette.Sand, Surface.Windows),
        (Palette.Cream, Surface.ShutteredWindows), (Color.Hex(0x86B5AC), Surface.Windows), (Palette.Ochre, Surface.Windows),
    ];

    static readonly string[] BladeWords = ["HOTEL", "BAR", "JAZZ", "EAT", "ROOMS", "POOL", "FILM"];

    public static void Build(Site site, Plot plot)
    {
        Terrace(site, Lot.Ring(plot, Depth, Frontage, AlleyWidth, site.Luck));
        BackYard(site, plot, Depth);
    }

    public static void Terrace(Site site, IEnumerable<Lot> lots)
    {
        // Both decks are made once for the whole terrace, so neighbouring houses draw from the
        // same deal instead of each starting afresh.
        var (nextFinish, nextShop) = (site.Luck.Deck(Finishes), site.Luck.Deck(Shops.HighStreet));
        foreach (var lot in lots)
        {
            using var _ = site.At(lot);
            var (wall, facade) = nextFinish();
            Tenement(site, lot, wall, facade, nextShop);
        }
    }

    /// <summary>The cobbled yard inside a ring of buildings of the given depth, with a patch of garden if there is room.</summary>
    public static void BackYard(Site site, Plot plot, float depth)
    {
        site.Patch(plot, Color.Lerp(Palette.Pavement, Palette.Terracotta, 0.18f).Darker(0.1f), Surface.Cobbles, coats: 0);
        var yard = plot.Inset(depth);
        // Both directions must pass. With buildings 14 deep the plot has to measure at least 44 m
        // each way, with 11 deep at least 38. A yard of exactly 16 by 16 gets a lawn of about 6.1
        // by 6.4, which leaves the planter and washing line clear of it.
        if (yard.Width >= SmallestGardenedYard && yard.Depth >= SmallestGardenedYard)
            Garden(site, Plot.Spanning(yard.At(0.12f, 0.24f), yard.At(0.5f, 0.64f)));
        foreach (float share in new[] { 0.15f, 0.4f, 0.8f })
        {
            site.Prop(site.Luck.Pick(Props.Dumpster, Props.Dumpster, Props.Crate), yard.At(share, 0) + Flat.North);
            // Using `1 - share` mirrors the row on the far wall, so 0.15 here faces 0.85 there.
            // The unit step brings the prop 1 m off the wall.
            site.Prop(site.Luck.Pick(Props.Barrel, Props.Bin, Props.Crate), yard.At(1 - share, 1) + Flat.South);
        }

        site.Planter(yard.At(0.3f, 0.78f), site.Luck.Pick(Trees.Garden));
        // The callback runs for each peg and picks a colour each time. Its sheet is 1 long in z,
        // roughly the way the line runs, and hangs 1.1 down.
        site.Garland(yard.At(0.6f, 0).AtHeight(7), yard.At(0.66f, 1).AtHeight(7), 1.8f, (_, peg) => site.Detail
            .With(site.Luck.Pick(Palette.White, Palette.Powder, Palette.Coral))
            .Sheet(peg, peg + new Vector3(0, 0, 1), peg + new Vector3(0, -1.1f, 1), peg - Vector3.UnitY * 1.1f));
    }

    /// <summary>A lawn with trees and benches, shared by the flats round it.</summary>
    static void Garden(Site site, Plot lawn)
    {
        site.Patch(lawn.Rounded(2.5f, 3), Palette.Grass, Surface.Grass);
        foreach (float share in new[] { 0.28f, 0.72f })
            site.Tree(site.Luck.Pick(Trees.Garden), lawn.At(share, 0.55f));
        site.Bush(lawn.At(0.08f, 0.15f));
        site.Bush(lawn.At(0.92f, 0.85f), 0.8f);
        site.Prop(Props.Bench, lawn.At(0.5f, 0.9f), 180);
        site.Prop(Props.Bench, lawn.At(0.5f, 0.1f));
        site.FlowerBed(Plot.Around(lawn.At(0.5f, 0.5f), 3.2f, 1.2f));
    }

    static void Tenement(Site site, Lot lot, Color wall, Surface facade, Func<Shop> nextShop)
    {
        var (plot, luck) = (lot.Footprint, site.Luck);
        // A lot at either end of its row gets one storey more than it drew, which makes the
        // corners of a block stand taller.
        int storeys = luck.Count(2, 4) + (lot.IsLeftCorner || lot.IsRightCorner ? 1 : 0);
        float top = Shops.FloorHeight + storeys * Structures.Storey;
        // The extra 0.6 is a parapet of bare wall. Solid and Crown must use this height, not
        // `top`, or the roof would sink behind the wall.
        float roof = top + 0.6f;
        var trim = luck.Pick(Palette.Cream, Palette.White, Palette.Cream, Palette.Sand);

        site.Skyline(mesh => mesh.With(wall.Darker(0.12f), Surface.BrickWindows).Walls(plot, 0, Shops.FloorHeight)
            .With(wall, facade).Walls(plot, Shops.FloorHeight, top).With(wall).Walls(plot, top, roof));
        site.Solid(plot, 0, roof);

        foreach (var front in lot.Frontages)
        {
            using var _ = site.At(front);
            site.Detail.With(trim).Box(new(0, Shops.FloorHeight, -0.1f), new(front.Width, 0.26f, 0.36f));
            site.Shopfront(nextShop(), front.Width, hasAwning: luck.Chance(0.65f));
            Adorn(site, front.Width, storeys, wall, trim);
        }

        // Side 2 lies opposite side 0, the front, so this is the wall on the yard.
        using (site.At(Lot.Sides(plot)[2]))
        {
            Facades.BackDoor(site, lot.Width, roof, wall.Darker(0.12f), Surface.Brick);
            if (luck.Chance(0.5f))
                Facades.FireEscape(site, 0, Shops.FloorHeight, storeys);
        }

        Crown(site, plot, roof, wall, trim);
    }

    static void Adorn(Site site, float width, int storeys, Color wall, Color trim)
    {
        // Rounding to whole bays makes them fill the front exactly, and the minimum of 1 prevents
        // a division by zero below. A 12 m front with 4 bays has them 3 wide, with middles at
        // -4.5, -1.5, 1.5 and 4.5.
        int bays = Math.Max(1, (int)MathF.Round(width / SurfaceTraits.BayWidth));
        float bay = width / bays;
        float BayMiddle(int index) => (index + 0.5f) * bay - width / 2;
        switch (site.Luck.Count(0, 4))
        {
            // Hangs on the line between the second and third bays, at 0 in a 12 m front of 4 bays,
            // so it needs at least three. A narrower front that draws 0 matches no case and stays
            // plain.
            case 0 when bays > 2:
                Facades.FireEscape(site, BayMiddle(1) + bay / 2, Shops.FloorHeight, storeys);
                break;
            case 1:
                Facades.BayWindow(site, BayMiddle(0), Shops.FloorHeight + 0.2f, storeys, wall.Lighter(0.25f), trim);
                Facades.BayWindow(site, BayMiddle(bays - 1), Shops.FloorHeight + 0.2f, storeys, wall.Lighter(0.25f), trim);
                break;
            case 2:
                // Starting at 1 leaves the first floor above the shop without a balcony. The bay
                // is drawn anew for each storey, so balconies are staggered.
                for (int storey = 1; storey < storeys; storey++)
                {
                    Facades.Balcony(site,
                        new(BayMiddle(site.Luck.Count(0, bays - 1)), Shops.FloorHeight + storey * Structures.Storey, 0), trim);
                }

                break;
            case 3:
                var top = new Vector3(BayMiddle(0) + bay / 2, Shops.FloorHeight + 6.2f, 0);
                site.BladeSign(site.Luck.Pick(BladeWords), top, 0.75f,
                    site.Luck.Pick(Palette.Red, Palette.Teal, Palette.Navy), Palette.LampGlow);
                break;
        }
    }

    /// <summary>
    /// Picks one kind of roof, with an early return so that they exclude each other. A quarter of
    /// houses get a mansard; a tenth of the rest, 7.5% overall, carry a billboard; the remaining
    /// 67.5% get roof furniture, and 40% of those a pediment as well.
    /// </summary>
    static void Crown(Site site, Plot plot, float height, Color wall, Color trim)
    {
        if (site.Luck.Chance(0.25f))
        {
            site.Mansard(plot, height, site.Luck.Pick(Palette.Slate, Palette.Teal.Darker(0.25f)), trim);
            site.Shell.With(Palette.Brick, Surface.Brick)
                .Block(Plot.Around(plot.At(0.25f, 0.6f), 0.9f, 2), height + 3, height + 4.6f);
            return;
        }

        site.FlatRoof(plot, height, trim);
        if (site.Luck.Chance(0.1f))
        {
            using (site.At(new Vector3(0, height, 2.5f)))
                site.Billboard(legs: 1.8f);
            return;
        }

        site.FurnishRoof(plot, height, hasTank: site.Luck.Chance(0.35f));
        if (site.Luck.Chance(0.4f))
            Facades.Pediment(site, plot.Width, height, wall, trim);
    }
}
