using Jitter2.Dynamics;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Takes what the game has moved through the solver. Queries have seen such a carrier at its new pose already; the solver
/// takes it there from its old pose instead, so that it pushes what is in the way with a real velocity.
/// </summary>
sealed class Strides
{
    /// <summary>Anything that moves further than this in one step, in metres, was put there and pushes nothing.</summary>
    const float Longest = 0.8f;

    readonly List<Carrier> striding = [];

    /// <summary>The carriers that the game has moved since the last step.</summary>
    public List<Carrier> Moved { get; } = [];

    public void Add(Carrier carrier)
    {
        if (!carrier.IsListedAsMoved)
            Moved.Add(carrier);
        carrier.IsListedAsMoved = true;
    }

    public void BeginStep(float deltaTime)
    {
        foreach (var carrier in striding)
        {
            if (carrier is { IsRemoved: false, Dynamics: null })
                carrier.Rigid.Velocity = carrier.Rigid.AngularVelocity = carrier.VelocityBeforeSolve = Vector3.Zero;
        }

        striding.Clear();
        foreach (var carrier in Moved)
        {
            var from = carrier.PoseAtLastStep ?? carrier.Pose;
            (carrier.PoseAtLastStep, carrier.IsListedAsMoved) = (carrier.Pose, false);
            if (carrier is { IsRemoved: false, Dynamics: null } && IsStride(from, carrier.Pose))
                Begin(carrier, from, deltaTime);
        }

        Moved.Clear();
    }

    /// <summary>Wipes out the rounding that the solver added on the way.</summary>
    public void EndStep()
    {
        foreach (var carrier in striding)
            Put(carrier, carrier.Pose);
    }

    void Begin(Carrier carrier, Pose from, float deltaTime)
    {
        var (rigid, centre) = (carrier.Rigid, carrier.Layout.Centre);
        if (rigid.MotionType == MotionType.Static)
            rigid.MotionType = MotionType.Kinematic;
        rigid.Velocity = carrier.VelocityBeforeSolve = (carrier.Pose.PointToWorld(centre) - from.PointToWorld(centre)) / deltaTime;
        rigid.AngularVelocity = from.TurnTo(carrier.Pose.Rotation) / deltaTime;
        Put(carrier, from);
        striding.Add(carrier);
    }

    static bool IsStride(Pose from, Pose to) => from != to && Vector3.Distance(from.Position, to.Position) <= Longest;

    static void Put(Carrier carrier, Pose pose)
    {
        ref var state = ref carrier.Rigid.Data;
        (state.Position, state.Orientation) = (pose.PointToWorld(carrier.Layout.Centre), pose.Rotation);
    }
}
