namespace Updraft.Content.City.Plan;

/// <summary>Arithmetic on the ground plane, where a 2-vector holds world x and z.</summary>
public static class Flat
{
    public static readonly Vector2 North = Vector2.UnitY;
    public static readonly Vector2 East = Vector2.UnitX;
    public static readonly Vector2 South = new(0, -1);
    public static readonly Vector2 West = new(-1, 0);
    public static readonly IReadOnlyList<Vector2> Compass = [North, East, South, West];

    /// <summary>The right-hand side of someone who faces this way.</summary>
    public static Vector2 Right(this Vector2 direction) => new(direction.Y, -direction.X);

    /// <summary>Degrees clockwise from north, which is also the yaw that faces this way.</summary>
    public static float Heading(this Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Y));

    public static Vector2 Direction(float heading) => new(float.SinPi(heading / 180), float.CosPi(heading / 180));

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Lerp(from, to, Scalar.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1));

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(point, NearestOnSegment(point, from, to));

    /// <summary>Evenly spread points from one end to the other, both included, at most the spacing apart.</summary>
    public static Vector2[] Along(Vector2 from, Vector2 to, float spacing)
    {
        int steps = Math.Max(1, Scalar.CeilToInt(Vector2.Distance(from, to) / spacing));
        return [.. Enumerable.Range(0, steps + 1).Select(step => Vector2.Lerp(from, to, (float)step / steps))];
    }

    /// <summary>The corners of an ellipse, anticlockwise from its eastern end.</summary>
    public static Vector2[] Oval(Vector2 center, float radiusX, float radiusZ, int corners) =>
    [
        .. Enumerable.Range(0, corners)
            .Select(corner => center + Direction(90 - 360f * corner / corners) * new Vector2(radiusX, radiusZ)),
    ];

    /// <summary>The consecutive pairs of a closed outline.</summary>
    public static IEnumerable<(Vector2 From, Vector2 To)> Edges(this IReadOnlyList<Vector2> outline) =>
        outline.Select((corner, index) => (corner, outline[(index + 1) % outline.Count]));

    /// <summary>The consecutive pairs of an open line.</summary>
    public static IEnumerable<(T From, T To)> Legs<T>(this IReadOnlyList<T> line) => line.Zip(line.Skip(1));

    /// <summary>Whether an anticlockwise convex outline holds the point, at least the margin from its edge.</summary>
    public static bool Encloses(this IReadOnlyList<Vector2> outline, Vector2 point, float margin = 0)
    {
        for (int corner = 0; corner < outline.Count; corner++)
        {
            var outward = (outline[(corner + 1) % outline.Count] - outline[corner]).Normalized().Right();
            if (Vector2.Dot(point - outline[corner], outward) > -margin)
                return false;
        }

        return true;
    }

    /// <summary>Rounds an open line by cutting its corners; both ends stay where they are.</summary>
    public static Vector2[] Smoothed(this IReadOnlyList<Vector2> line) =>
    [
        line[0],
        .. line.Legs().SelectMany(leg => CutCorners(leg.From, leg.To)).Skip(1).SkipLast(1),
        line[^1],
    ];

    /// <summary>Rounds a closed outline by cutting its corners, which keeps a convex one convex.</summary>
    public static Vector2[] Rounded(this IReadOnlyList<Vector2> outline) =>
        [.. outline.Edges().SelectMany(edge => CutCorners(edge.From, edge.To))];

    static Vector2[] CutCorners(Vector2 from, Vector2 to) => [Vector2.Lerp(from, to, 0.25f), Vector2.Lerp(from, to, 0.75f)];
}
