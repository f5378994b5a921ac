/*
 * Rings a plot with narrow houses and strings lanterns across the streets they share. Build deals
 * each lot a wall colour and draws the house inside that lot's frame, where the front lies at z 0
 * and negative z points to the street. The middle of the block is left to `Tenements.BackYard`,
 * and the lantern lines come last, side by side. Random choices come from `site.Luck` in sequence,
 * so the order of the calls decides which house gets what.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>The market quarter: narrow painted houses under sweeping tiles, hung with lanterns.</summary>
public static class ShopHouses
{
    const float Depth = 11;
    const float Frontage = 9;
    const float AlleyWidth = 6;
    const float LanternLineHeight = 7.4f;

    public static readonly Color Jade = Color.Hex(0x2F8F7F);
    public static readonly Color Lacquer = Color.Hex(0xC8372F);

    static readonly Color[] Walls =
        [Palette.Cream, Palette.Ochre, Palette.Coral, Palette.Sand, Palette.Mint, Palette.White, Color.Hex(0xD65745)];
    static readonly Color[] Tiles = [Jade, Jade, Palette.Slate, Palette.Terracotta, Palette.Slate.Darker(0.2f)];
    static readonly string[] BladeWords = ["TEA", "RICE", "SOUP", "LUCK", "OPEN", "WOK"];

    public static void Build(Site site, Plot plot)
    {
        // A wall is dealt once for each lot, but the shop deck is handed on undealt, because a lot
        // can have more than one frontage and each takes its own shop.
        var (nextWall, nextShop) = (site.Luck.Deck(Walls), site.Luck.Deck(Shops.Market));
        foreach (var lot in Lot.Ring(plot, Depth, Frontage, AlleyWidth, site.Luck))
        {
            using (site.At(lot))
                House(site, lot, nextWall(), nextShop);
        }

        // The yard must be given the same depth as the ring, or its bins and garden would overlap
        // the houses.
        Tenements.BackYard(site, plot, Depth);
        foreach (var side in Lot.Sides(plot))
            StringLanterns(site, side);
    }

    static void House(Site site, Lot lot, Color wall, Func<Shop> nextShop)
    {
        var plot = lot.Footprint;
        var tiles = site.Luck.Pick(Tiles);
        // Repeated entries weight the draw: one and two upper storeys come up twice as often as
        // three. The extra 0 to 0.7 keeps neighbouring eaves from lining up.
        float top = Shops.FloorHeight + site.Luck.Pick(1, 1, 2, 2, 3) * Structures.Storey + site.Luck.Range(0, 0.7f);
        site.Skyline(mesh => mesh.With(wall.Darker(0.1f), Surface.Windows).Walls(plot, 0, Shops.FloorHeight)
            .With(wall, Surface.ShutteredWindows).Walls(plot, Shops.FloorHeight, top));
        site.Solid(plot, 0, top);
        site.FlaredRoof(plot, top, 3, tiles, eaves: 1);
        using (site.At(Lot.Sides(plot)[2]))
            Facades.BackDoor(site, lot.Width, top, wall.Darker(0.1f), Surface.Plain);

        foreach (var front in lot.Frontages)
        {
            using var _ = site.At(front);
            // On a 9 m front this is 4.3, so the posts stand at 4.3 either side of the middle and
            // the lanterns at 3.9.
            float end = front.Width / 2 - 0.2f;
            site.Shopfront(nextShop(), front.Width, hasAwning: site.Luck.Chance(0.3f));
            site.Detail.With(tiles, Surface.RoofTiles)
                .Ramp(new(0, Shops.FloorHeight - 0.1f, -0.6f), new(front.Width - 0.1f, 0.6f, 1.2f));
            site.Detail.With(Lacquer).BothSides(() => site.Detail.Post(new(end, 0, -0.08f), Shops.FloorHeight - 0.1f, 0.3f));
            site.Lantern(new(0.4f - end, Shops.FloorHeight - 0.1f, -0.9f), Palette.Red);
            site.Lantern(new(end - 0.4f, Shops.FloorHeight - 0.1f, -0.9f), Palette.Red);
            if (site.Luck.Chance(0.35f))
            {
                site.BladeSign(site.Luck.Pick(BladeWords), new(end - 0.1f, 7.7f, 0), 0.42f,
                    site.Luck.Pick(Lacquer, Jade), Palette.Yellow);
            }
        }
    }

    /// <summary>
    /// Lines zigzag over a street that has shop houses on both sides. Each street is strung from one side only.
    /// </summary>
    static void StringLanterns(Site site, Lot side)
    {
        const float Span = 2 * (Street.HalfWidth + Street.PavementWidth);
        var outward = -Flat.Direction(side.Heading);
        // The sum is 1 for north and east and -1 for south and west, so of two facing sides just
        // one passes.
        bool isNorthOrEast = outward.X + outward.Y > 0;
        // Also stops where no block lies opposite, since null fails the pattern. The point is
        // looked up unconverted, so the plot must be in city plan coordinates.
        if (!isNorthOrEast || CityPlan.BlockAt(side.Front + outward * Span) is not { Use: BlockUse.ShopHouses })
            return;

        using var _ = site.At(side);
        foreach (float x in new[] { -0.4f, -0.2f, 0.2f, 0.4f }.Select(share => share * side.Width))
            site.Lanterns(new(x - 2, LanternLineHeight, 0), new(x + 2, LanternLineHeight, -Span));
    }
}
