/*
 * Furnishes one stretch of sand at a time. Build goes from fixed things to scattered ones: huts,
 * lookout, volleyball court, palms, then camps, and tests each place with IsFree before using it.
 * The order matters, because the vacancy test looks at the site as it stands at that moment, so
 * earlier things take precedence. The helpers test nothing themselves and draw where they are
 * told, with random variation from site.Luck.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>The beach: palms behind, bathing huts, and parasols down to the water.</summary>
public static class Beach
{
    /// <summary>
    /// An x position; subtracting from it moves towards the water.
    /// </summary>
    const float PromenadeEdge = -418;
    const int HutsInRow = 7;

    static readonly Color[] HutColors = [Palette.Coral, Palette.Teal, Palette.Yellow, Palette.Powder, Palette.Pink, Palette.Mint];

    /// <summary>Furnishes one stretch of sand.</summary>
    public static void Build(Site site, Plot stretch)
    {
        // The stretches are furnished apart, so each thing keeps inside its own, clear of whatever stands next door.
        bool IsFree(Vector2 spot, float radius) =>
            Coast.Beach.Outline.Encloses(spot, radius) && Grounds.PierWalk.DistanceTo(spot) > radius + 1
                && stretch.Inset(0, radius).Contains(spot) && site.IsVacant(spot, radius);

        for (int hut = 0; hut < HutsInRow; hut++)
        {
            var spot = new Vector2(PromenadeEdge - 9, stretch.South + 22 + hut * 4.6f);
            if (IsFree(spot, 2))
                Hut(site, spot, HutColors[hut % HutColors.Length]);
        }

        // Picks the free spot with the smallest x, the one nearest the water. At least one spot
        // must pass the test, because MinBy throws on an empty sequence of value types.
        var lookout = site.Luck.Scatter(stretch, 12).Where(spot => IsFree(spot, 3)).MinBy(spot => spot.X);
        using (site.At(lookout, 90))
            LifeguardTower(site);

        var court = new Vector2(PromenadeEdge - 22, stretch.North - 16);
        bool hasCourt = IsFree(court, 7);
        if (hasCourt)
            Volleyball(site, court);

        // Where is lazy, so a spot is tested only when the loop reaches it, after the earlier
        // palms are planted.
        foreach (var spot in site.Luck.Scatter(stretch with { West = PromenadeEdge - 8 }, 9).Where(spot => IsFree(spot, 1)))
            site.Tree(Trees.Palm, spot, site.Luck.Range(0.9f, 1.35f));
        // The court is ruled out by its lines, widened by 2 to 12 by 18, and only if one was laid.
        var campGround = site.Luck.Scatter(stretch with { East = PromenadeEdge - 11 }, 7)
            .Where(spot => IsFree(spot, 2) && !(hasCourt && CourtLines(court).Inset(-2).Contains(spot)));
        foreach (var spot in campGround)
        {
            // The chances are taken in turn, so the later ones apply to what is left: 55% camps,
            // 13.5% palms, about 9.5% sandcastles and 22% left bare.
            if (site.Luck.Chance(0.55f))
                Camp(site, spot);
            else if (site.Luck.Chance(0.3f))
                site.Tree(Trees.Palm, spot, 1.2f);
            else if (site.Luck.Chance(0.3f))
                Sandcastle(site, spot);
        }
    }

    static void Camp(Site site, Vector2 spot)
    {
        using var _ = site.At(spot, 270 + site.Luck.Range(-25, 25));
        var color = site.Luck.Pick(Ornaments.Brights);
        site.Parasol(Vector2.Zero, color);
        site.Lounger(new(-1, 0.6f), 0, color);
        site.Clutter.With(site.Luck.Pick(Ornaments.Brights)).Floor(Plot.Around(new(1.2f, 0.8f), 0.9f, 1.9f), 0);
        if (site.Luck.Chance(0.3f))
        {
            site.Clutter.With(site.Luck.Pick(HutColors), Surface.Glossy)
                .Ellipsoid(new(2.2f, 0.9f, -0.6f), new(0.3f, 1.2f, 0.06f), 6);
        }
        else if (site.Luck.Chance(0.4f))
        {
            // Reached only if the first chance failed, so 30% of camps get the ellipsoid, 28% this
            // striped arc and 42% neither.
            site.Clutter.Striped(new(2.2f, 0.24f, 2), Outline.Arc(Vector2.Zero, 0.28f, -90, 90, 4),
                6, Palette.Red, Palette.White, Palette.Blue);
        }
    }

    static void Hut(Site site, Vector2 spot, Color color)
    {
        using var _ = site.At(spot);
        var hut = Plot.Around(Vector2.Zero, 2.8f, 2.3f);
        site.Mass(hut, -0.1f, 2.3f, color, Surface.Corrugated);
        site.GableRoof(hut, 2.3f, 0.9f, Palette.White, color, eaves: 0.22f);
        using (site.At(Lot.Sides(hut)[3]))
            site.Shell.With(Palette.White).Panel(new(0, 0, -0.04f), 1, 2);
    }

    static void LifeguardTower(Site site)
    {
        var deck = Plot.Around(Vector2.Zero, 3.6f, 3.6f);
        foreach (var leg in deck.Inset(0.4f).Corners)
            site.Pillar(leg, 0.2f, 2.2f, Palette.White);
        // The legs end at the underside, 2.2, and the cabin starts at the top, 2.4.
        site.Fixture(deck, 2.2f, 2.4f, Palette.White, Surface.Planks);
        var cabin = deck.Inset(0.5f);
        site.Mass(cabin, 2.4f, 3.4f, Palette.Red, Surface.Planks);
        site.Mass(cabin.Inset(0.05f), 3.4f, 4.5f, Palette.Glass, Surface.Metal);
        site.HipRoof(cabin, 4.6f, 1, Palette.Yellow);
        site.Flag(new(2.4f, 0), 7, Palette.Red);
    }

    static void Sandcastle(Site site, Vector2 spot)
    {
        // Turns only Clutter, unlike site.At, so the whole castle must be drawn through Clutter.
        // It is sunk by 0.04 so that its foot lies below ground level.
        using var _ = site.Clutter.At(spot.AtHeight(-0.04f), site.Luck.Heading());
        var keep = Plot.Around(Vector2.Zero, 0.9f, 0.9f);
        site.Clutter.With(Palette.Beach.Darker(0.12f)).Block(keep, 0, 0.3f).Cone(Vector3.Zero, 0.3f, 0.8f, 0.16f, 6);
        foreach (var turret in keep.Corners)
            site.Clutter.Cone(turret.AtHeight(0), 0.2f, 0.5f, 0.13f, 6);
        site.Clutter.With(Palette.Red).Cone(new(1.1f, 0, 0.3f), 0.12f, 0.28f, 0.16f, 6);
    }

    /// <summary>
    /// Used both for painting the court and for keeping camps off it, so the two can't drift apart.
    /// </summary>
    static Plot CourtLines(Vector2 center) => Plot.Around(center, 8, 14);

    static void Volleyball(Site site, Vector2 center)
    {
        using var _ = site.At(center);
        foreach (var (from, to) in CourtLines(Vector2.Zero).Corners.Edges())
            site.Line(from, to, 0.1f, Palette.Blue, coats: 0);
        site.Pillar(new(-4.4f, 0), 0.12f, 2.5f, Palette.White);
        site.Pillar(new(4.4f, 0), 0.12f, 2.5f, Palette.White);
        site.Solid(Plot.Around(Vector2.Zero, 8.8f, 0.05f), 2.2f, 2.4f);
        foreach (float height in new[] { 1.6f, 1.87f, 2.13f, 2.4f })
            site.Detail.With(Palette.White).Bar(new(-4.4f, height, 0), new(4.4f, height, 0), 0.04f);
        // The cords start at the lowest bar, 1.6, and are 0.8 long, which ends them at the top
        // bar, 2.4.
        foreach (var cord in Flat.Along(new(-4, 0), new(4, 0), 0.5f))
            site.Detail.Post(cord.AtHeight(1.6f), 0.8f, 0.025f);
    }
}
