using Updraft.Engine.Graphics.Culling;

namespace Updraft.Desktop.Rendering;

/// <summary>Decides whether a box in the world, or its shadow, can show in one camera's picture.</summary>
/// <param name="Viewer">The eye, or for an orthographic camera the way back towards it with w = 0.</param>
/// <param name="Walls">Null for a camera that walls hide nothing from.</param>
readonly record struct Sight(Vector3 Eye, Vector4 Viewer, Frustum View, OcclusionMap? Walls, ShadowBox? Shadows)
{
    readonly Frustum sunView = new(Shadows?.ViewProjection ?? default);

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, box.ClosestPoint(Eye));

    /// <summary>Where the faces that a pass draws are seen from. Shadows are cast by the faces that look away from the sun.</summary>
    public Vector4 ViewerOf(bool asShadow) => asShadow ? new Vector4(Shadows!.Value.SunDirection, 0) : Viewer;

    /// <summary>Whether the shadow map reaches into the box, so that what is drawn there may lie in shadow.</summary>
    public bool MayBeShadowed(in Bounds box) => Shadows is not null && sunView.Touches(box);

    public bool Shows(in Bounds box, bool asShadow) => asShadow
        ? Shadows is { } shadows && sunView.Touches(box) && Shows(shadows.Swept(box), asShadow: false)
        : View.Touches(box) && Walls?.Hides(box) != true;
}
