/*
 * Dresses the seaward side of a promenade block. Furnish picks that side, gives up if the walk is
 * too narrow, and otherwise works in the side's frame, with Y measured inwards from the edge.
 * LayWave paves two wavy bands behind the furniture, and FurnishSpot then fills a row of spots in
 * a pattern that repeats after six.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Streets;

/// <summary>The broad walks along the sea: a wave of coloured paving, and seats, lamps and kiosks that face the water.</summary>
public static class Promenades
{
    /// <summary>
    /// The wave's inner edge reaches 6.2 + 0.7 + 1.3 + 0.8 = 9 m from the sea, which fits within
    /// this.
    /// </summary>
    const float NarrowestWalk = 10;
    const float Spacing = 7;

    /// <summary>Metres from the seaward edge.</summary>
    const float FurnitureLine = 2.8f;

    const float WaveLine = 6.2f;
    const float WaveLength = 14;

    public static void Furnish(Site site, Block block)
    {
        var townCenter = Coast.TownQuay.Center;
        // Of the long sides, the one farthest from the middle of the town quay counts as seaward.
        // The block must not be square, or no side would qualify.
        var seaward = Lot.Sides(block.Kerb).Where(side => side.Width > side.Depth)
            .MaxBy(side => Vector2.Distance(side.Front, townCenter))!;
        if (seaward.Depth < NarrowestWalk)
            return;

        using var _ = site.At(seaward);
        float reach = seaward.Width / 2 - Spacing;
        LayWave(site, reach);
        foreach (var (index, spot) in Flat.Along(new(-reach, FurnitureLine), new(reach, FurnitureLine), Spacing).Index())
        {
            var quarter = Zoning.QuarterAt(site.ToWorld(spot.AtHeight(0)).OnPlan());
            // Both the spot and the edge in front of it must be clear.
            if (site.IsClear(spot, 2.2f) && site.IsClear(spot with { Y = 0 }, 2.2f))
                FurnishSpot(site, index, spot, quarter == Quarter.Seafront ? Trees.Palm : Trees.Maple);
        }
    }

    static void LayWave(Site site, float reach)
    {
        // Eight samples to a wave. Y swings between 5.5 and 6.9 m: at X = 3.5 the sine is 1, which
        // gives 6.9.
        var crest = Flat.Along(new(-reach, 0), new(reach, 0), WaveLength / 8)
            .Select(point => point with { Y = WaveLine + 0.7f * float.SinPi(2 * point.X / WaveLength) }).ToList();
        foreach (var (shift, color) in new[] { (0f, Palette.Teal.Lighter(0.35f)), (1.3f, Palette.Cream) })
        {
            var (near, far) = (Flat.North * shift, Flat.North * (shift + 0.8f));
            foreach (var (from, to) in crest.Legs())
                site.Ground.With(color, Surface.Paving).Floor([from + near, to + near, to + far, from + far], Structures.Coat);
        }
    }

    static void FurnishSpot(Site site, int index, Vector2 spot, Species tree)
    {
        switch (index % 6)
        {
            case 0:
                site.Prop(Props.LanternPost, spot);
                site.Prop(Props.Bin, spot + Flat.East * 1.2f);
                break;
            case 1 or 4:
                site.Prop(Props.Bench, spot, 180);
                break;
            case 2:
                site.Planter(spot, tree);
                break;
            // When the chance fails, the plain case 3 below takes over, so the spot is never left
            // empty.
            case 3 when site.Luck.Chance(0.35f):
                using (site.At(spot, 180))
                    site.Stall(site.Luck.Pick(Ornaments.Brights));
                break;
            case 3:
                site.Prop(site.Luck.Pick(Props.Telescope, Props.Lifebuoy), spot + Flat.South, 180);
                break;
            default:
                site.FlowerBed(Plot.Around(spot, 5, 1.4f));
                break;
        }
    }
}
