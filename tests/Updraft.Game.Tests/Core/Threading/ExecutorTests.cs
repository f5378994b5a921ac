/*
 * Queues tasks on the main thread and on a background worker and checks their order, the limit for
 * each frame and what an UnloadSceneEvent does to them. Both executors run in one TestGame; at an
 * unload they drop waiting Scene tasks and keep Global ones. Tasks write to ran, a list without a
 * lock, so the tests rely on the worker running one task at a time.
 */
using Updraft.Engine.Hosting;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Threading;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Threading;

public sealed class ExecutorTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TestGame game = new();
    readonly MainThreadExecutor main = new();
    readonly ExternalThreadExecuter worker = new();
    readonly List<string> ran = [];

    public ExecutorTests() => game.Start(main, worker);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheMainThreadRunsFiveAFrameSceneFirstAndDropsTheScenesAtAnUnload()
    {
        foreach (char name in "abcdef")
            main.Run(() => ran.Add($"{name}"), EventContextType.Global);
        // Scene tasks go first though queued later: 1 to 5 fill the first frame, the unload drops
        // 6, and a to e fill the second, with f still waiting.
        foreach (char name in "123456")
            main.Run(() => ran.Add($"{name}"), EventContextType.Scene);

        game.Frames(1);
        game.Loader.Raise<UnloadSceneEvent>();
        game.Frames(1);
        Assert.Equal("12345abcde", string.Concat(ran));
    }

    [Fact]
    public void AnUnloadDropsWaitingSceneTasksAndIsSeenOnlyByTheRunningOne()
    {
        using var meeting = new Barrier(2);
        worker.Run(info =>
        {
            // The first meeting proves that the task is running, so the unload cannot drop it; the
            // second holds it until the unload is done.
            meeting.SignalAndWait(Patience);
            meeting.SignalAndWait(Patience);
            ran.Add($"running {info.IsSceneChanged()}");
        }, EventContextType.Scene);
        worker.Run(_ => ran.Add("scene"), EventContextType.Scene);
        worker.Run(info => ran.Add($"global {info.IsSceneChanged()}"), EventContextType.Global);

        meeting.SignalAndWait(Patience);
        game.Loader.Raise<UnloadSceneEvent>();
        meeting.SignalAndWait(Patience);
        BackgroundWork.WaitUntilIdle();

        Assert.Equal(["running True", "global False"], ran);
    }

    [Fact]
    public void NoTaskIsLostOrReorderedWhileWorkersComeAndGoAndOneThrows()
    {
        worker.Run(_ => throw new InvalidOperationException("broken"), EventContextType.Global);
        List<string> names = [.. Enumerable.Range(0, 500).Select(number => $"{number}")];
        foreach (string name in names)
        {
            worker.Run(_ => ran.Add(name), EventContextType.Global);
            // Yielding gives the worker chances to empty the queue and end, so that a later task
            // has to start another.
            Thread.Yield();
        }

        game.Frames(1);
        Assert.Equal(names, ran);
        Assert.Contains("broken", Assert.Single(game.Errors));
    }

    [Fact]
    public void TheLoggerWritesFromAWorkerOnTheMainThreadAndLosesWhatAnUnloadCatches()
    {
        var logger = new MainThreadLogger(main);
        worker.Run(_ => logger.LogError("first"), EventContextType.Global);
        BackgroundWork.WaitUntilIdle();
        Assert.Empty(game.Errors);

        game.Frames(1);
        logger.LogWarning("second");
        // A log line still waiting for its frame is dropped like a Scene task.
        game.Loader.Raise<UnloadSceneEvent>();
        game.Frames(1);
        Assert.Equal(["first"], game.Errors);
        Assert.Empty(game.Warnings);
    }
}
