/*
 * Builds a farm of turbines and crop fields, then plants and strews rocks over whatever part of a
 * landmass lies on a given plot. Turbines and Fields serve twice: BuildFarm builds from them, and
 * IsWild keeps plants off them. Plant and StrewRocks both list candidate spots, filter them, and
 * then let site.Luck decide what each spot gets.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Content.City.Quarters;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Outskirts;

/// <summary>Open grass by the sea: the lighthouse's point and the small island.</summary>
public static class Meadows
{
    const float RockSpacing = 11;
    const float RunwayMargin = 22;

    /// <summary>
    /// Nothing is built from this plot here; it only keeps plants out, through IsWild.
    /// </summary>
    static readonly Plot Village = new(330, -76, 448, 100);
    static readonly Vector2[] Turbines = [new(372, -288), new(410, -322), new(452, -348)];
    static readonly (Plot Field, Color Crop)[] Fields =
    [
        (new(452, -84, 482, -30), Color.Hex(0xE3C562)), (new(452, -24, 482, 36), Color.Hex(0xA58AD0)),
        (new(452, 42, 482, 104), Color.Hex(0xE3C562)),
    ];

    public static void BuildFarm(Site site)
    {
        foreach (var spot in Turbines)
        {
            using (site.At(spot, 75))
                Masts.WindTurbine(site);
        }

        foreach (var (field, crop) in Fields)
        {
            site.Ground.With(Palette.Soil.Darker(0.1f), Surface.Sand).Floor(field.Corners, Structures.Coat);
            // The rows go into Shell alone, so the Distant mesh gets a flat blend of soil and crop
            // in their place.
            site.Distant.With(Color.Lerp(Palette.Soil, crop, 0.55f), Surface.Grass).Floor(field.Corners, Structures.Coat);
            foreach (var row in field.Inset(0.6f).Cells(12, 1))
            {
                // A row is 2.4 wide in a field of 30: (30 - 1.2) / 12. The insets make a ridge 1.4
                // wide at the foot and 0.7 at the top, with 1 of bare soil between ridges.
                site.Shell.With(crop, Surface.Grass)
                    .Loft([row.Inset(0.5f, 0).Corners.AtY(0), row.Inset(0.85f, 0.4f).Corners.AtY(0.55f)], LoftCaps.End);
            }
        }
    }

    /// <summary>
    /// Scatters copses and bushes over the part of a landmass that lies on the plot, clear of all that is built.
    /// </summary>
    public static void Plant(Site site, Landmass land, Plot plot)
    {
        foreach (var spot in site.Luck.Scatter(plot, 11)
            .Where(spot => land.Outline.Encloses(spot, 2) && IsWild(spot) && site.IsVacant(spot, 3)))
        {
            // Depends on position alone, not on luck, so a copse carries on unbroken from one plot
            // to the next. The pattern repeats about every 105 in x and 140 in z.
            bool isInCopse = MathF.Sin(spot.X * 0.06f) + MathF.Sin(spot.Y * 0.045f) > 0.2f;
            // The negative inset widens the runway by 22 at the sides and 200 at the ends; no tree
            // or bush is planted in that strip.
            if (Grounds.Runway.Inset(-RunwayMargin, -200).Contains(spot))
                Wildflowers(site, spot);
            else if (site.Luck.Chance(isInCopse ? 0.7f : 0.08f))
                site.Tree(site.Luck.Pick(Trees.Linden, Trees.Poplar, Trees.Linden, Trees.Pine), spot, 1.2f);
            else if (site.Luck.Chance(0.4f))
                site.Bush(spot, 1.3f);
            else
                Wildflowers(site, spot);
        }
    }

    /// <summary>Boulders along the part of a shore that lies on the plot.</summary>
    public static void StrewRocks(Site site, Landmass land, Plot plot)
    {
        float height = Levels.Sea + 0.6f;
        // Edges of zero length have no direction to walk along, so they are dropped. Skip(1)
        // leaves out an edge's first spot, which the edge before it ends on.
        var line = land.Contour(height).Edges().Where(edge => edge.From != edge.To)
            .SelectMany(edge => Flat.Along(edge.From, edge.To, RockSpacing).Skip(1));
        // A contour can run over other land, such as where two landmasses meet, so spots ashore
        // are dropped.
        foreach (var spot in line.Where(spot =>
            plot.Contains(spot) && !Coast.IsAshore(spot) && Coast.BridgeDeck.DistanceTo(spot) > 6))
        {
            if (!site.Luck.Chance(0.45f))
                continue;

            site.Rock(spot.AtHeight(height - Levels.Street), site.Luck.Range(1.4f, 3));
            site.Rock((spot + Flat.Direction(site.Luck.Heading()) * 3)
                .AtHeight(height - Levels.Street - 0.3f), site.Luck.Range(0.8f, 1.5f));
        }
    }

    static bool IsWild(Vector2 spot) =>
        Village.DistanceTo(spot) > 3 && Grounds.Yards.All(yard => yard.DistanceTo(spot) > 5)
        && Fields.All(field => field.Field.DistanceTo(spot) > 2) && Turbines.All(turbine => Vector2.Distance(turbine, spot) > 6);

    static void Wildflowers(Site site, Vector2 spot)
    {
        var color = site.Luck.Pick(Palette.White, Palette.Yellow, Palette.Pink);
        for (int flower = 0; flower < 7; flower++)
        {
            var foot = site.Luck.In(Plot.Around(spot, 4, 4)).AtHeight(-0.05f);
            // The first three of the seven are leaves, 0.55 tall; the other four are blooms, 0.3
            // tall. They need no caps, as the open base is sunk 0.05 into the ground.
            site.Clutter.With(flower < 3 ? Palette.Leaf : color)
                .Lathe(foot, [new(0.2f, 0), new(0, flower < 3 ? 0.55f : 0.3f)], 3, LoftCaps.None);
        }
    }
}
