/*
 * Fits a solver box to the size times the scale, reusing the old box where there is one.
 */
using Jitter2.Collision.Shapes;

namespace Updraft.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set => Resize(ref field, value); } = Vector3.One;

    private protected override RigidBodyShape? FitForm(RigidBodyShape? old, Vector3 scale)
    {
        var size = Vector3.Abs(Size * scale);
        if (size.Length() < Thinnest)
            return null;

        var box = old as BoxShape ?? new BoxShape(1);
        // A flat box survives: (2, 0, 2) gets a height of 0.0001.
        box.Size = Vector3.Max(size, new Vector3(Thinnest));
        return box;
    }
}
