using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;

namespace Updraft.Desktop.Rendering;

/// <summary>What one camera sees in this frame, culled and put in drawing order.</summary>
sealed class VisibleSet
{
    /// <summary>A thing is left out when its size is a smaller share of its distance than this, about three pixels.</summary>
    public const float SmallestAngle = 0.005f;

    /// <summary>Detail smaller than so many texels of the shadow map may be left out of a mesh.</summary>
    const float DetailTexels = 1.3f;

    /// <summary>
    /// A shadow shows only the outline of what casts it, lying on the ground seen aslant, so it may lose so many times as
    /// much. Far off, that leaves a passer-by's shadow with a tenth of his triangles.
    /// </summary>
    const float ShadowDetailShare = 3;

    /// <summary>Walls beyond so many metres hide too little to be worth tracing.</summary>
    const float WallReach = 120;

    readonly List<(DrawItem Item, Bounds Bounds)> candidates = [];
    StillShadows? still;

    public Camera Camera { get; private set; } = null!;

    /// <summary>Where its shadow map lies, if it has anything to draw into one.</summary>
    public ShadowBox? Shadows { get; private set; }

    public DrawList Solid { get; } = new(isShadowPass: false, DrawItem.NearFirst);

    public DrawList SeeThrough { get; } = new(isShadowPass: false, DrawItem.FarFirst);

    public DrawList Casters { get; } = new(isShadowPass: true, DrawItem.NearFirst);

    /// <param name="walls">Already set to the camera's view; this camera's own walls are added to it.</param>
    /// <param name="still">The shadows already drawn for the box, which the casters leave out; null for none.</param>
    public void Gather(Camera camera, ShadowBox? shadows, OcclusionMap? walls, StillShadows? still = null)
    {
        (Camera, this.still) = (camera, still);
        var eye = camera.Transform.Position;
        var viewer = camera.IsOrthographic ? new Vector4(-camera.Transform.Forward, 0) : new Vector4(eye, 1);
        var sight = new Sight(eye, viewer, new Frustum(camera.ViewProjection), walls, shadows);
        FindCandidates(sight);
        TraceWalls(sight);

        ReadOnlySpan<DrawList> lists = [Solid, SeeThrough, Casters];
        foreach (var list in lists)
            list.Clear();

        foreach (var (item, bounds) in candidates)
            Offer(item, bounds, sight);

        foreach (var list in lists)
            list.Sort();

        Shadows = Casters.Items.IsEmpty && still?.HoldsAny != true ? null : shadows;
    }

    void Offer(in DrawItem item, in Bounds bounds, in Sight sight)
    {
        var unseen = UnseenAt(Camera, item.Distance);
        (item.Blending == Blending.Opaque ? Solid : SeeThrough).Offer(item.Coarsened(unseen), bounds, sight);

        if (sight.Shadows is { } shadows && item is { Mesh: not null, Renderer.CastsShadow: true, Material.Blending: Blending.Opaque }
            && still?.Holds(item.Renderer) != true)
            Casters.Offer(AsCaster(item, unseen, shadows), bounds, sight);
    }

    /// <summary>The same without the detail that its shadow would not show, given the metres of detail that it loses itself.</summary>
    public static DrawItem AsCaster(in DrawItem item, float unseen, in ShadowBox shadows) =>
        item.Coarsened(MathF.Max(unseen * ShadowDetailShare, shadows.Texel * DetailTexels)) with
        {
            Blending = Blending.Opaque,
            Distance = 0,
        };

    /// <summary>Metres of detail too small to be seen so far from the camera.</summary>
    public static float UnseenAt(Camera camera, float distance) =>
        2 * camera.HalfViewAt(distance).Y / camera.PixelSize.Y * Quality.Current.SmallestDetail;

    void FindCandidates(in Sight sight)
    {
        candidates.Clear();
        var (unobstructed, layers) = (sight with { Walls = null }, Camera.Layers);
        foreach (var renderer in RenderWorld.Renderers)
        {
            if (!layers.Contains(renderer.Object.Layer))
                continue;

            var bounds = renderer.Bounds;
            var distance = sight.DistanceTo(bounds);
            if (distance > renderer.DrawDistance * Quality.Current.DetailDistance)
                continue;

            var isLargeEnough = Camera.IsOrthographic || bounds.Size.Length() > distance * SmallestAngle;
            var mayShow =
                isLargeEnough && (unobstructed.Shows(bounds, asShadow: false) || unobstructed.Shows(bounds, asShadow: true));
            if (mayShow && DrawItem.Of(renderer, distance) is { } item)
                candidates.Add((item, bounds));
        }
    }

    void TraceWalls(in Sight sight)
    {
        // A camera that only draws the distance behind another sees no wall near enough to be worth tracing.
        if (Camera.NearClip >= WallReach)
            return;

        foreach (var (item, bounds) in candidates)
        {
            var canHide = item is { Renderer: MeshRenderer, Blending: Blending.Opaque, IsMirrored: false, Distance: < WallReach };
            if (canHide && sight.View.Touches(bounds))
                sight.Walls?.Add(MeshParts.Of(item.Mesh!).Walls, item.Renderer.Transform.LocalToWorld, Camera.NearClip);
        }
    }
}
