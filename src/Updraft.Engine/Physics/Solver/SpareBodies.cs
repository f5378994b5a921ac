using Jitter2;
using Jitter2.Dynamics;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Keeps the solver bodies of scenery that was switched off, for the next that is switched on. Whole streets of props come and
/// go, and a fixed body without shapes costs the solver nothing.
/// </summary>
sealed class SpareBodies(World world)
{
    readonly Stack<RigidBody> spare = [];

    public RigidBody Take() => spare.TryPop(out var rigid) ? rigid : world.CreateRigidBody();

    /// <param name="rigid">It must have lost its shapes, and may never have had a joint.</param>
    public void Keep(RigidBody rigid)
    {
        if (rigid.MotionType != MotionType.Static)
        {
            rigid.Velocity = rigid.AngularVelocity = Vector3.Zero;
            rigid.MotionType = MotionType.Static;
        }

        spare.Push(rigid);
    }
}
