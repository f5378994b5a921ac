namespace Updraft.Engine.Graphics;

/// <summary>Shows a ribbon through points, turned to the camera: a rope, a beam.</summary>
public sealed class LineRenderer : ShapeRenderer
{
    /// <summary>The least width per metre of distance, about a pixel, so that a far rope does not break up.</summary>
    const float ThinnestAngle = 0.0016f;

    public List<Vector3> Points { get; init; } = [];

    /// <summary>Whether the points are in the world, or relative to the object.</summary>
    public bool InWorldSpace { get; set; } = true;

    public float Width { get; set; } = 0.03f;

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds
    {
        get
        {
            var box = new Bounds(Transform.Position, Transform.Position);
            for (var i = 0; i < Points.Count; i++)
                box = box.Including(PointAt(i));
            return box.Grown(Width);
        }
    }

    public override void Draw(TriangleList triangles, in Viewpoint viewpoint)
    {
        var color = new PackedColor(Color);
        for (var i = 1; i < Points.Count; i++)
        {
            var (from, to) = (PointAt(i - 1), PointAt(i));
            var (fromSide, toSide) = (HalfWidthAt(i - 1, viewpoint), HalfWidthAt(i, viewpoint));
            triangles.Quad(
                new(from - fromSide, new(0, 0), color),
                new(from + fromSide, new(0, 1), color),
                new(to + toSide, new(1, 1), color),
                new(to - toSide, new(1, 0), color));
        }
    }

    Vector3 PointAt(int index) => InWorldSpace ? Points[index] : Vector3.Transform(Points[index], Transform.LocalToWorld);

    Vector3 HalfWidthAt(int index, in Viewpoint viewpoint)
    {
        var along = PointAt(Math.Min(index + 1, Points.Count - 1)) - PointAt(Math.Max(index - 1, 0));
        var sight = PointAt(index) - viewpoint.Position;
        return Vector3.Cross(along, sight).Normalized() * MathF.Max(Width, sight.Length() * ThinnestAngle) / 2;
    }
}
