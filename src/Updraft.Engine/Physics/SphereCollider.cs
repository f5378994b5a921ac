/*
 * Turns the radius and the object's scale into a solver sphere, resizing the old shape in place if
 * it is already a sphere.
 */
using Jitter2.Collision.Shapes;

namespace Updraft.Engine.Physics;

/// <summary>A ball, which grows with the largest of its object's scales.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius { get; set => Resize(ref field, value); } = 0.5f;

    private protected override RigidBodyShape? FitForm(RigidBodyShape? old, Vector3 scale)
    {
        scale = Vector3.Abs(scale);
        // A radius of 0.5 at scale (1, -3, 2) gives 1.5; without Abs, the mirrored axis would lose
        // to 2.
        var radius = Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        if (radius < Thinnest)
            return null;

        var sphere = old as SphereShape ?? new SphereShape();
        sphere.Radius = radius;
        return sphere;
    }
}
