using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;

namespace Updraft.Desktop.Rendering;

/// <summary>
/// The shadows of what stands still, in a map a little wider than the shadow map, kept while the shadow map's box stays
/// inside it and nothing that it holds moves or goes. Each frame the shadow map starts as a cut-out of it, and only the rest
/// is drawn over that, which spares the main thread most of the shadow map's triangles. Its texels lie exactly on the shadow
/// map's, so the shadows are the same as if all were drawn each frame.
/// </summary>
/// <remarks>
/// A map cannot be cut from in the frame that draws it without waiting for the fill threads to finish it. So when the map in
/// use would soon no longer serve, if the camera went on as it goes, its successor is drawn into a spare one, to take its
/// place once it has to go. Only a change to what the map holds has it drawn in the frame that needs it.
/// </remarks>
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

    /// <summary>
    /// Frames ahead for which the map in use must still serve, if the camera goes on as it goes, or its successor is readied.
    /// One more than the least allows for a camera that speeds up or turns.
    /// </summary>
    const int FramesAhead = 2;

    /// <summary>Whatever has once moved is left to be drawn each frame, so that it cannot have the map drawn again and again.</summary>
    readonly HashSet<Renderer> movers = new(ReferenceEqualityComparer.Instance);

    Vector3 lastCentre;
    Vector3 lastEye;

    /// <summary>The map in use.</summary>
    public Kept Current { get; private set; } = new(slot: 0);

    /// <summary>Its successor, drawn ahead of need, or not yet.</summary>
    public Kept Spare { get; private set; } = new(slot: 1);

    /// <summary>The box the map in use covers. Only valid once <see cref="Follow"/> has been called.</summary>
    public ShadowBox Box => Current.Box;

    /// <summary>
    /// Keeps the map if it still serves the frame's box, or takes its successor, or gathers it afresh; readies a successor
    /// when it will soon be needed. Returns the frame's box as it must be to be cut out of the map in use.
    /// </summary>
    public ShadowBox Follow(ShadowBox frameBox, Camera camera, Quality quality)
    {
        var eye = camera.Transform.Position;
        var step = frameBox.Centre - lastCentre;
        var texelStep = new Vector2(step.X, step.Y) / frameBox.Texel;
        var (nextBox, nextEye) = (frameBox.Moved(Vector2.Round(texelStep * FramesAhead)), eye + (eye - lastEye) * FramesAhead);
        (lastCentre, lastEye) = (frameBox.Centre, eye);

        if (!Current.Serves(frameBox, eye, camera.Layers, quality, movers))
        {
            if (Spare.IsDrawn && Spare.Serves(frameBox, eye, camera.Layers, quality, movers))
                (Current, Spare) = (Spare, Current);
            else
                Current.Gather(frameBox, texelStep, camera, quality, movers);
            Spare.Forget();
        }
        else if (!Current.Covers(nextBox, nextEye, camera.Layers, quality)
            && !(Spare.IsDrawn && Spare.Serves(nextBox, nextEye, camera.Layers, quality, movers)))
            Spare.Gather(frameBox, texelStep, camera, quality, movers);

        return frameBox.DepthAlike(Current.Box);
    }

    /// <summary>Whether the frame's shadow map is to leave this renderer out, because the map in use has it already.</summary>
    public bool Holds(Renderer renderer) => Current.Holds(renderer);

    public bool HoldsAny => Current.HoldsAny;

    /// <summary>One kept map: what it holds, where, and whether it is yet to be drawn.</summary>
    /// <param name="slot">Which of the two depth buffers it is drawn into.</param>
    public sealed class Kept(int slot)
    {
        readonly List<Holding> holdings = [];
        readonly HashSet<Renderer> held = new(ReferenceEqualityComparer.Instance);
        int size;
        ShadowBox? box;
        Vector3 drawnFrom;
        LayerMask layers;

        public int Slot => slot;

        /// <summary>What the map holds, in drawing order.</summary>
        public DrawList Casters { get; } = new(isShadowPass: true, DrawItem.NearFirst);

        /// <summary>Whether the map is to be drawn before it is next copied.</summary>
        public bool IsDue { get; private set; }

        public bool IsDrawn => box is not null && !IsDue;

        public ShadowBox Box => box!.Value;

        /// <summary>Texels along the side of the map.</summary>
        public int Side => size + 2 * Margin;

        public bool HoldsAny => held.Count > 0;

        public bool Holds(Renderer renderer) => held.Contains(renderer);

        /// <summary>Called once the map has been drawn.</summary>
        public void Drawn() => IsDue = false;

        /// <summary>Whether the map serves a frame with this box seen from there. Also learns which renderers have moved.</summary>
        public bool Serves(in ShadowBox frameBox, Vector3 eye, LayerMask cameraLayers, Quality quality, HashSet<Renderer> movers) =>
            HoldingsAreAsDrawn(movers) & Covers(frameBox, eye, cameraLayers, quality);

        /// <summary>Whether the map reaches over a frame with this box, and holds what it would show seen from there.</summary>
        public bool Covers(in ShadowBox frameBox, Vector3 eye, LayerMask cameraLayers, Quality quality) =>
            box is { } kept && frameBox.Within(kept) is not null && size == quality.ShadowMapSize && layers == cameraLayers
            && Vector3.Distance(eye, drawnFrom) <= EyeSlack;

        public void Forget()
        {
            (box, IsDue) = (null, false);
            holdings.Clear();
            held.Clear();
            Casters.Clear();
        }

        bool HoldingsAreAsDrawn(HashSet<Renderer> movers)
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
        public void Gather(ShadowBox frameBox, Vector2 step, Camera camera, Quality quality, HashSet<Renderer> movers)
        {
            Forget();
            var ahead = step.Length() is > 0.5f and < Margin ? Vector2.Round(step / step.Length() * Lead) : Vector2.Zero;
            var wide = frameBox.Widened(Margin).Moved(ahead);
            (box, drawnFrom, layers, IsDue) = (wide, camera.Transform.Position, camera.Layers, true);
            size = quality.ShadowMapSize;

            var sight = new Sight(drawnFrom, new Vector4(drawnFrom, 1), new Frustum(wide.ViewProjection), Walls: null, wide);
            foreach (var renderer in RenderWorld.Renderers)
            {
                if (renderer is not MeshRenderer { Mesh: { } mesh } still || !MayHold(still, movers))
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

        bool MayHold(MeshRenderer renderer, HashSet<Renderer> movers) =>
            renderer.CastsShadow && renderer.Material.Blending == Blending.Opaque && !movers.Contains(renderer)
            && layers.Contains(renderer.Object.Layer);
    }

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
