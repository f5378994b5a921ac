/*
 * Lines two opposite sides of a plot with hotels and fills the ground between them with a pool
 * deck. Build deals colours, names and shops from decks that the hotels share, and opens a site.At
 * scope for each lot, so that Hotel can draw with its front at z = 0, facing -z. PoolDeck works in
 * the plot's own coordinates, once those scopes have closed.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>The seafront: streamlined pastel hotels with fins and sunshades, back to back across a pool deck.</summary>
public static class Hotels
{
    const float Depth = 17;
    const float Gap = 2.5f;
    const float CornerRadius = 3.5f;
    const float EntranceWidth = 5.6f;

    /// <summary>Metres of plain wall between the entrance's canopy and a shop, so that the canopy hides no shop's sign.</summary>
    const float ShopGap = 1.2f;

    static readonly (Color Wall, Color Accent)[] Schemes =
    [
        (Palette.White, Palette.Teal), (Color.Hex(0xF8B9C4), Palette.White), (Palette.Mint, Palette.Coral),
        (Color.Hex(0xFBE39A), Palette.Teal), (Palette.Powder, Palette.White), (Palette.Cream, Palette.Pink),
        (Palette.Peach, Palette.White),
    ];

    static readonly string[] Names = ["LIDO", "CORAL", "BREEZE", "PALOMA", "MIRAGE", "TIDES", "SOLE", "AZURE", "DUNES"];

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Cream.Darker(0.05f), Surface.Paving, coats: 0);
        var (nextScheme, nextName, nextShop) = (site.Luck.Deck(Schemes), site.Luck.Deck(Names), site.Luck.Deck(Shops.Seaside));
        var sides = Lot.Sides(plot);
        foreach (var lot in new[] { sides[1], sides[3] }.SelectMany(side => (side with { Depth = Depth }).Divided(28, site.Luck)))
        {
            using var _ = site.At(lot);
            var (wall, accent) = nextScheme();
            // Half a gap off each side leaves 2.5 m between neighbours. The shops go in as a
            // function because a hotel takes two of them.
            Hotel(site, lot.Footprint.Inset(Gap / 2, 0), nextName(), wall, accent, nextShop);
        }

        PoolDeck(site, plot.Inset(Depth + 2, 1));
    }

    static void Hotel(Site site, Plot plot, string name, Color wall, Color accent, Func<Shop> nextShop)
    {
        int storeys = site.Luck.Count(3, 5);
        float top = Shops.FloorHeight + storeys * Structures.Storey;
        // The radius shrinks as the inset grows, which keeps the curves concentric: the ledges'
        // inset of -0.65 gives a radius of 4.15.
        Vector2[] Outline(float inset) => plot.Inset(inset).Rounded(CornerRadius - inset, 2);

        site.Mass(Outline(0), 0, Shops.FloorHeight, wall.Darker(0.06f));
        site.Mass(Outline(0), Shops.FloorHeight, top, wall, Surface.Windows);
        site.Mass(Outline(0), top, top + 0.6f, wall);
        site.FlatRoof(Outline, top + 0.6f, accent, jut: 0.2f);
        // The roof's furniture starts at z = 5 to stay behind the tower, which reaches back to z =
        // 4 and rises above the roof.
        site.FurnishRoof(plot.Inset(1.5f) with { South = 5 }, top + 0.6f);
        for (int storey = 0; storey < storeys; storey++)
        {
            float height = Shops.FloorHeight + storey * Structures.Storey;
            site.Shell.With(accent).Extrude(Outline(-0.65f), height, height + 0.24f);
        }

        site.Mass(new Plot(-2.4f, -0.8f, 2.4f, 4), Shops.FloorHeight, top + 3, wall.Lighter(0.4f));
        site.Mass(new Plot(-1.2f, -1, 1.2f, 3), Shops.FloorHeight, top + 5, accent);
        // The lettering is white, so a white accent gives way to teal here and to coral on the
        // canopy.
        site.BladeSign(name, new(0, top + 4, -0.9f), 1.15f, accent == Palette.White ? Palette.Teal : accent, Palette.White);
        Facades.Entrance(site, "HOTEL " + name, EntranceWidth, accent == Palette.White ? Palette.Coral : accent, reach: 1.8f);

        // Each shop fills what is left between the canopy's gap and the rounded corner. On a plot
        // 25.5 m wide, inner is 4 and unit is 5.25, so a shop runs from 4 to 9.25, where the curve
        // begins. A plot of 15 m or less leaves no room.
        float inner = EntranceWidth / 2 + ShopGap;
        float unit = plot.Width / 2 - CornerRadius - inner;
        foreach (float x in new[] { -inner - unit / 2, inner + unit / 2 })
        {
            using (site.At(x, 0))
                site.Shopfront(nextShop(), unit, hasAwning: true);
        }

        // The front comes first in the list and already has its entrance and shops.
        foreach (var side in Lot.Sides(plot).Skip(1))
        {
            using (site.At(side))
                site.Shell.With(accent, Surface.Shopfront).Panel(new(0, 0, -0.06f), side.Width - 2 * CornerRadius, 3.8f);
        }
    }

    static void PoolDeck(Site site, Plot deck)
    {
        // The deck must be larger than 16 by 32 m for any water to remain. The lawns take 9 of the
        // 16 m at each end, which leaves 7 m of paving before the pool.
        var pool = deck.Inset(8, 16);
        site.Pool(pool);
        foreach (var (index, spot) in Flat.Along(pool.At(0, 0.05f), pool.At(0, 0.95f), 3).Index())
        {
            site.Lounger(spot + Flat.West * 2.5f, 90, Palette.Teal);
            site.Lounger(spot + Flat.East * (pool.Width + 2.5f), 270, Palette.Coral);
            if (index % 3 == 1)
                site.Parasol(spot + Flat.West * 4.2f, site.Luck.Pick(Ornaments.Brights));
        }

        foreach (var lawn in new[] { deck with { North = deck.South + 9 }, deck with { South = deck.North - 9 } })
        {
            site.Patch(lawn.Rounded(2, 2), Palette.Grass, Surface.Grass);
            foreach (var spot in site.Luck.Scatter(lawn.Inset(1), 6))
            {
                site.Tree(Trees.Palm, spot);
                site.Bush(site.Luck.In(lawn.Inset(1.2f)));
            }
        }
    }
}
