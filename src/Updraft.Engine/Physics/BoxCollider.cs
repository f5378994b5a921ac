using Jitter2.Collision.Shapes;

namespace Updraft.Engine.Physics;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    private protected override RigidBodyShape? CreateForm(Vector3 scale)
    {
        var size = Vector3.Abs(Size * scale);
        return size.Length() < Thinnest ? null : new BoxShape(Vector3.Max(size, new Vector3(Thinnest)));
    }
}
