/*
 * Makes a worker's loop fail and checks that the executor still takes tasks: the first task
 * throws, its failure is reported to UnreachableMainThread, and that Run throws too, inside the
 * worker.
 */
using Updraft.Engine.Hosting;
using Updraft.Game.Core.Threading;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Threading;

/// <summary>A worker whose own loop fails, here because the main thread cannot be reached to report a task's failure.</summary>
public sealed class WorkerFailureTests : IDisposable
{
    readonly TestGame game = new();
    readonly ExternalThreadExecuter worker = new();

    public WorkerFailureTests() => game.Start(new UnreachableMainThread(), worker);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNextTaskStartsANewWorker()
    {
        worker.Run(_ => throw new InvalidOperationException("broken"), EventContextType.Global);
        // The failed loop must be over before the next Run, or the test would not show that a new
        // worker starts.
        BackgroundWork.WaitUntilIdle();

        var ran = false;
        worker.Run(_ => ran = true, EventContextType.Global);
        BackgroundWork.WaitUntilIdle();
        Assert.True(ran);
    }

    sealed class UnreachableMainThread : Component, IMainThreadExecutor
    {
        public void Run(Action runnable, EventContextType contextType) => throw new InvalidOperationException("unreachable");
    }
}
