namespace Updraft.Content.City.Plan;

/// <summary>An axis-aligned rectangle of ground. North is +z and east is +x.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public float Width => East - West;
    public float Depth => North - South;
    public Vector2 Size => new(Width, Depth);
    public Vector2 Center => new((West + East) / 2, (South + North) / 2);

    /// <summary>Anticlockwise on the map, from the south-west.</summary>
    public Vector2[] Corners => [new(West, South), new(East, South), new(East, North), new(West, North)];

    public static Plot Around(Vector2 center, float width, float depth) =>
        new(center.X - width / 2, center.Y - depth / 2, center.X + width / 2, center.Y + depth / 2);

    public static Plot Spanning(Vector2 a, Vector2 b) =>
        new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));

    public Plot Inset(float margin) => Inset(margin, margin);

    public Plot Inset(float x, float z) => new(West + x, South + z, East - x, North - z);

    public Plot Joined(Plot other) => new(
        MathF.Min(West, other.West), MathF.Min(South, other.South), MathF.Max(East, other.East), MathF.Max(North, other.North));

    public bool Contains(Vector2 point) => point.X >= West && point.X <= East && point.Y >= South && point.Y <= North;

    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, new(West, South), new(East, North)));

    /// <summary>The point at the given shares of the width and depth, from the south-west corner.</summary>
    public Vector2 At(float shareX, float shareZ) => new(West + Width * shareX, South + Depth * shareZ);

    /// <summary>Cuts the plot into equal cells, row by row from the south-west.</summary>
    public IEnumerable<Plot> Cells(int columns, int rows)
    {
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                yield return Around(At((column + 0.5f) / columns, (row + 0.5f) / rows), Width / columns, Depth / rows);
        }
    }
}
