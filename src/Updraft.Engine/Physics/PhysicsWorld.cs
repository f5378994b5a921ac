using Updraft.Engine.Hosting;
using Updraft.Engine.Physics.Solver;

namespace Updraft.Engine.Physics;

/// <summary>The settings of the running game's physics. Queries are in <see cref="Cast"/> and <see cref="Overlap"/>.</summary>
public static class PhysicsWorld
{
    static Simulation? simulation;

    static PhysicsWorld() => RunScope.OnEveryEnd(End);

    public static Vector3 Gravity { get; } = new(0, -9.81f, 0);

    /// <summary>Which layers meet. Until a game sets its own, all do.</summary>
    public static CollisionMatrix Matrix
    {
        get => Simulation.Rules.Matrix;
        set => Simulation.Rules.Matrix = value;
    }

    internal static Simulation Simulation => simulation ??= new Simulation();

    static void End()
    {
        simulation?.Dispose();
        simulation = null;
    }
}
