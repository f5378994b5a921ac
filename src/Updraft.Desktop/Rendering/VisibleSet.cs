using System.Runtime.InteropServices;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>What one camera sees in this frame, culled and put in drawing order.</summary>
sealed class VisibleSet
{
    /// <summary>A thing is left out when its size is a smaller share of its distance than this, about two pixels.</summary>
    const float SmallestAngle = 0.003f;

    readonly List<DrawItem> solid = [];
    readonly List<DrawItem> seeThrough = [];
    readonly List<DrawItem> casters = [];

    public Camera Camera { get; private set; } = null!;

    /// <summary>Where its shadow map lies, if it gets the one there is.</summary>
    public ShadowBox? Shadows { get; private set; }

    public ReadOnlySpan<DrawItem> Solid => CollectionsMarshal.AsSpan(solid);

    public ReadOnlySpan<DrawItem> SeeThrough => CollectionsMarshal.AsSpan(seeThrough);

    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    public void Gather(Camera camera, ShadowBox? shadows)
    {
        (Camera, Shadows) = (camera, shadows);
        solid.Clear();
        seeThrough.Clear();
        casters.Clear();

        var (eye, view) = (camera.Transform.Position, new Frustum(camera.ViewProjection));
        var sunView = new Frustum(shadows?.ViewProjection ?? default);
        var detail = Quality.Current.DetailDistance;
        foreach (var renderer in RenderWorld.Renderers)
        {
            if (!camera.Layers.Contains(renderer.Object.Layer))
                continue;

            var bounds = renderer.Bounds;
            var distance = Vector3.Distance(eye, bounds.ClosestPoint(eye));
            if (distance > renderer.DrawDistance * detail || (!camera.IsOrthographic && bounds.Size.Length() < distance * SmallestAngle))
                continue;

            var isSeen = view.Touches(bounds);
            var casts = shadows is { } box && renderer.CastsShadow && sunView.Touches(bounds) && view.Touches(box.Swept(bounds));
            if (isSeen || casts)
                Add(renderer, distance, isSeen, casts);
        }

        solid.Sort(DrawItem.NearFirst);
        casters.Sort(DrawItem.NearFirst);
        seeThrough.Sort(DrawItem.FarFirst);
    }

    void Add(Renderer renderer, float distance, bool isSeen, bool casts)
    {
        var mesh = (renderer as MeshRenderer)?.Mesh ?? (renderer as SkinnedMeshRenderer)?.Mesh;
        var opacity = renderer.Parameter(MaterialKey.Color, Vector4.One).W;
        if (opacity <= 0 || (mesh == null && renderer is not ShapeRenderer))
            return;

        var blending = renderer.Material.Blending;
        if (blending == Blending.Opaque && (opacity < 1 || mesh == null))
            blending = Blending.Alpha;

        var scale = renderer.Transform.Scale;
        var item = new DrawItem(renderer, mesh, blending, scale.X * scale.Y * scale.Z < 0, distance);
        if (isSeen)
            (blending == Blending.Opaque ? solid : seeThrough).Add(item);
        if (casts && mesh != null && renderer.Material.Blending == Blending.Opaque)
            casters.Add(item with { Blending = Blending.Opaque, Distance = 0 });
    }
}
