using Jitter2.Collision.Shapes;
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>A collider with no hollows, which is the kind that a moving body needs.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>Anything thinner than this, in metres, has shrunk to nothing.</summary>
    private protected const float Thinnest = 1e-4f;

    /// <summary>Kept while the collider is switched off, as props and pooled models are all the time.</summary>
    RigidBodyShape? form;

    /// <summary>Where the shape sits in its object's space.</summary>
    public Vector3 Centre { get; set => Resize(ref field, value); }

    /// <summary>How the shape is turned in its object's space.</summary>
    private protected virtual Quaternion Turn => Quaternion.Identity;

    internal sealed override void BuildShapes(Fixture fixture, Pose pose, Vector3 scale, List<RigidBodyShape> shapes)
    {
        form = FitForm(form, scale);
        if (form is not null)
            shapes.Add(new PlacedShape(fixture, form) { PoseOnCollider = new Pose(Centre * scale, Turn) });
    }

    /// <summary>Only for triggers, which may grow with every step. A solid's live contacts would not follow the change.</summary>
    internal sealed override bool TryResize(List<RigidBodyShape> shapes, Vector3 scale)
    {
        if (IsSolid || shapes is not [PlacedShape shape] || FitForm(shape.Form, scale) != shape.Form)
            return false;

        shape.PoseOnCollider = new Pose(Centre * scale, Turn);
        return true;
    }

    /// <summary>The form at a scale: the old one resized where that is possible, or none if it has shrunk to nothing.</summary>
    private protected abstract RigidBodyShape? FitForm(RigidBodyShape? old, Vector3 scale);
}
