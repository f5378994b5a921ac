using Updraft.Game.App.SceneLoading;

namespace Updraft.Game.Core.Threading;

/// <summary>Runs queued actions at a bounded rate, those of the scene before the global ones.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class MainThreadExecutor : Component, IMainThreadExecutor, IPostResolved
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    readonly Lock queueLock = new();
    readonly Queue<Queued> sceneRunnables = [];
    readonly Queue<Queued> globalRunnables = [];
    bool isResolved;

    public int RunsPerFrame { get; init; } = 5;

    public void PostResolved()
    {
        loadSceneManager.AddListener<UnloadSceneEvent>(DropSceneRunnables, EventContextType.Global);
        isResolved = true;
    }

    public void Run(Action runnable, EventContextType contextType)
    {
        lock (queueLock)
            (contextType == EventContextType.Scene ? sceneRunnables : globalRunnables).Enqueue(new Queued(runnable, Clock.FrameCount));
    }

    protected override void OnFrame()
    {
        if (!isResolved)
            return;

        for (var i = 0; i < RunsPerFrame && TryTake(out var next); i++)
            next.Action?.Invoke();
    }

    bool TryTake(out Queued next)
    {
        lock (queueLock)
            return TryTakeDue(sceneRunnables, out next) || TryTakeDue(globalRunnables, out next);
    }

    // What arrives during a frame waits for the next, so that a replay does not depend on how fast the worker was.
    static bool TryTakeDue(Queue<Queued> queue, out Queued next) =>
        queue.TryPeek(out next) && next.Frame < Clock.FrameCount && queue.TryDequeue(out next);

    void DropSceneRunnables(SceneEventParametrs _)
    {
        lock (queueLock)
            sceneRunnables.Clear();
    }

    readonly record struct Queued(Action? Action, int Frame);
}
