using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics;

/// <summary>The tightest convex shape around a few points, such as a ramp, a slab with cut corners or a car's cabin.</summary>
public sealed class HullCollider : ConvexCollider
{
    Vector3 formScale;

    /// <summary>In the object's space. They must not all lie in one plane.</summary>
    public required IReadOnlyList<Vector3> Points { get; init; }

    private protected override RigidBodyShape? FitForm(RigidBodyShape? old, Vector3 scale)
    {
        if (old is not null && scale == formScale)
            return old;

        formScale = scale;
        return scale.X * scale.Y * scale.Z == 0 ? null : new PointCloudShape(Points.Select(point => (JVector)(point * formScale)));
    }
}
