using Jitter2.Dynamics.Constraints;
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>A ball joint whose limb swings inside a cone and twists about its own length: a shoulder, a hip, a neck.</summary>
public sealed class SocketJoint : Joint
{
    /// <summary>The half angle of the cone, in degrees.</summary>
    public float SwingLimit { get; init; } = 45;

    /// <summary>
    /// The middle of the cone at rest, in the object's space, where that is not the axis: a hip swings mostly forward.
    /// </summary>
    public Vector3? SwingCentre { get; init; }

    /// <summary>How far the limb twists to either side, in degrees.</summary>
    public float TwistLimit { get; init; } = 30;

    internal override void AddLimits(Link link, Quaternion rotation)
    {
        var axis = Vector3.Transform(Axis.Normalized(), rotation);
        var centre = Vector3.Transform((SwingCentre ?? Axis).Normalized(), rotation);

        var cone = link.Add<ConeLimit>();
        cone.Initialize(centre, axis, Degrees(0, SwingLimit));
        cone.Softness = Link.Softness;

        var twist = link.Add<TwistAngle>();
        twist.Initialize(axis, axis, Degrees(-TwistLimit, TwistLimit));
        twist.Softness = Link.Softness;
    }
}
