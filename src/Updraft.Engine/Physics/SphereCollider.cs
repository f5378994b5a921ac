using Jitter2.Collision.Shapes;

namespace Updraft.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override RigidBodyShape? CreateForm(Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return radius < Thinnest ? null : new SphereShape(radius);
    }
}
