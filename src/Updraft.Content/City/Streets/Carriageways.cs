/*
 * Lays a street's tarmac with its markings and signs of wear, and paints the crossings and stop
 * lines of junctions. Lay works along the street, then calls PaintSide for the street and for its
 * reverse, so one piece of code serves both sides. PaintJunction instead moves the site into a
 * frame for each arm in turn. Heights count in coats, which keeps layers that overlap out of one
 * plane.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Streets;

/// <summary>Tarmac and the paint on it.</summary>
public static class Carriageways
{
    const float DashLength = 3;
    const float LineWidth = 0.16f;
    const float ZebraPitch = 1.2f;
    const float ZebraLength = 3;

    /// <summary>The tarmac runs this far under the pavements, which fills in behind their rounded corners.</summary>
    const float Tuck = 1;

    static readonly Color WhitePaint = Palette.White.Darker(0.08f);
    static readonly Color YellowPaint = Color.Lerp(Palette.Yellow, Palette.Sand, 0.3f);

    public static void Lay(Site site, Street street)
    {
        site.Patch(street.Carriageway.Inset(-Tuck), Palette.Asphalt, Surface.Asphalt, coats: 0);

        float start = Street.JunctionReach + 1.5f;
        var dashes = Flat.Along(street.At(start, 0), street.At(street.Length - start, 0), DashLength);
        // Every other leg is painted: five points make four legs, and the first and third become
        // dashes.
        foreach (var (from, to) in dashes.Legs().Where((_, index) => index % 2 == 0))
            site.Line(from, to, LineWidth * 1.2f, YellowPaint);
        site.Distant.With(Color.Lerp(YellowPaint, Palette.Asphalt, 0.6f))
            .Stripe(dashes[0], dashes[^1], 0.35f, 2 * Structures.Coat);

        PaintSide(site, street);
        PaintSide(site, street.Reversed);
        Weather(site, street);
    }

    public static void PaintJunction(Site site, Junction junction)
    {
        foreach (var arm in junction.Arms)
        {
            using var _ = site.At(junction.Center, arm.Heading());
            // Centred on the line that WalkingRoads takes round the junction. The width leaves out
            // one pitch, so the outer bars, 0.6 m wide, end 0.3 m short of the kerb.
            var crossing = Plot.Around(new(0, Street.WalkOffset), 2 * Street.HalfWidth - ZebraPitch, ZebraLength);
            foreach (var bar in Flat.Along(new(crossing.West, 0), new(crossing.East, 0), ZebraPitch))
                site.Line(bar with { Y = crossing.South }, bar with { Y = crossing.North }, ZebraPitch / 2, WhitePaint);
            site.Distant.With(Color.Lerp(WhitePaint, Palette.Asphalt, 0.5f)).Floor(crossing, 2 * Structures.Coat);

            if (junction.HasSignals)
            {
                // Negative X is the right-hand side for those driving in, and JunctionReach is
                // where their lane ends in CarRoads.
                site.Line(new(-Street.HalfWidth + 0.4f, Street.JunctionReach),
                    new(-0.2f, Street.JunctionReach), 0.45f, WhitePaint);
            }
        }
    }

    static void PaintSide(Site site, Street lane)
    {
        const float Edge = 2 * Street.LaneOffset;
        float[] bays = [.. Parking.BayLines(lane)];
        foreach (float along in bays)
            site.Line(lane.At(along, Edge), lane.At(along, Street.HalfWidth), LineWidth * 0.8f, WhitePaint);

        // A street that is no bridge needs at least one bay line, since its edge line runs from
        // the first to the last.
        var (from, to) = lane.IsBridge ? (Street.JunctionReach + 2, lane.Length - Street.JunctionReach - 2) : (bays[0], bays[^1]);
        site.Line(lane.At(from, Edge), lane.At(to, Edge), LineWidth * 0.8f, WhitePaint);

        // Opened only now, because the lines above are given in map coordinates. The arrow is 3.4
        // m long, so its tip lies 3.6 m before the end of the lane.
        using var _ = site.At(lane.At(lane.Length - Street.JunctionReach - 7, Street.LaneOffset), lane.Direction.Heading());
        Vector2[] arrow =
            [new(-0.12f, 0), new(0.12f, 0), new(0.12f, 2), new(0.5f, 2), new(0, 3.4f), new(-0.5f, 2), new(-0.12f, 2)];
        site.Ground.With(WhitePaint).Floor(arrow, 2 * Structures.Coat);
    }

    /// <summary>A manhole and a mended patch keep long streets from looking new.</summary>
    static void Weather(Site site, Street street)
    {
        var luck = site.Luck;
        // The ranges keep the manhole and the patch apart: on a 100 m street the manhole lies
        // between 30 and 45 m, and the patch starts at 50 m or beyond.
        var manhole = street.At(street.Length * luck.Range(0.3f, 0.45f), luck.Pick(-1.4f, 1.4f));
        site.Ground.With(Palette.Charcoal).Disc(manhole.AtHeight(Structures.Coat), 0.55f, 8)
            .With(Palette.Slate.Darker(0.1f), Surface.Corrugated).Disc(manhole.AtHeight(2 * Structures.Coat), 0.45f, 8);

        float along = street.Length * luck.Range(0.5f, 0.62f);
        float right = luck.Pick(-2f, 2f);
        site.Ground.With(Palette.Asphalt.Darker(0.09f), Surface.Asphalt)
            .Stripe(street.At(along, right), street.At(along + luck.Range(2, 6), right), luck.Range(1.2f, 2.4f), Structures.Coat);
    }
}
