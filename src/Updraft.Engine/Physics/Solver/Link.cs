using Jitter2.Dynamics.Constraints;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// A joint that is switched on: its constraints in the solver, remade whenever either body comes, goes or is reshaped.
/// </summary>
sealed class Link
{
    /// <summary>A trace of give, which keeps constraints that disagree from fighting.</summary>
    public const float Softness = 1e-5f;

    readonly Simulation simulation;
    readonly Joint joint;
    readonly List<Constraint> constraints = [];
    Body? body;
    (Carrier Own, Carrier Other)? ends;
    (Vector3 Own, Vector3 Other) centres;

    public Link(Simulation simulation, Joint joint)
    {
        (this.simulation, this.joint) = (simulation, joint);
        simulation.Links.Add(this);
    }

    public void Refresh()
    {
        body ??= joint.Object.Find<Body>();
        if (body?.Carrier is not { } own || joint.Connected?.Carrier is not { } other)
            Release();
        else if (ends != (own, other) || centres != (own.Layout.Centre, other.Layout.Centre))
            Tie(own, other);
    }

    public T Add<T>()
        where T : Constraint, new()
    {
        var (own, other) = ends!.Value;
        var constraint = simulation.World.CreateConstraint<T>(other.Rigid, own.Rigid);
        constraints.Add(constraint);
        return constraint;
    }

    public void Release()
    {
        if (ends is not var (own, other))
            return;

        // Removing a body from the solver has removed its constraints already.
        foreach (var constraint in constraints)
        {
            if (constraint.IsValid)
                simulation.World.Remove(constraint);
        }

        constraints.Clear();
        ends = null;
        own.Joined.Remove(other);
        other.Joined.Remove(own);
        Notify(own);
        Notify(other);
    }

    public void Remove()
    {
        Release();
        simulation.Links.Remove(this);
    }

    void Tie(Carrier own, Carrier other)
    {
        Release();
        ends = (own, other);
        own.Joined.Add(other);
        other.Joined.Add(own);
        Notify(own);
        Notify(other);
        simulation.Sync.Flush();
        centres = (own.Layout.Centre, other.Layout.Centre);

        // Constraints take their zero from how the bodies stand, so the body stands at rest while they are made.
        var rest = other.Transform.Pose.Carry(joint.RestPose);
        ref var state = ref own.Rigid.Data;
        var actual = (state.Position, state.Orientation);
        (state.Position, state.Orientation) = (rest.PointToWorld(own.Layout.Centre), Quaternion.Normalize(rest.Rotation));
        AddConstraints(own, rest);
        (state.Position, state.Orientation) = actual;
    }

    void AddConstraints(Carrier own, Pose rest)
    {
        if (joint.Damping > 0)
        {
            // A soft lock that corrects no error resists only the speed of turning.
            var damper = Add<FixedAngle>();
            damper.Initialize();
            damper.Bias = 0;
            damper.Softness = 3 / (joint.Damping * own.Layout.Inertia.Trace());
        }

        joint.AddLimits(this, rest.Rotation);
        var pivot = Add<BallSocket>();
        pivot.Initialize(rest.PointToWorld(joint.Anchor * joint.Transform.Scale));
        pivot.Softness = 0;
    }

    static void Notify(Carrier carrier)
    {
        if (carrier.IsRemoved)
            return;

        carrier.RequestReshape();
        carrier.Dynamics?.ApplySettings();
    }
}
