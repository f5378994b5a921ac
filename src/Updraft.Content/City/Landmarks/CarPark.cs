/*
 * Builds a solid core with a ramp of one flight per side wrapped round it, and furnishes the roof.
 * The plot's outer strip, RampWidth wide, belongs to the ramp and the rest to the core. Build
 * gives Flight a frame on each side in turn, and a flight ends at the height where the next
 * begins, so the order of the sides is the way up. Roof and its helpers then work in a frame
 * lifted to the top of the core, where height 0 is the roof.
 */
using Updraft.Content.City.Furniture;
using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Landmarks;

/// <summary>A multi-storey car park. A ramp winds once round the outside to its roof, which ends in a jump.</summary>
public static class CarPark
{
    public const float RampWidth = 7;
    const float DeckThickness = 0.5f;
    const float ParapetHeight = 1;
    const float ParapetWidth = 0.3f;
    const int Decks = 8;

    /// <summary>How far apart the columns stand under the outer edge of each flight.</summary>
    const float ColumnSpacing = 12;

    static readonly Color Tarmac = Palette.Asphalt.Lighter(0.25f);
    /// <summary>
    /// There has to be one colour for each side of the plot: Build divides the height by the number
    /// of colours and picks a flight's colour by the index of its side.
    /// </summary>
    static readonly Color[] FlightColors = [Palette.Coral, Palette.Ochre, Palette.Teal, Palette.Powder];

    public static void Build(Site site, Plot plot)
    {
        site.Patch(plot, Palette.Concrete, Surface.Concrete, coats: 0);
        var core = plot.Inset(RampWidth);
        Core(site, core);
        float rise = Grounds.CarParkHeight / FlightColors.Length;
        foreach (var (index, side) in Lot.Sides(plot).Index())
        {
            using (site.At(side))
                Flight(site, side.Width / 2, index * rise, (index + 1) * rise, FlightColors[index]);
        }

        using var _ = site.At(Vector3.UnitY * Grounds.CarParkHeight);
        Roof(site, core);
    }

    static void Core(Site site, Plot core)
    {
        float pitch = Grounds.CarParkHeight / Decks;
        site.Solid(core, 0, Grounds.CarParkHeight);
        // The dark walls stand 0.7 behind the faces of the slabs below, so the gaps between slabs
        // look like open decks.
        site.Skyline(mesh => mesh.With(Palette.Charcoal).Walls(core.Inset(0.7f), 0, Grounds.CarParkHeight));
        for (int deck = 0; deck <= Decks; deck++)
        {
            // Nine slabs mark eight storeys, as both the ground and the roof get one. The clamps
            // keep them within the building: the lowest runs from 0 to 1.1 and the highest covers
            // just the last 0.5.
            float floor = deck * pitch;
            site.Skyline(mesh => mesh.With(Palette.Cream, Surface.Concrete)
                .Slab(core, MathF.Max(0, floor - 0.5f), MathF.Min(floor + 1.1f, Grounds.CarParkHeight)));
        }

        // The first point of an edge is the last of the edge before it, so skipping it leaves one
        // column at a corner instead of two.
        foreach (var column in core.Inset(0.3f).Corners.Edges().SelectMany(edge => Flat.Along(edge.From, edge.To, 7).Skip(1)))
            site.Shell.With(Palette.Cream.Darker(0.1f)).Walls(Plot.Around(column, 0.8f, 0.8f), 0, Grounds.CarParkHeight - 0.1f);
    }

    /// <summary>A slope along one side from left to right, on columns, and the landing at its top.</summary>
    static void Flight(Site site, float reach, float bottom, float top, Color color)
    {
        // In the side's frame x runs along the side with 0 at its middle, and y leads in from the
        // outer edge. The slope leaves RampWidth free at both ends: on the left for the landing of
        // the flight before, on the right for its own.
        var (start, end) = (RampWidth - reach, reach - RampWidth);
        Vector3[][] Sloped(float front, float back, float below, float above)
        {
            // This plot is an upright cross-section: west to east holds the distance in from the
            // edge, south to north the height. Lifting it to the bottom at one end and to the top
            // at the other gives the two ends of a sloping beam.
            var section = new Plot(front, below, back, above).Corners;
            return [section.Moved(new(0, bottom)).AtX(start), section.Moved(new(0, top)).AtX(end)];
        }

        site.Mass(Sloped(ParapetWidth, RampWidth, -DeckThickness, 0), Tarmac, Surface.Asphalt);
        site.Mass(Sloped(0, ParapetWidth, -DeckThickness - 0.2f, ParapetHeight), color);
        foreach (var foot in Flat.Along(new(start, 0.5f), new(end, 0.5f), ColumnSpacing).Skip(1).SkipLast(1))
        {
            // The height of the slope above this foot, less the depth of the parapet, which hangs
            // 0.2 lower than the deck. Where the slope is at 1.5 the underside is at 0.8 and gets
            // no column; at 2 it is at 1.3 and gets one.
            float underside = float.Lerp(bottom, top, (foot.X - start) / (end - start)) - DeckThickness - 0.2f;
            if (underside > 1)
                site.Pillar(foot, 0.8f, underside, Palette.Cream);
        }

        var landing = new Plot(end, 0, reach, RampWidth);
        site.Fixture(landing.Inset(0.01f), top - DeckThickness, top, Tarmac, Surface.Asphalt);
        site.Mass(landing with { North = ParapetWidth }, top - DeckThickness - 0.2f, top + ParapetHeight, color);
        // Starts where the front parapet ends, so that the two meet at the corner without
        // overlapping.
        site.Mass(landing with { West = reach - ParapetWidth, South = ParapetWidth },
            top - DeckThickness - 0.2f, top + ParapetHeight, color);
        site.Pillar(new(reach - 0.5f, 0.5f), 0.8f, top - DeckThickness, Palette.Cream);
        // Just the last flight passes this test. Its top is 4 * (height / 4), which is exact in
        // floating point; with another number of flights rounding could leave it a little short,
        // and the link would be missing.
        if (top < Grounds.CarParkHeight)
            return;

        // The last landing lies beside no part of the roof, so a short deck leads round the corner onto it.
        var link = landing with { South = RampWidth, North = 2.4f * RampWidth };
        site.Fixture(link.Inset(0.01f), top - DeckThickness, top, Tarmac, Surface.Asphalt);
        site.Mass(link with { West = reach - ParapetWidth }, top - DeckThickness - 0.2f, top + ParapetHeight, color);
    }

    static void Roof(Site site, Plot roof)
    {
        site.Patch(roof, Tarmac, Surface.Asphalt);
        Guard(site, roof);
        PaintBays(site, roof.At(0.3f, 0.02f), roof.At(0.95f, 0.02f), Flat.North);
        PaintBays(site, roof.At(0.02f, 0.3f), roof.At(0.02f, 0.75f), Flat.East);
        PaintRunUp(site, roof);
        site.WriteOnGround("MIND THE GAP", roof.At(0.5f, 0.7f).AtHeight(0.06f), 2, Palette.Yellow);
        // Turned by 90, the frame's y points east, so the jump covers the last 9 before the middle
        // of the east edge. PaintRunUp ends its carpet 9 short of that edge, and Guard leaves the
        // railing open there.
        using (site.At(roof.At(1, 0.5f), 90))
            site.Ramp(new Plot(-3.5f, -9, 3.5f, 0), 2.2f, Palette.Yellow, Surface.Planks);

        site.FurnishRoof(new Plot(roof.East - 12, roof.North - 12, roof.East - 2, roof.North - 2), 0);
        foreach (float share in new[] { 0.36f, 0.64f })
        {
            site.Prop(Props.Telescope, roof.At(share, 0.95f));
            site.Prop(Props.Bench, roof.At(share, 0.88f));
            site.Prop(Props.Cone, roof.At(0.8f, share));
            site.Prop(Props.Cone, roof.At(0.9f, share));
            site.Prop(Props.StreetLamp, roof.At(0.02f, share + 0.1f), 90);
            site.Prop(Props.StreetLamp, roof.At(share + 0.12f, 0.02f));
        }

        StairHouse(site, Plot.Around(roof.At(0.07f, 0.9f), 5, 5));

        Masts.Floodlight(site, roof.At(0.97f, 0.96f), 225);
    }

    /// <summary>
    /// The head of the stairs, with a door onto the roof and the sign of the car park all round its top, which is too thin
    /// to be drawn from afar.
    /// </summary>
    static void StairHouse(Site site, Plot house)
    {
        const float Top = 8;
        const float SignOut = 0.2f;
        site.Mass(house, 0, Top - 0.1f, Palette.Cream, Surface.Concrete);
        site.Fixture(house.Inset(-SignOut), 4.6f, Top, Palette.Blue);
        foreach (var (index, side) in Lot.Sides(house).Index())
        {
            using var _ = site.At(side);
            // The sign stands 0.2 out from the walls, and the letter 0.08 in front of that.
            site.Write("P", new(0, 6.3f, -SignOut - 0.08f), 2.6f, Palette.White);
            if (index == 0)
                site.Shell.With(Palette.Steel).Panel(new(0, 0, -0.04f), 1.4f, 2.3f);
        }
    }

    static void PaintBays(Site site, Vector2 from, Vector2 to, Vector2 outward)
    {
        foreach (var (index, (left, right)) in Flat.Along(from, to, 3.2f).Legs().Index())
        {
            // The outward vector points from the roof's edge towards its middle and gives the bay
            // its length; a leg of the line gives its width, about 3.2.
            var bay = Plot.Spanning(left, right + outward * 5.5f);
            // Three bays in a row share a colour: 0 to 2 are coral, 3 to 5 ochre, and from 12 on
            // the colours repeat.
            site.Patch(bay.Inset(0.12f), FlightColors[index / 3 % FlightColors.Length].Darker(0.15f), Surface.Asphalt, coats: 2);
        }
    }

    /// <summary>A red carpet with chevrons, which shows drivers the way to the jump.</summary>
    static void PaintRunUp(Site site, Plot roof)
    {
        var (start, end) = (roof.At(0.2f, 0.5f), roof.At(1, 0.5f) + Flat.West * 9);
        // Start and end lie on one line, so the plot they span has no depth until the negative
        // inset widens it to 7, the width of the jump.
        site.Patch(Plot.Spanning(start, end).Inset(0, -3.5f), Palette.Coral.Darker(0.1f), Surface.Asphalt, coats: 2);
        foreach (var tip in Flat.Along(start + Flat.East * 4, end + Flat.West, 4))
        {
            site.Line(tip, tip + new Vector2(-2.5f, 2.6f), 0.7f, Palette.White, coats: 3);
            site.Line(tip, tip + new Vector2(-2.5f, -2.6f), 0.7f, Palette.White, coats: 3);
        }

        using var _ = site.At(end, 90);
        site.Pillar(new(-5.5f, 0), 0.25f, 6.5f, Palette.White);
        site.Pillar(new(5.5f, 0), 0.25f, 6.5f, Palette.White);
        site.Bunting(new(-5.5f, 6.4f, 0), new(5.5f, 6.4f, 0));
    }

    /// <summary>Railings, but for the way in, the jump and a gap to dive from.</summary>
    static void Guard(Site site, Plot roof)
    {
        var edge = roof.Inset(0.3f);
        // The three railings go round the roof in one direction, and the breaks between them are
        // the openings: from 0.4 to 0.6 on the east edge for the jump, from 0.58 to 0.42 on the
        // north edge for the dive, and round the corner at (0, 0) for the way in.
        site.Railing(Palette.Coral, edge.At(0.2f, 0), edge.At(1, 0), edge.At(1, 0.4f));
        site.Railing(Palette.Coral, edge.At(1, 0.6f), edge.At(1, 1), edge.At(0.58f, 1));
        site.Railing(Palette.Coral, edge.At(0.42f, 1), edge.At(0, 1), edge.At(0, 0.2f));
        foreach (var (index, (from, to)) in Flat.Along(edge.At(0.42f, 0.99f), edge.At(0.58f, 0.99f), 0.8f).Legs().Index())
            site.Line(from, to, 0.7f, index % 2 == 0 ? Palette.Yellow : Palette.Ink);
    }
}
