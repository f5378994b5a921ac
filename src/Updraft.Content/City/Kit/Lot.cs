using Updraft.Content.City.Plan;

namespace Updraft.Content.City.Kit;

/// <summary>
/// Ground for one building. In its frame the origin is the middle of the street front, x runs to the right as seen
/// from the street, and z leads in.
/// </summary>
public sealed record Lot(Vector2 Front, float Heading, float Width, float Depth)
{
    public bool IsLeftCorner { get; init; }
    public bool IsRightCorner { get; init; }

    public Plot Footprint => new(-Width / 2, 0, Width / 2, Depth);

    /// <summary>The sides that face a street, in this lot's frame.</summary>
    public IEnumerable<Lot> Frontages => Sides(Footprint)
        .Where((_, side) => side == 0 || (side == 1 && IsRightCorner) || (side == 3 && IsLeftCorner));

    /// <summary>The plot seen from its south, east, north and west sides.</summary>
    public static Lot[] Sides(Plot plot) =>
        [.. plot.Corners.Edges().Select((edge, side) => Between(edge.From, edge.To, side % 2 == 0 ? plot.Depth : plot.Width))];

    /// <summary>The lot behind a front that runs from left to right as seen from the street.</summary>
    public static Lot Between(Vector2 left, Vector2 right, float depth) =>
        new((left + right) / 2, (left - right).Right().Heading(), Vector2.Distance(left, right), depth);

    /// <summary>Rows of lots all round a block, broken by an alley from west to east.</summary>
    public static IEnumerable<Lot> Ring(Plot plot, float depth, float width, float alley, Luck luck)
    {
        foreach (var (side, index) in Sides(plot).Select((side, index) => (side with { Depth = depth }, index)))
        {
            float reach = side.Width / 2;
            var row = index % 2 == 0
                ? side.Row(width, luck)
                : [.. side.Part(depth - reach, -alley / 2).Divided(width, luck), .. side.Part(alley / 2, reach - depth)
                    .Divided(width, luck)];
            foreach (var lot in row)
                yield return lot;
        }
    }

    /// <summary>Divides the lot into a row whose two ends are street corners.</summary>
    public Lot[] Row(float width, Luck luck)
    {
        var row = Divided(width, luck);
        row[0] = row[0] with { IsLeftCorner = true };
        row[^1] = row[^1] with { IsRightCorner = true };
        return row;
    }

    /// <summary>Divides the lot into narrower ones of roughly the given width.</summary>
    public Lot[] Divided(float width, Luck luck)
    {
        int count = Math.Max(1, (int)MathF.Round(Width / width));
        var inner = Enumerable.Range(1, count - 1).Select(cut => (cut + luck.Range(-0.16f, 0.16f)) / count - 0.5f);
        float[] cuts = [-0.5f, .. inner, 0.5f];
        return [.. cuts.Legs().Select(cut => Part(cut.From * Width, cut.To * Width))];
    }

    /// <summary>The stretch between two distances to the right of the middle.</summary>
    public Lot Part(float from, float to) =>
        new(Front + Flat.Direction(Heading).Right() * (from + to) / 2, Heading, to - from, Depth);
}
