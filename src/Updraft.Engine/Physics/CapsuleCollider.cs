using Jitter2.Collision.Shapes;

namespace Updraft.Engine.Physics;

/// <summary>A cylinder with round ends, for people and their limbs.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Change(ref field, value); } = 2;

    /// <summary>The direction of its length, in its object's space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value.Normalized()); } = Vector3.UnitY;

    private protected override Quaternion Turn => Rotations.FromTo(Vector3.UnitY, Axis);

    private protected override RigidBodyShape? FitForm(RigidBodyShape? old, Vector3 scale)
    {
        var radius = Radius * MathF.Max(Stretch(Vector3.UnitX), Stretch(Vector3.UnitZ));
        var shaft = Height * Stretch(Vector3.UnitY) - 2 * radius;
        if (radius < Thinnest)
            return null;

        var capsule = old as CapsuleShape ?? new CapsuleShape();
        (capsule.Radius, capsule.Length) = (radius, MathF.Max(shaft, Thinnest));
        return capsule;

        float Stretch(Vector3 direction) => (Vector3.Transform(direction, Turn) * scale).Length();
    }
}
