namespace Updraft.Game.Tests.Support;

/// <summary>Runs a test's code in every physics step, as the owner of a controller would.</summary>
public sealed class Stepper(Action step) : Component
{
    public static void Run(Action step) => new SceneObject("Stepper").Add(new Stepper(step));

    protected override void OnPhysicsStep() => step();
}
