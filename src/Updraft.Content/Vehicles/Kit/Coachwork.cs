using Updraft.Engine.Graphics;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>Shorthand for modelling vehicles and putting their parts on objects.</summary>
static class Coachwork
{
    /// <summary>The metres within which small parts and interiors are drawn.</summary>
    public const float DetailDistance = 40;

    public static MeshBuilder With(this MeshBuilder builder, Coat coat) => builder.With(coat.Color, coat.Surface, coat.Tint);

    /// <summary>A flat shape on a surface that faces +z.</summary>
    public static MeshBuilder Decal(this MeshBuilder builder, Vector3 centre, Vector2[] outline) =>
        builder.Face([.. outline.Clockwise().Reverse().Select(point => centre + new Vector3(point, 0))]);

    public static MeshBuilder Decal(this MeshBuilder builder, Vector3 centre, float width, float height) =>
        builder.Decal(centre, Outline.Rectangle(new(width, height)));

    /// <summary>A box with soft edges, for a third of the vertices of a bevelled one.</summary>
    public static MeshBuilder Pad(this MeshBuilder builder, Vector3 centre, Vector3 size, float rounding)
    {
        var edge = MathF.Min(rounding, size.Y * 0.3f);
        using (builder.At(centre))
            return builder.Smoothed()
                .Loft([Ring(edge, -size.Y / 2), Ring(0, edge - size.Y / 2), Ring(0, size.Y / 2 - edge), Ring(edge, size.Y / 2)]);

        Vector3[] Ring(float inset, float y) => Outline.Rounded(size.OnPlan() - new Vector2(2 * inset), rounding).AtY(y);
    }

    /// <summary>
    /// A rounded body along z, through sections given as the place along it, the middle's height, width and height.
    /// </summary>
    public static MeshBuilder Pod(
        this MeshBuilder builder, (float Z, float Y, float Width, float Height)[] sections, Func<int, int, Coat>? paint = null,
        int sides = 10)
    {
        using (builder.Push())
        {
            return builder.Smoothed().Loft(
                [.. sections.Select(at =>
                    Outline.Ellipse(new Vector2(at.Width, at.Height) / 2, sides).Moved(new(0, at.Y)).AtZ(at.Z))],
                paint: paint is null ? null : builder.Painter(paint));
        }
    }

    /// <summary>For a loft that has a coat for each band and side, and no holes.</summary>
    public static Func<int, int, bool> Painter(this MeshBuilder builder, Func<int, int, Coat> coatOf) => (band, side) =>
    {
        builder.With(coatOf(band, side));
        return true;
    };

    public static MeshRenderer Show(this SceneObject part, Mesh mesh) => part.Add(new MeshRenderer { Mesh = mesh });

    public static MeshRenderer ShowDetail(this SceneObject part, Mesh mesh) =>
        part.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false, DrawDistance = DetailDistance });

    public static MeshRenderer ShowGlass(this SceneObject part, Mesh mesh) =>
        part.Add(new MeshRenderer { Mesh = mesh, CastsShadow = false, Material = Material.Glass });

    public static Transform Point(this SceneObject parent, string name, Vector3 position) =>
        parent.AddChild(name, position).Transform;

    /// <summary>Lamps that are shown while the vehicle brakes.</summary>
    public static VehiclePart AddBrakeLights(this SceneObject root, Mesh lit)
    {
        var lights = root.AddChild("BackLights", active: false);
        lights.Show(lit).CastsShadow = false;
        return new VehiclePart { Root = lights };
    }
}
