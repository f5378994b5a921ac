namespace Updraft.Engine.Graphics;

/// <summary>Maps the points of one face, in metres on its plane, onto its surface's pattern.</summary>
readonly record struct PatternLayout(Vector2 Scale, Vector2 Offset)
{
    /// <param name="place">Where the face is; it decides which windows of the pattern a facade starts with.</param>
    public static PatternLayout For(Surface surface, ReadOnlySpan<Vector2> points, Vector3 place)
    {
        var traits = SurfaceTraits.Of(surface);
        if (!traits.IsFacade)
            return new PatternLayout(Vector2.One / traits.Tile, Vector2.Zero);

        var (min, max) = Rect.Enclosing(points);
        var size = Vector2.Max(max - min, new Vector2(0.001f));
        var cells = Vector2.Max(Vector2.Round(size / traits.Tile * SurfaceTraits.FacadeCells), Vector2.One);
        var scale = cells / size / SurfaceTraits.FacadeCells;
        var firstCell = new Vector2((int)(place.X * 0.73f + place.Z * 1.31f), (int)(place.X * 1.17f - place.Z * 0.59f));
        return new PatternLayout(scale, Fraction(firstCell / SurfaceTraits.FacadeCells) - min * scale);
    }

    public Vector2 UvOf(Vector2 point) => point * Scale + Offset;

    static Vector2 Fraction(Vector2 value) => value - Vector2.Truncate(value);
}
