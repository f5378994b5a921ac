namespace Updraft.Engine.Graphics;

/// <summary>Single faces. Corners run clockwise as seen from the front.</summary>
public static class FlatShapes
{
    /// <summary>Faces steeper than this (by the height of their normal) are walls, and only walls have windows.</summary>
    const float SteepestFloor = 0.7f;

    public static MeshBuilder Triangle(this MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c) => builder.Face([a, b, c]);

    public static MeshBuilder Quad(this MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        builder.Face([a, b, c, d]);

    /// <summary>A level rectangle that faces up; its size is along x and z.</summary>
    public static MeshBuilder Floor(this MeshBuilder builder, Vector3 centre, Vector2 size)
    {
        var (x, z) = (Vector3.UnitX * size.X / 2, Vector3.UnitZ * size.Y / 2);
        return builder.Quad(centre - x - z, centre - x + z, centre + x + z, centre + x - z);
    }

    /// <summary>An upright rectangle on the line between its bottom corners, as seen from the front.</summary>
    public static MeshBuilder Wall(this MeshBuilder builder, Vector3 left, Vector3 right, float height) =>
        builder.Quad(left, left + Vector3.UnitY * height, right + Vector3.UnitY * height, right);

    /// <summary>An upright rectangle that is read from -z and shows a part of the material's texture, by default all of it.</summary>
    public static MeshBuilder Picture(this MeshBuilder builder, Vector3 centre, Vector2 size, Rect? uv = null)
    {
        var area = uv ?? new Rect(0, 0, 1, 1);
        int Corner(float x, float y) => builder.AddVertex(
            centre + new Vector3((x - 0.5f) * size.X, (y - 0.5f) * size.Y, 0),
            -Vector3.UnitZ,
            area.Min + new Vector2(x, y) * area.Size);

        var (a, b, c, d) = (Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));
        builder.AddTriangle(a, b, c);
        builder.AddTriangle(a, c, d);
        return builder;
    }

    /// <summary>A level disc that faces up.</summary>
    public static MeshBuilder Disc(this MeshBuilder builder, Vector3 centre, float radius, int sides = 16) =>
        builder.Floor(Outline.Circle(radius, sides).Moved(centre.OnPlan()), centre.Y);

    /// <summary>A level face of any outline in x and z, facing up.</summary>
    public static MeshBuilder Floor(this MeshBuilder builder, Vector2[] outline, float height) =>
        builder.Face(Array.ConvertAll(outline.Clockwise(), point => new Vector3(point.X, height, point.Y)));

    /// <summary>A face that is seen from both sides: leaves, flags, awnings.</summary>
    public static MeshBuilder Sheet(this MeshBuilder builder, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> reversed = [.. corners];
        reversed.Reverse();
        return builder.Face(corners).Face(reversed);
    }

    /// <summary>A flat face with any number of corners, convex or not. One with no area is left out.</summary>
    public static MeshBuilder Face(this MeshBuilder builder, params ReadOnlySpan<Vector3> corners)
    {
        var area = AreaVector(corners);
        if (area.LengthSquared() < 1e-16f)
            return builder;

        var normal = area.Normalized();
        var isWall = MathF.Abs(normal.Y) < SteepestFloor;
        var right = MathF.Abs(normal.Y) > 0.999f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Normalized();
        var up = Vector3.Cross(right, normal);

        Span<Vector2> flat = corners.Length <= 64 ? stackalloc Vector2[corners.Length] : new Vector2[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            flat[i] = new Vector2(Vector3.Dot(corners[i], right), Vector3.Dot(corners[i], up));

        var surface = builder.Surface;
        if (!isWall && SurfaceTraits.Of(surface).IsFacade)
            builder.Surface = Surface.Concrete;

        var layout = PatternLayout.For(builder.Surface, flat, Vector3.Transform(corners[0], builder.Frame));
        var first = 0;
        for (var i = 0; i < corners.Length; i++)
            first = builder.AddVertex(corners[i], normal, layout.UvOf(flat[i])) - i;

        builder.Surface = surface;
        Triangulator.Fill(flat, builder, first);
        return builder;
    }

    /// <summary>Points out of the face's front and is twice as long as the face is large.</summary>
    internal static Vector3 AreaVector(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }
}
