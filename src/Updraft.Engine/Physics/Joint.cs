using Jitter2.Dynamics.Constraints;
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>
/// Pins the body on its object to another body; the two then never collide. Limits are measured from the rest pose, which is
/// how the two stand when the joint is added or connected, so a ragdoll can be posed freely before it is switched on.
/// </summary>
public abstract class Joint : Component
{
    Link? link;

    /// <summary>The other body. With none, the joint holds nothing.</summary>
    public Body? Connected
    {
        get;
        set
        {
            field = value;
            link?.Release();
            TakeRestPose();
        }
    }

    /// <summary>The pivot, in the space of the joint's own object.</summary>
    public Vector3 Anchor { get; init; }

    /// <summary>In the space of the joint's own object: what a hinge turns about, or the direction of a socket's limb.</summary>
    public Vector3 Axis { get; init; } = Vector3.UnitY;

    /// <summary>How quickly the joint's own turning dies away, per second. Limbs need some, or they flail and never settle.</summary>
    public float Damping { get; init; }

    /// <summary>The pose of the joint's object as the connected body sees it, at rest.</summary>
    internal Pose RestPose { get; private set; }

    /// <summary>Adds what limits the turning, with the bodies standing at rest and the joint's object at that rotation.</summary>
    internal abstract void AddLimits(Link link, Quaternion rotation);

    private protected static AngularLimit Degrees(float min, float max) => AngularLimit.FromDegree(min, max);

    private protected override void OnAdded() => TakeRestPose();

    protected override void OnEnable() => link = new Link(PhysicsWorld.Simulation, this);

    protected override void OnDisable()
    {
        link?.Remove();
        link = null;
    }

    void TakeRestPose()
    {
        if (Connected is not null && Object is not null)
            RestPose = Poses.Between(Connected.Transform, Transform);
    }
}
