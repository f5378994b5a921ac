/*
 * Builds the walk and the wider head at its west end from two plots in Grounds: first piles and
 * railings, then lamps, bunting, benches and kiosks, and last the gate and the big wheel in turned
 * frames. Railing and plots use plan coordinates, so Build expects a site whose frame matches the
 * plan.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The pleasure pier: a planked walk on piles, with kiosks and the big wheel at its head.</summary>
public static class Pier
{
    const float PileSpacing = 9;
    const float RailingStart = -452;

    public static void Build(Site site)
    {
        var (walk, head) = (Grounds.PierWalk, Grounds.PierHead);
        Gulls.Circle(site, walk.At(0.3f, 0.5f).AtHeight(19));
        Underpin(site, walk);
        Underpin(site, head);
        var (lane, square) = (walk.Inset(0.2f), head.Inset(0.2f));
        // One line out along the north edge, round the head and back along the south edge. The
        // corners are taken as north-east, north-west, south-west and south-east, which leaves the
        // head open where the walk joins it.
        site.Railing(
            Palette.White, new(RailingStart, lane.North), new(square.East, lane.North), square.Corners[2], square.Corners[3],
            square.Corners[0], square.Corners[1], new(square.East, lane.South), new(RailingStart, lane.South));

        foreach (var (index, spot) in Flat.Along(lane.At(0.04f, 0.04f), lane.At(0.86f, 0.04f), 14).Index())
        {
            var across = spot with { Y = lane.North - 0.5f };
            site.Pillar(spot, 0.16f, 5.5f, Palette.White);
            site.Pillar(across, 0.16f, 5.5f, Palette.White);
            site.Bunting(spot.AtHeight(5.4f), across.AtHeight(5.4f));
            // Benches change sides from one pair of poles to the next, half a spacing further on:
            // heading 0 by the south edge, 180 by the north.
            site.Prop(Props.Bench, (index % 2 == 0 ? spot + Flat.North * 0.4f : across + Flat.South * 0.4f) + Flat.East * 7,
                index % 2 * 180);
        }

        var nextShop = site.Luck.Deck(Shops.Seaside);
        foreach (var spot in Plot.Spanning(head.At(0.48f, 0.13f), head.At(0.75f, 0.87f)).Corners)
        {
            // A kiosk extends back from its front along its own y. Turning the southern ones by
            // 180 makes them reach south, so the fronts of both rows look onto the middle of the
            // head.
            using (site.At(spot, spot.Y < head.Center.Y ? 180 : 0))
                Kiosk(site, nextShop());
        }

        using (site.At(walk.East - 4, walk.Center.Y, 270))
            Gate(site, walk.Depth / 2);
        // Turned by 270, the wheel's axle lies along the pier and its disc stands across it.
        using (site.At(head.West + 9, head.Center.Y, 270))
            BigWheel.Build(site);
    }

    static void Underpin(Site site, Plot deck)
    {
        site.Skyline(mesh => mesh.With(Palette.Teal).Extrude(deck.Corners, -0.7f, -0.07f, LoftCaps.Start));
        foreach (var pile in deck.Inset(0.6f).Corners.Edges()
            .SelectMany(edge => Flat.Along(edge.From, edge.To, PileSpacing).Skip(1)))
            site.Skyline(mesh => mesh.With(Palette.Bark).Post(pile.AtHeight(-9.2f), 8.6f, 0.6f));
    }

    static void Gate(Site site, float reach)
    {
        foreach (float x in new[] { -reach, reach })
        {
            var tower = Plot.Around(new(x, 0), 1.8f, 1.8f);
            site.Mass(tower, -0.2f, 7.5f, Palette.White, Surface.Planks);
            site.Skyline(mesh => mesh.Striped(
                tower.Center.AtHeight(7.5f), [new(1.6f, 0), new(1.2f, 0.9f), new(0, 2.8f)], 8, Palette.Red, Palette.White));
        }

        foreach (float heading in new[] { 0f, 180f })
        {
            // The towers are 1.8 wide and centred on ±reach, so 2 * reach - 1.8 is the clear width
            // between them, and the board fills it.
            using (site.At(Vector2.Zero, heading))
                site.Signboard("PENNY PIER", new(0, 6.2f, 0), new(2 * reach - 1.8f, 1.9f), Palette.Teal, Palette.LampGlow);
        }
    }

    static void Kiosk(Site site, Shop shop)
    {
        var booth = new Plot(-4.5f, 0, 4.5f, 5);
        site.Mass(booth, 0, Shops.FloorHeight + 0.2f, Palette.White, Surface.Planks);
        site.HipRoof(booth, Shops.FloorHeight + 0.3f, 2, shop.Color);
        site.Shopfront(shop, booth.Width, hasAwning: true);
    }
}
