using Jitter2.Collision.Shapes;
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>A collider with no hollows, which is the kind that a moving body needs.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>Anything thinner than this, in metres, has shrunk to nothing.</summary>
    private protected const float Thinnest = 1e-4f;

    /// <summary>Where the shape sits in its object's space.</summary>
    public Vector3 Centre { get; set => Change(ref field, value); }

    /// <summary>How the shape is turned in its object's space.</summary>
    private protected virtual Quaternion Turn => Quaternion.Identity;

    internal sealed override void BuildShapes(Fixture fixture, Pose pose, Vector3 scale, List<RigidBodyShape> shapes)
    {
        if (CreateForm(scale) is { } form)
            shapes.Add(new PlacedShape(fixture, form, new Pose(Centre * scale, Turn)));
    }

    private protected abstract RigidBodyShape? CreateForm(Vector3 scale);
}
