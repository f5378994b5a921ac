/*
 * Divides a plot into six gardens, each with a house, a garage and something to sit by or look at
 * behind. Build opens a site.At scope for each garden, in which z = 0 is the street edge and z
 * grows towards the back. Home and BackGarden draw in that frame, and Cottage opens a further one
 * for Porch at the middle of the front wall. Cottage takes all its measures from its arguments, so
 * it can stand without a garden.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Quarters;

/// <summary>The suburbs: pastel houses with porches, each in its own garden.</summary>
public static class Houses
{
    const float FrontGarden = 6.5f;
    const float Depth = 8.5f;
    const float StoreyHeight = 3.1f;

    static readonly Color[] Walls =
        [Palette.Cream, Palette.Powder, Palette.Mint, Palette.Peach, Palette.White, Color.Hex(0xF6DE8D), Palette.Coral];
    /// <summary>
    /// Terracotta is listed twice so that it comes up more often.
    /// </summary>
    static readonly Color[] Tiles =
        [Palette.Terracotta, Palette.Slate, Palette.Brick, Palette.Teal.Darker(0.25f), Palette.Terracotta];
    static readonly Color[] Doors = [Palette.Red, Palette.Navy, Palette.Teal, Palette.Ochre];

    public static void Build(Site site, Plot plot)
    {
        var nextWall = site.Luck.Deck(Walls);
        foreach (var (index, cell) in plot.Cells(3, 2).Index())
        {
            // Cells come row by row from the south-west, so 0 to 2 are the southern row and face
            // one street, while 3 to 5 are the northern row and face the opposite one.
            var lot = Lot.Sides(cell)[index < 3 ? 0 : 2];
            using var _ = site.At(lot);
            site.Patch(lot.Footprint, Color.Lerp(Palette.Grass, Palette.Lime, site.Luck.Range(0, 0.22f)),
                Surface.Grass, coats: 0);
            Home(site, lot.Footprint, nextWall());
            // After 6.5 m of front garden, 8.5 m of house and 2 m to spare, the back garden starts
            // at 17 m, so a lot must be deeper than that.
            BackGarden(site, lot.Footprint with { South = FrontGarden + Depth + 2 });
        }

        site.Hedge(1.5f, plot.At(0.01f, 0.5f), plot.At(0.99f, 0.5f));
    }

    /// <summary>A house of the given plot with its front to -z: walls, roof, chimney and porch.</summary>
    public static void Cottage(Site site, Plot plot, int storeys, Color wall, Color tiles)
    {
        float top = 0.4f + storeys * StoreyHeight;
        site.Shell.With(Palette.Concrete, Surface.Brick).Block(plot.Inset(-0.08f), 0, 0.4f);
        site.Skyline(mesh => mesh.With(wall, Surface.ShutteredWindows).Walls(plot, 0.4f, top));
        site.Solid(plot, 0, top);
        if (site.Luck.Chance(0.35f))
        {
            site.HipRoof(plot, top, 2.8f, tiles);
        }
        else
        {
            site.GableRoof(plot, top, 3.2f, tiles, wall);
            site.Dormer(plot.At(0.22f, 0.1f).AtHeight(top + 0.75f), Palette.White);
            site.Dormer(plot.At(0.78f, 0.1f).AtHeight(top + 0.75f), Palette.White);
        }

        // The chimney starts at the top of the walls, inside the roof. Its 4 m are more than the
        // 3.2 or 2.8 given to the roofs, so it stands clear of either.
        site.Shell.With(Palette.Brick, Surface.Brick).Block(Plot.Around(plot.At(0.8f, 0.62f), 0.9f, 0.9f), top, top + 4);
        using (site.At(plot.At(0.5f, 0)))
            Porch(site, wall, tiles);
    }

    static void Home(Site site, Plot garden, Color wall)
    {
        var luck = site.Luck;
        var tiles = luck.Pick(Tiles);
        var house = new Plot(-5, FrontGarden, 5, FrontGarden + Depth);
        Cottage(site, house, luck.Pick(1, 2, 2), wall, tiles);
        site.Patch(new Plot(-0.8f, 0, 0.8f, FrontGarden), Palette.Pavement, Surface.Paving);
        site.FlowerBed(new Plot(-4.8f, FrontGarden - 1.3f, -2.2f, FrontGarden - 0.2f));
        site.Bush(new(3, FrontGarden - 0.9f), 0.8f);
        site.Bush(new(4.4f, FrontGarden - 0.9f), 0.7f);
        site.Tree(luck.Pick(Trees.Garden), new(garden.West + 2.8f, luck.Range(3, 5)));

        // The garage starts at the house's east wall, x = 5, and ends at 9.4, so the garden must
        // reach at least that far east.
        var garage = new Plot(house.East, FrontGarden + 1.5f, house.East + 4.4f, house.North - 0.5f);
        site.Mass(garage, 0, 2.8f, wall);
        site.HipRoof(garage, 2.8f, 1.3f, tiles, eaves: 0.35f);
        site.Patch(new Plot(garage.West + 0.5f, 0, garage.East - 0.5f, garage.South), Palette.Concrete, Surface.Concrete);
        using (site.At(0, garage.South))
            Facades.RollerDoor(site, garage.Center.X, 3.2f, 2.1f, Palette.White);

        // The gap from -1.5 to 1.5 lets the path through, and the second run ends at 5 to keep
        // clear of the drive, which starts at 5.5.
        Vector2[][] boundary =
            [[new(garden.West + 0.6f, 9), new(garden.West + 0.6f, 0.6f), new(-1.5f, 0.6f)], [new(1.5f, 0.6f), new(5, 0.6f)]];
        // Chance is asked once for both runs, so a garden never mixes fence and hedge.
        Array.ForEach(boundary, luck.Chance(0.5f) ? site.PicketFence : line => site.Hedge(0.9f, line));
    }

    static void Porch(Site site, Color wall, Color tiles)
    {
        site.Shell.With(wall).Block(new Plot(-1.3f, -0.2f, 1.3f, 0), 0, 3)
            .With(Palette.White).Panel(new(0, 0, -0.23f), 1.45f, 2.45f).With(site.Luck.Pick(Doors))
            .Panel(new(0, 0, -0.26f), 1.1f, 2.25f);
        site.Detail.With(Palette.White).BothSides(() => site.Detail.Post(new(1.4f, 0, -1.75f), 2.7f, 0.16f));
        // After the quarter turn the 3.2 m side lies along the wall and the 1.9 m side reaches out
        // to z = -1.9, just past the posts at -1.75.
        using (site.At(0, -0.95f, 90))
            site.GableRoof(Plot.Around(Vector2.Zero, 1.9f, 3.2f), 2.7f, 1, tiles, Palette.White, eaves: 0.2f);
    }

    static void BackGarden(Site site, Plot garden)
    {
        site.Tree(site.Luck.Pick(Trees.Garden), garden.At(0.85f, site.Luck.Range(0.3f, 0.7f)), 1.15f);
        site.Bush(garden.At(0.1f, 0.8f), 1.2f);
        var middle = garden.At(0.38f, 0.45f);
        // Whichever feature is drawn goes round the same middle, at 0.38 of the width, away from
        // the tree at 0.85.
        switch (site.Luck.Count(0, 2))
        {
            case 0:
                site.Pool(Plot.Around(middle, 7, 4));
                site.Lounger(middle + new Vector2(5.2f, 0), 180, Palette.Coral);
                break;
            case 1:
                var shed = Plot.Around(middle, 3.4f, 2.6f);
                site.Mass(shed, 0, 2.1f, Palette.Wood, Surface.Planks);
                site.GableRoof(shed, 2.1f, 0.9f, Palette.Slate, Palette.Wood, eaves: 0.25f);
                break;
            default:
                site.Patch(Plot.Around(middle, 5, 5), Palette.Sand, Surface.Paving);
                site.Parasol(middle, site.Luck.Pick(Ornaments.Brights));
                site.Prop(Props.CafeTable, middle + new Vector2(0.6f, 0.6f));
                break;
        }
    }
}
