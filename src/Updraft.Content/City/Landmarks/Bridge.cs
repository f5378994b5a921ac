/*
 * Lays the deck between the islands, furnishes both its edges with railings and lamps, and sets a
 * portal at a quarter and at three quarters of its length. Build works in plan coordinates taken
 * from Coast.BridgeDeck, while Portal works in a frame centred on the deck and turned across it,
 * so it needs nothing but its reach.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>The bridge between the islands: a level deck hung by cables from two coral portals.</summary>
public static class Bridge
{
    const float PortalHeight = 36;
    const int CablesPerFan = 5;
    const float CableSpacing = 5;

    public static void Build(Site site)
    {
        var deck = Coast.BridgeDeck;
        site.Floor(deck.Inset(-2, 0), -0.8f, 0);
        site.Skyline(mesh =>
            mesh.With(Palette.Cream, Surface.Concrete).Extrude(deck.Inset(0, -0.05f).Corners, -0.8f, 0.06f, LoftCaps.Start));
        using (site.At(Vector3.UnitY * Levels.Kerb))
        {
            foreach (var (share, heading) in new[] { (0.012f, 0f), (0.988f, 180f) })
            {
                site.Railing(Palette.White, deck.At(0, share), deck.At(1, share));
                foreach (var spot in Flat.Along(deck.At(0.03f, share), deck.At(0.97f, share), 34))
                    site.Prop(Props.StreetLamp, spot + Flat.Direction(heading) * 3.1f, heading);
            }
        }

        foreach (float share in new[] { 0.25f, 0.75f })
        {
            // Turned by 90, the portal's x runs across the deck. Its reach is half the deck's
            // depth plus 1.1, which puts the middle of its feet outside the edges.
            using (site.At(deck.At(share, 0.5f), 90))
                Portal(site, deck.Depth / 2 + 1.1f);
        }
    }

    static void Portal(Site site, float reach)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var (foot, top) = (new Vector2(side * reach, 0), new Vector2(side * (reach - 3), 0));
            site.Mass(Plot.Around(foot + Flat.East * side * 0.7f, 3.4f, 7)
                .Rounded(1.2f), Levels.SeaBed - Levels.Street, -0.2f, Palette.Cream, Surface.Concrete);
            site.Mass([Plot.Around(foot, 2, 3).Corners.AtY(-0.2f), Plot.Around(top, 1.3f, 1.8f).Corners.AtY(PortalHeight)],
                Palette.Coral);
            for (int cable = 1; cable <= CablesPerFan; cable++)
            {
                // The higher the anchor, the farther out its cable lands, so the cables of a fan
                // do not cross: the first runs from height 26.9 to 5 along the deck, the fifth
                // from 34.5 to 25.
                var anchor = (top + Flat.East * side * 0.4f).AtHeight(PortalHeight - 11 + cable * 1.9f);
                foreach (float way in new[] { -1f, 1f })
                {
                    site.Skyline(mesh =>
                        mesh.With(Palette.White).Bar(anchor, new(side * (reach - 1.2f), 0, way * cable * CableSpacing), 0.16f));
                }
            }
        }

        // The legs lean in by 3 on the way up, so the upper beam has to be 3 shorter than this one
        // for the ends of both to stay inside the legs.
        site.Mass(Plot.Around(Vector2.Zero, 2 * reach - 3, 1.4f), 13, 15.6f, Palette.Coral);
        site.Mass(Plot.Around(Vector2.Zero, 2 * reach - 6, 1.2f), PortalHeight - 4, PortalHeight - 2, Palette.Coral);
        foreach (var (heading, destination) in new[] { (0f, "AIRFIELD"), (180f, "CITY CENTRE") })
        {
            using (site.At(Vector2.Zero, heading))
                site.Write(destination, new(0, 14.3f, -0.78f), 1.3f, Palette.Cream);
        }
    }
}
