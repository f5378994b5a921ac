using Updraft.Engine.Graphics.Culling;

namespace Updraft.Desktop.Rendering;

/// <summary>Decides whether a box in the world, or its shadow, can show in one camera's picture.</summary>
/// <param name="Walls">Null for a camera that walls hide nothing from.</param>
readonly record struct Sight(Vector3 Eye, Frustum View, OcclusionMap? Walls, ShadowBox? Shadows)
{
    readonly Frustum sunView = new(Shadows?.ViewProjection ?? default);

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, box.ClosestPoint(Eye));

    public bool Shows(in Bounds box, bool asShadow) => asShadow
        ? Shadows is { } shadows && sunView.Touches(box) && Shows(shadows.Swept(box), asShadow: false)
        : View.Touches(box) && Walls?.Hides(box) != true;
}
