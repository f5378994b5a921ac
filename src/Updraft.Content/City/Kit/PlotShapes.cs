using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Kit;

/// <summary>Shapes that stand on a <see cref="Plot"/>.</summary>
public static class PlotShapes
{
    /// <summary>A box with no underside.</summary>
    public static MeshBuilder Block(this MeshBuilder builder, Plot plot, float bottom, float top) =>
        builder.Extrude(plot.Corners, bottom, top, LoftCaps.End);

    public static MeshBuilder Slab(this MeshBuilder builder, Plot plot, float bottom, float top) =>
        builder.Extrude(plot.Corners, bottom, top);

    public static MeshBuilder Walls(this MeshBuilder builder, Plot plot, float bottom, float top) =>
        builder.Extrude(plot.Corners, bottom, top, LoftCaps.None);

    public static MeshBuilder Floor(this MeshBuilder builder, Plot plot, float height) => builder.Floor(plot.Corners, height);

    /// <summary>An upright rectangle that is seen from -z.</summary>
    public static MeshBuilder Panel(this MeshBuilder builder, Vector3 foot, float width, float height) =>
        builder.Wall(foot - Vector3.UnitX * width / 2, foot + Vector3.UnitX * width / 2, height);

    /// <summary>An upright disc that is seen from -z.</summary>
    public static MeshBuilder Roundel(this MeshBuilder builder, Vector3 center, float radius, int sides = 16) =>
        builder.Face(Outline.Circle(radius, sides).Moved(new Vector2(center.X, center.Y)).AtZ(center.Z));

    /// <summary>A round-headed opening that is seen from -z.</summary>
    public static MeshBuilder Arch(this MeshBuilder builder, Vector3 foot, float width, float height)
    {
        var head = Outline.Arc(new Vector2(0, height - width / 2), width / 2, 180, 0, 6);
        Vector2[] outline = [new(-width / 2, 0), .. head, new(width / 2, 0)];
        return builder.Face(outline.Moved(new Vector2(foot.X, foot.Y)).AtZ(foot.Z));
    }

    /// <summary>A thin square bar with open ends, the cheapest thing that reads as a pole or a wire.</summary>
    public static MeshBuilder Bar(this MeshBuilder builder, Vector3 from, Vector3 to, float thickness)
    {
        var along = (to - from).Normalized();
        var side = Vector3.Cross(along, MathF.Abs(along.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY).Normalized() * thickness / 2;
        var up = Vector3.Cross(side, along);
        Vector3[] Ring(Vector3 end) => [end + side + up, end + side - up, end - side - up, end - side + up];
        return builder.Loft([Ring(from), Ring(to)], LoftCaps.None);
    }

    public static MeshBuilder Post(this MeshBuilder builder, Vector3 foot, float height, float thickness) =>
        builder.Bar(foot, foot + Vector3.UnitY * height, thickness);

    /// <summary>A level band between two outlines of equally many corners, facing up.</summary>
    public static MeshBuilder Band(this MeshBuilder builder, Vector2[] outer, Vector2[] inner, float height)
    {
        foreach (var (outside, inside) in outer.Edges().Zip(inner.Edges()))
            builder.Floor([outside.From, outside.To, inside.To, inside.From], height);
        return builder;
    }

    /// <summary>A level stripe between two points, facing up.</summary>
    public static MeshBuilder Stripe(this MeshBuilder builder, Vector2 from, Vector2 to, float width, float height)
    {
        var side = (to - from).Normalized().Right() * width / 2;
        return builder.Floor([from - side, to - side, to + side, from + side], height);
    }

    /// <summary>A cone or dome of cloth in two alternating colours.</summary>
    public static MeshBuilder Striped(this MeshBuilder builder, Vector3 foot, Vector2[] profile, int sides, params Color[] colors)
    {
        var rings = Array.ConvertAll(profile, point => Outline.Circle(point.X, sides).Moved(foot.OnPlan()).AtY(foot.Y + point.Y));
        return builder.Loft(rings, LoftCaps.Start, (_, side) =>
        {
            builder.Color = colors[side % colors.Length];
            return true;
        });
    }

    public static Vector2[] Rounded(this Plot plot, float radius, int steps = 1) =>
        Outline.Rounded(plot.Size, radius, steps).Moved(plot.Center);
}
