/*
 * Gives a physics test its own running game, driven by a manual clock through Run, and static
 * helpers that fill it. The constructor makes the game before a test builds anything, and Dispose
 * ends it and then compares the logged errors with ExpectedErrors.
 */
using Updraft.Engine.Hosting;
using Updraft.Engine.Physics;

namespace Updraft.Engine.Tests.Physics;

/// <summary>An empty game in which a frame is one physics step, and the few things that physics tests build.</summary>
public abstract class PhysicsTest : IDisposable
{
    readonly GameLoop game;

    protected PhysicsTest() => game = new GameLoop(new Host { Time = Time });

    protected ManualTime Time { get; } = new() { FrameLength = 0.02 };

    public void Dispose()
    {
        // The count is read before the game is torn down and asserted last, so a mismatch cannot
        // keep the game from being disposed.
        var errors = Log.ErrorCount;
        game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Equal(ExpectedErrors, errors);
    }

    /// <summary>
    /// Zero unless a test sets it, so an error that is merely logged also fails the test.
    /// </summary>
    protected int ExpectedErrors { get; set; }

    protected void Run(int frames = 1, Action? afterEach = null)
    {
        for (var i = 0; i < frames; i++)
        {
            game.RunFrame();
            afterEach?.Invoke();
        }
    }

    protected static SceneObject At(Vector3 position) => new("Thing") { Transform = { Position = position } };

    protected static BoxCollider Block(Vector3 centre, Vector3? size = null) =>
        At(centre).Add(new BoxCollider { Size = size ?? Vector3.One });

    /// <summary>A floor with its top at height 0.</summary>
    protected static BoxCollider Ground() => Block(new(0, -2, 0), new(1200, 4, 1200));

    protected static Body Crate(Vector3 centre, float mass = 10, bool falls = true) =>
        Block(centre).Object.Add(new Body { Mass = mass, UsesGravity = falls, AngularDrag = 0 });

    protected static Listener Listen(Component on) => on.Object.Add(new Listener());

    /// <summary>
    /// Compares the straight-line distance, not the axes one by one. A NaN in either vector fails,
    /// since no comparison with NaN is true.
    /// </summary>
    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but got {actual}.");
}
