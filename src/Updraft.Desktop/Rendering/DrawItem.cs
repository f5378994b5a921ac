using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>One renderer as it is drawn in this frame.</summary>
/// <param name="Mesh">Null for a <see cref="ShapeRenderer"/>.</param>
/// <param name="Distance">Metres from the camera.</param>
readonly record struct DrawItem(Renderer Renderer, Mesh? Mesh, Blending Blending, bool IsMirrored, float Distance)
{
    /// <summary>Within this many metres solids are drawn from near to far, since the nearest hide the most; beyond, by kind.</summary>
    const float NearbyDistance = 60;
    const float NearbyBand = 15;

    public Material Material => Renderer.Material;

    int Band => (int)(MathF.Min(Distance, NearbyDistance) / NearbyBand);

    /// <summary>Whether one instanced draw can hold both.</summary>
    public bool BatchesWith(in DrawItem other) =>
        Mesh == other.Mesh && Material == other.Material && Blending == other.Blending && IsMirrored == other.IsMirrored
        && Renderer is MeshRenderer && other.Renderer is MeshRenderer;

    public static int NearFirst(DrawItem a, DrawItem b) =>
        (a.Band, a.Material.GetHashCode(), a.Mesh!.GetHashCode(), a.IsMirrored)
        .CompareTo((b.Band, b.Material.GetHashCode(), b.Mesh!.GetHashCode(), b.IsMirrored));

    /// <summary>Water comes first: it is too wide to have one distance, and nearly all that is see-through lies above it.</summary>
    public static int FarFirst(DrawItem a, DrawItem b) =>
        (a.Renderer.SortOrder, a.Material.Shading != Shading.Water, -a.Distance, a.Renderer.Object.Id)
        .CompareTo((b.Renderer.SortOrder, b.Material.Shading != Shading.Water, -b.Distance, b.Renderer.Object.Id));
}
