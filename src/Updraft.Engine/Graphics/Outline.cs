namespace Updraft.Engine.Graphics;

/// <summary>Closed 2D outlines to extrude or loft, and ways to stand them in space.</summary>
public static class Outline
{
    public static Vector2[] Circle(float radius, int sides = 12) => Ellipse(new Vector2(radius), sides);

    /// <summary>Clockwise, with a flat side at the top.</summary>
    public static Vector2[] Ellipse(Vector2 radii, int sides = 12)
    {
        var points = new Vector2[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos((i + 0.5f) * MathF.Tau / sides);
            points[i] = new Vector2(sin, cos) * radii;
        }

        return points;
    }

    public static Vector2[] Rectangle(Vector2 size) =>
        [size / 2, size * new Vector2(0.5f, -0.5f), -size / 2, size * new Vector2(-0.5f, 0.5f)];

    /// <summary>A rectangle whose corners are rounded in so many steps; one step is a chamfer.</summary>
    public static Vector2[] Rounded(Vector2 size, float radius, int steps = 1)
    {
        radius = MathF.Min(radius, MathF.Min(size.X, size.Y) / 2);
        var centres = Rectangle(size - new Vector2(2 * radius));
        return [.. centres.SelectMany((centre, corner) => Arc(centre, radius, 90 - 90 * corner, -90 * corner, steps))];
    }

    /// <summary>Points along a circle, both ends included. Degrees run anticlockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(fromDegrees, toDegrees, (float)i / steps)));
            points[i] = centre + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    public static Vector2[] Moved(this Vector2[] outline, Vector2 offset) => Array.ConvertAll(outline, point => point + offset);

    /// <summary>The same outline, running clockwise.</summary>
    public static Vector2[] Clockwise(this Vector2[] outline) =>
        FlatShapes.AreaVector(outline.AtY(0)).Y >= 0 ? outline : [.. Enumerable.Reverse(outline)];

    /// <summary>Lays a plan (x, z) level at a height.</summary>
    public static Vector3[] AtY(this Vector2[] outline, float y) => Array.ConvertAll(outline, p => new Vector3(p.X, y, p.Y));

    /// <summary>Stands a cross-section (x, y) upright at a depth.</summary>
    public static Vector3[] AtZ(this Vector2[] outline, float z) => Array.ConvertAll(outline, p => new Vector3(p.X, p.Y, z));

    /// <summary>Stands a side view (z, y) upright at an offset to the side.</summary>
    public static Vector3[] AtX(this Vector2[] outline, float x) => Array.ConvertAll(outline, p => new Vector3(x, p.Y, p.X));
}
