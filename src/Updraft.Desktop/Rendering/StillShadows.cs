using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;

namespace Updraft.Desktop.Rendering;

/// <summary>
/// The shadows of what stands still, in a map a little wider than the shadow map, kept while the shadow map's box stays
/// inside it and nothing that it holds moves or goes. Each frame the shadow map starts as a cut-out of it, and only the rest
/// is drawn over that, which spares the main thread most of the shadow map's triangles. Its texels lie exactly on the shadow
/// map's, so the shadows are the same as if all were drawn each frame.
/// </summary>
sealed class StillShadows
{
    /// <summary>
    /// Texels by which the map reaches past the shadow map on each side. A wider margin is drawn again less often, and each
    /// time at a higher cost.
    /// </summary>
    const int Margin = 128;

    /// <summary>
    /// Texels by which the map is laid ahead of the shadow map, in the way that this moved in the last frame, so that it lasts
    /// for nearly twice the margin while the camera keeps going.
    /// </summary>
    const int Lead = 96;

    /// <summary>
    /// Metres that the eye may go from where the map was drawn before it is drawn again. What it holds stays within its draw
    /// distance and large enough to be seen over so much, so the map never shows a shadow that the frame would leave out.
    /// </summary>
    const float EyeSlack = 8;

    readonly List<Holding> holdings = [];
    readonly HashSet<Renderer> held = new(ReferenceEqualityComparer.Instance);

    /// <summary>Whatever has once moved is left to be drawn each frame, so that it cannot have the map drawn again and again.</summary>
    readonly HashSet<Renderer> movers = new(ReferenceEqualityComparer.Instance);

    int size;
    ShadowBox? box;
    Vector3 lastCentre;
    Vector3 drawnFrom;
    LayerMask layers;

    /// <summary>What the map holds, in drawing order.</summary>
    public DrawList Casters { get; } = new(isShadowPass: true, DrawItem.NearFirst);

    /// <summary>Whether the map is to be drawn before it is next copied.</summary>
    public bool IsDue { get; private set; }

    /// <summary>The box the map covers. Only valid once <see cref="Follow"/> has been called.</summary>
    public ShadowBox Box => box!.Value;

    /// <summary>
    /// Keeps the map if it still serves the frame's box, or gathers it afresh, and returns the frame's box as it must be to be
    /// cut out of the map.
    /// </summary>
    public ShadowBox Follow(ShadowBox frameBox, Camera camera, Quality quality)
    {
        var eye = camera.Transform.Position;
        var serves = box is { } kept && frameBox.Within(kept) is not null && size == quality.ShadowMapSize
            && layers == camera.Layers && Vector3.Distance(eye, drawnFrom) <= EyeSlack;
        var step = frameBox.Centre - lastCentre;
        lastCentre = frameBox.Centre;
        if (!(serves & HoldingsAreAsDrawn()))
            Gather(frameBox, new Vector2(step.X, step.Y) / frameBox.Texel, camera, quality);
        return frameBox.DepthAlike(Box);
    }

    /// <summary>Whether the frame's shadow map is to leave this renderer out, because the map has it already.</summary>
    public bool Holds(Renderer renderer) => held.Contains(renderer);

    public bool HoldsAny => held.Count > 0;

    /// <summary>Texels along the side of the map.</summary>
    public int Side => size + 2 * Margin;

    /// <summary>Called once the map has been drawn.</summary>
    public void Drawn() => IsDue = false;

    /// <summary>Also learns which renderers have moved.</summary>
    bool HoldingsAreAsDrawn()
    {
        var asDrawn = true;
        foreach (var holding in holdings)
        {
            var hasMoved = holding.HasMoved();
            if (hasMoved)
                movers.Add(holding.Renderer);
            asDrawn &= !hasMoved && holding.IsShown(layers);
        }

        return asDrawn;
    }

    /// <param name="step">Texels that the shadow map's box moved since the last frame.</param>
    void Gather(ShadowBox frameBox, Vector2 step, Camera camera, Quality quality)
    {
        var ahead = step.Length() is > 0.5f and < Margin ? Vector2.Round(step / step.Length() * Lead) : Vector2.Zero;
        var wide = frameBox.Widened(Margin).Moved(ahead);
        (box, drawnFrom, layers, IsDue) = (wide, camera.Transform.Position, camera.Layers, true);
        size = quality.ShadowMapSize;
        holdings.Clear();
        held.Clear();
        Casters.Clear();

        var sight = new Sight(drawnFrom, new Vector4(drawnFrom, 1), new Frustum(wide.ViewProjection), Walls: null, wide);
        foreach (var renderer in RenderWorld.Renderers)
        {
            if (renderer is not MeshRenderer { Mesh: { } mesh } still || !MayHold(still))
                continue;

            var (bounds, count) = (still.Bounds, Casters.Items.Length);
            if (!StaysInSight(still, bounds, sight, quality) || DrawItem.Of(still, distance: 0) is not { } item)
                continue;

            // As much detail as the frame would give it now; within the slack that is at most one coarser copy apart.
            var unseen = VisibleSet.UnseenAt(camera, sight.DistanceTo(bounds));
            Casters.Offer(VisibleSet.AsCaster(item, unseen, wide), bounds, sight);
            if (Casters.Items.Length > count)
            {
                holdings.Add(new Holding(still, mesh));
                held.Add(still);
            }
        }

        Casters.Sort();
    }

    bool MayHold(MeshRenderer renderer) =>
        renderer.CastsShadow && renderer.Material.Blending == Blending.Opaque && !movers.Contains(renderer)
        && layers.Contains(renderer.Object.Layer);

    /// <summary>
    /// Whether the frame would draw the renderer's shadow from anywhere within the slack of the eye, as
    /// <see cref="VisibleSet"/> chooses its casters: every part of it within reach, and the whole large enough to be seen.
    /// </summary>
    static bool StaysInSight(MeshRenderer renderer, in Bounds bounds, in Sight sight, Quality quality)
    {
        var farCorner = Vector3.Max(Vector3.Abs(sight.Eye - bounds.Min), Vector3.Abs(sight.Eye - bounds.Max)).Length();
        return farCorner + EyeSlack <= renderer.DrawDistance * quality.DetailDistance
            && bounds.Size.Length() > (sight.DistanceTo(bounds) + EyeSlack) * VisibleSet.SmallestAngle;
    }

    /// <summary>A renderer as the map drew it.</summary>
    readonly struct Holding(MeshRenderer renderer, Mesh mesh)
    {
        readonly Vector3 position = renderer.Transform.Position;
        readonly Quaternion rotation = renderer.Transform.Rotation;
        readonly Vector3 scale = renderer.Transform.Scale;
        readonly Material material = renderer.Material;

        public MeshRenderer Renderer => renderer;

        public bool HasMoved() =>
            renderer.Mesh != mesh || renderer.Transform.Position != position || renderer.Transform.Rotation != rotation
            || renderer.Transform.Scale != scale;

        /// <summary>Whether it is still shown and, where it has not moved, casts the same shadow.</summary>
        public bool IsShown(LayerMask layers) =>
            renderer is { IsRunning: true, CastsShadow: true } && renderer.Material == material
            && layers.Contains(renderer.Object.Layer) && renderer.Parameter(MaterialKey.Color, Vector4.One).W > 0;
    }
}
