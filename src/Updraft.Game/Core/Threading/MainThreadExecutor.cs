using Updraft.Game.App.SceneLoading;

namespace Updraft.Game.Core.Threading;

/// <summary>Runs queued actions at a bounded rate, those of the scene before the global ones.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class MainThreadExecutor : Component, IMainThreadExecutor, IPostResolved
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    readonly Lock queueLock = new();
    readonly Queue<Action?> sceneRunnables = [];
    readonly Queue<Action?> globalRunnables = [];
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
            (contextType == EventContextType.Scene ? sceneRunnables : globalRunnables).Enqueue(runnable);
    }

    protected override void OnFrame()
    {
        if (!isResolved)
            return;

        for (int i = 0; i < RunsPerFrame && TryTake(out var runnable); i++)
            runnable?.Invoke();
    }

    bool TryTake(out Action? runnable)
    {
        lock (queueLock)
            return sceneRunnables.TryDequeue(out runnable) || globalRunnables.TryDequeue(out runnable);
    }

    void DropSceneRunnables(SceneEventParametrs _)
    {
        lock (queueLock)
            sceneRunnables.Clear();
    }
}
