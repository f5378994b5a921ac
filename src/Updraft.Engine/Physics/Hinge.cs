using Jitter2.Dynamics.Constraints;
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>A joint that turns about its axis only: a knee, an elbow, a turret.</summary>
public sealed class Hinge : Joint
{
    /// <summary>How far the body may turn about the axis from its rest pose, in degrees. With none it turns freely.</summary>
    public (float Min, float Max)? Limits { get; init; }

    internal override void AddLimits(Link link, Quaternion rotation)
    {
        var range = Limits is var (min, max) ? Degrees(min, max) : AngularLimit.Full;
        var hinge = link.Add<HingeAngle>();
        hinge.Initialize(Vector3.Transform(Axis.Normalized(), rotation), range);
        hinge.Softness = hinge.LimitSoftness = Link.Softness;
    }
}
