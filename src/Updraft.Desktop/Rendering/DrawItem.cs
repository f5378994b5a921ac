using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;

namespace Updraft.Desktop.Rendering;

/// <summary>One renderer as it is drawn in this frame.</summary>
/// <param name="Mesh">Null for a <see cref="ShapeRenderer"/>.</param>
/// <param name="Distance">Metres from the camera.</param>
readonly record struct DrawItem(Renderer Renderer, Mesh? Mesh, Blending Blending, bool IsMirrored, float Distance)
{
    /// <summary>
    /// Within this many metres solids are drawn from near to far, since the nearest hide the most; beyond, by kind.
    /// </summary>
    const float NearbyDistance = 60;
    const float NearbyBand = 15;

    public Material Material => Renderer.Material;

    /// <summary>
    /// With <see cref="RunCount"/>, the parts of the mesh to draw, as its list holds them. With none, all of it is
    /// drawn.
    /// </summary>
    public int FirstRun { get; init; }

    public int RunCount { get; init; }

    /// <summary>Whether the shadow map reaches it, so that its pixels must look the map up.</summary>
    public bool ReceivesShadow { get; init; }

    /// <summary>The metres up to which it is drawn.</summary>
    public float Reach => Renderer.DrawDistance * Quality.Current.DetailDistance;

    /// <summary>What casts no shadow is mostly ground, which everything else stands on and partly hides; it comes last.</summary>
    int Band => Renderer.CastsShadow ? (int)(MathF.Min(Distance, NearbyDistance) / NearbyBand) : int.MaxValue;

    /// <summary>Null for a renderer that has nothing to show.</summary>
    public static DrawItem? Of(Renderer renderer, float distance)
    {
        var mesh = (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedMeshRenderer)?.Mesh;
        var opacity = renderer.Parameter(MaterialKey.Color, Vector4.One).W;
        if (opacity <= 0 || (mesh == null && renderer is not ShapeRenderer))
            return null;

        var blending = renderer.Material.Blending;
        if (blending == Blending.Opaque && (opacity < 1 || mesh == null))
            blending = Blending.Alpha;

        var scale = renderer.Transform.Scale;
        return new DrawItem(renderer, mesh, blending, scale.X * scale.Y * scale.Z < 0, distance);
    }

    /// <summary>The same without the detail that is smaller than so many metres.</summary>
    public DrawItem Coarsened(float metres)
    {
        var scale = Vector3.Abs(Renderer.Transform.Scale);
        return Mesh == null
            ? this
            : this with { Mesh = CoarseMeshes.For(Mesh, metres / MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))) };
    }

    /// <summary>Whether one instanced draw can hold both.</summary>
    public bool BatchesWith(in DrawItem other) =>
        Mesh == other.Mesh && Material == other.Material && Blending == other.Blending && IsMirrored == other.IsMirrored
        && ReceivesShadow == other.ReceivesShadow && Renderer is MeshRenderer && other.Renderer is MeshRenderer && RunCount == 0;

    public static int NearFirst(DrawItem a, DrawItem b) =>
        (a.Band, a.Material.GetHashCode(), a.Mesh!.GetHashCode(), a.IsMirrored, a.ReceivesShadow)
        .CompareTo((b.Band, b.Material.GetHashCode(), b.Mesh!.GetHashCode(), b.IsMirrored, b.ReceivesShadow));

    /// <summary>Water comes first: it is too wide to have one distance, and nearly all that is see-through lies above it.</summary>
    public static int FarFirst(DrawItem a, DrawItem b) =>
        (a.Renderer.SortOrder, a.Material.Shading != Shading.Water, -a.Distance, a.Renderer.Object.Id)
        .CompareTo((b.Renderer.SortOrder, b.Material.Shading != Shading.Water, -b.Distance, b.Renderer.Object.Id));
}
