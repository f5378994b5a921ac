namespace Updraft.Engine.Navigation;

/// <summary>Geometry seen from above, where a point is (x, z).</summary>
static class Plan
{
    public static float Distance(Vector3 a, Vector3 b) => (a - b).OnPlan().Length();

    /// <summary>Positive when the point lies to the left of the line from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)to.X - from.X) * ((double)point.Y - from.Y) - ((double)to.Y - from.Y) * ((double)point.X - from.X);

    public static Vector2 NearestOnSegment(Vector2 a, Vector2 b, Vector2 point)
    {
        var along = b - a;
        var lengthSquared = along.LengthSquared();
        return lengthSquared == 0 ? a : a + along * Scalar.Clamp(Vector2.Dot(point - a, along) / lengthSquared, 0, 1);
    }

    /// <summary>The point itself when it lies inside the outline, else the nearest point of the outline.</summary>
    public static Vector2 NearestInPolygon(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var isInside = false;
        var nearest = outline[0];
        var from = outline[^1];
        foreach (var to in outline)
        {
            if (from.Y > point.Y != to.Y > point.Y && Side(from, to, point) > 0 == to.Y > from.Y)
                isInside = !isInside;

            var candidate = NearestOnSegment(from, to, point);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
            from = to;
        }

        return isInside ? point : nearest;
    }
}
