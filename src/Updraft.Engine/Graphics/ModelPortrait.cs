using SkiaSharp;

namespace Updraft.Engine.Graphics;

/// <summary>
/// Makes icons from models: lit, fitted to the picture and on a clear ground. An icon is drawn when it is first shown,
/// and needs no graphics card.
/// </summary>
public sealed record ModelPortrait
{
    const int Oversampling = 2;

    /// <summary>The share of the picture that the model may fill.</summary>
    const float Fill = 0.92f;

    public int Width { get; init; } = 256;

    public int Height { get; init; } = 256;

    /// <summary>Degrees that the model is turned: 180 shows its front, 90 its side with the nose to the right.</summary>
    public float Yaw { get; init; } = 150;

    /// <summary>Degrees from which it is looked down on.</summary>
    public float Pitch { get; init; } = 15;

    /// <summary>Degrees that the picture is turned anticlockwise, to lay a long thing along the diagonal.</summary>
    public float Roll { get; init; }

    /// <summary>Paints the vertices marked <see cref="Tint.Primary"/>, in place of the model's own tint.</summary>
    public Color? PrimaryTint { get; init; }

    public Color? SecondaryTint { get; init; }

    /// <summary>Picks the part of the model that the picture is fitted to, by its points. The rest may be cut off.</summary>
    public Func<Vector3, bool> Shows { get; init; } = _ => true;

    Quaternion Turn => Rotations.Euler(0, 0, Roll) * Rotations.Euler(-Pitch, 0, 0) * Rotations.Yaw(Yaw);

    public Sprite Of(Mesh mesh) => Paint(() => Dressed(mesh, Matrix4x4.Identity, renderer: null));

    /// <summary>Shows the meshes that are switched on in the template; skinned ones in their resting pose.</summary>
    public Sprite Of(Template model) => Paint(() => CornersBelow(model.Prototype));

    Sprite Paint(Func<IEnumerable<Vertex>> corners) => new(Texture.Paint(Width, Height, canvas =>
    {
        var plate = new PortraitPlate(Width * Oversampling, Height * Oversampling);
        using var image = plate.Draw(Fitted([.. corners()]));
        canvas.DrawImage(image, SKRect.Create(Width, Height), new SKSamplingOptions(SKFilterMode.Linear));
    }));

    IEnumerable<Vertex> CornersBelow(SceneObject item)
    {
        foreach (var renderer in item.Components.ToArray().OfType<Renderer>().Where(renderer => renderer.Enabled))
        {
            var mesh = (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedMeshRenderer)?.Mesh;
            foreach (var corner in mesh == null ? [] : Dressed(mesh, item.Transform.LocalToWorld, renderer))
                yield return corner;
        }

        var shownChildren = item.Transform.Children.ToArray().Select(child => child.Object).Where(child => child.IsActiveSelf);
        foreach (var corner in shownChildren.SelectMany(CornersBelow))
            yield return corner;
    }

    /// <summary>The corners of a mesh's triangles, turned to the viewer and in their final colours.</summary>
    IEnumerable<Vertex> Dressed(Mesh mesh, Matrix4x4 placement, Renderer? renderer)
    {
        Color Own(MaterialKey key) =>
            renderer?.Parameter(key, Vector4.One) is { } value ? new Color(value.X, value.Y, value.Z) : Color.White;

        Color[] tints = [Color.White, PrimaryTint ?? Own(MaterialKey.PrimaryTint), SecondaryTint ?? Own(MaterialKey.SecondaryTint)];
        var overall = Own(MaterialKey.Color);
        var toView = placement * Matrix4x4.CreateFromQuaternion(Turn);
        return mesh.Indices.Select(index => mesh.Vertices[index]).Select(corner => corner with
        {
            Position = Vector3.Transform(corner.Position, toView),
            Normal = Vector3.TransformNormal(corner.Normal, toView),
            Color = new PackedColor(corner.Color.Unpack() * tints[(int)corner.Tint] * overall),
        });
    }

    Vertex[] Fitted(Vertex[] corners)
    {
        var toModel = Turn.Inverse();
        var bounds = corners
            .Where(corner => Shows(toModel * corner.Position))
            .Aggregate(Bounds.Empty, (box, corner) => box.Including(corner.Position));
        var plate = new Vector3(Width, Height, 0) * Oversampling;
        var scale = Fill * MathF.Min(plate.X / bounds.Size.X, plate.Y / bounds.Size.Y);
        return Array.ConvertAll(corners, corner => corner with { Position = (corner.Position - bounds.Center) * scale + plate / 2 });
    }
}
