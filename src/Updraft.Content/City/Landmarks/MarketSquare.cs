/*
 * Lays out the square along its north-south middle line, with the gate at the south end and the
 * pagoda at the north. Stalls and gardens mirror each other across that line, which stays free of
 * stalls for 10 on both sides. The rows and lantern poles are placed from the aisle's z in
 * Places.Market, and gate, pagoda and gardens from the plot, so the two have to agree.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The market square: rows of stalls under lanterns, between a painted gate and the pagoda.</summary>
public static class MarketSquare
{
    const int PagodaTiers = 5;
    const float TierHeight = 5.4f;
    const float PoleHeight = 6.2f;

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Color.Lerp(Palette.Sand, Palette.Terracotta, 0.2f), Surface.Cobbles, coats: 0);
        using (site.At(plot.Center.X, plot.North - 13))
            Pagoda(site);
        using (site.At(plot.Center.X, plot.South + 2))
            Gate(site);

        var nextColor = site.Luck.Deck(Ornaments.Brights);
        float aisle = Places.Market.Position.Z;
        foreach (float side in new[] { -1f, 1f })
        {
            // Goods stand 2 along a stall's own y, so the first two rows put theirs in the strip
            // between them, at aisle - 13 and aisle - 7. The lane between the second and third
            // rows, centred on the aisle, stays free of them.
            foreach (var (z, heading) in new[] { (aisle - 15, 0f), (aisle - 5, 180f), (aisle + 5, 0f) })
            {
                foreach (var spot in Flat.Along(new(plot.Center.X + side * 10, z), new(plot.Center.X + side * 31, z), 5.5f))
                {
                    using var _ = site.At(spot, heading);
                    site.Stall(nextColor());
                    site.Prop(site.Luck.Pick(Props.Crate, Props.Barrel, Props.FruitStand), new(site.Luck.Range(-1, 1), 2));
                }
            }

            Garden(site, Plot.Around(new(plot.Center.X + side * 23, plot.North - 12), 21, 19));
        }

        foreach (var pole in Flat.Along(new(plot.West + 2, aisle - 9), new(plot.East - 2, aisle - 9), 14))
        {
            var far = pole + Flat.North * 18;
            site.Pillar(pole, 0.22f, PoleHeight, ShopHouses.Lacquer);
            site.Pillar(far, 0.22f, PoleHeight, ShopHouses.Lacquer);
            site.Lanterns(pole.AtHeight(PoleHeight), far.AtHeight(PoleHeight));
        }
    }

    static void Garden(Site site, Plot plot)
    {
        site.Patch(plot.Rounded(3, 2), Palette.Grass, Surface.Grass);
        site.Rock(plot.Center.AtHeight(0.3f), 1.4f);
        foreach (var corner in plot.Inset(4).Corners)
        {
            site.Tree(Trees.Cherry, corner, 1.1f);
            site.Bush(site.Luck.In(plot.Inset(2)));
        }
    }

    static void Pagoda(Site site)
    {
        site.Mass(Plot.Around(Vector2.Zero, 17, 17), 0, 0.7f, Palette.Concrete, Surface.Brick);
        float floor = 0.7f;
        // The floor climbs with the tiers and is used again after the loop, when it has reached
        // 0.7 + 5 * 5.4 = 27.7, to place the finial.
        for (int tier = 0; tier < PagodaTiers; tier++, floor += TierHeight)
        {
            float width = 12 - tier * 1.6f;
            var room = Plot.Around(Vector2.Zero, width, width);
            site.Mass(room, floor, floor + TierHeight, Palette.Cream);
            // The roof starts 1.2 below the next floor, so the next, narrower tier rises out of
            // it. The last one has nothing above it and is made steeper.
            site.FlaredRoof(room, floor + TierHeight - 1.2f, tier == PagodaTiers - 1 ? 4.5f : 3.6f, ShopHouses.Jade, eaves: 2.5f);
            foreach (var side in Lot.Sides(room))
            {
                using var _ = site.At(side);
                // The lambda captures the variable floor and not its value, so it has to run
                // before the loop moves on to the next tier.
                site.Skyline(mesh => mesh.With(ShopHouses.Lacquer).Arch(new(0, floor, -0.06f), width * 0.3f, 3.4f)
                    .Post(new(-width / 2, floor, 0), TierHeight - 1.2f, 0.7f));
                site.Shell.Post(new(-width / 4, floor, 0), TierHeight - 1.2f, 0.35f)
                    .Post(new(width / 4, floor, 0), TierHeight - 1.2f, 0.35f);
                site.Lantern(new(-width / 2 - 2, floor + TierHeight - 1.4f, -2), Palette.Red);
            }
        }

        site.Skyline(mesh => mesh.With(Palette.Gold, Surface.Metal)
            .Lathe(new(0, floor + 3, 0), [new(0.3f, 0), new(0.8f, 1), new(0.2f, 1.8f), new(0, 6)], 6));
    }

    static void Gate(Site site)
    {
        // The outer pillars, at ±8, stop at 4.6 under the small side roofs; the inner ones, at ±4,
        // reach 6.8, the top of the beam.
        foreach (float x in new[] { -8, -4, 4, 8f })
            site.Pillar(new(x, 0), 0.7f, MathF.Abs(x) > 5 ? 4.6f : 6.8f, ShopHouses.Lacquer);
        site.Fixture(new Plot(-4.6f, -0.3f, 4.6f, 0.3f), 5.2f, 6.8f, ShopHouses.Lacquer);
        site.FlaredRoof(new Plot(-4.6f, -0.5f, 4.6f, 0.5f), 6.9f, 1.5f, ShopHouses.Jade, eaves: 1);
        // The second pass, turned by 180, puts the side roof and lantern on the other side of the
        // gate and the sign on its back.
        foreach (float heading in new[] { 0f, 180f })
        {
            using var _ = site.At(Vector2.Zero, heading);
            site.FlaredRoof(new Plot(5, -0.4f, 8.3f, 0.4f), 4.7f, 1.1f, ShopHouses.Jade, eaves: 0.8f);
            site.Signboard("LANTERN MARKET", new(0, 6, -0.3f), new(7, 1.1f), Palette.Navy, Palette.Gold);
            site.Lantern(new(6, 4.5f, 0), Palette.Red);
        }
    }
}
