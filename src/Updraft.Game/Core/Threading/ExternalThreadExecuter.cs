using Updraft.Engine.Hosting;
using Updraft.Game.App.SceneLoading;

namespace Updraft.Game.Core.Threading;

/// <summary>Owns the worker, which starts with the first task and ends when it finds the queue empty.</summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class ExternalThreadExecuter : Component, IExternalThreadExecuter, IPostResolved
{
    [Inject] readonly IMainThreadExecutor mainThreadExecutor = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    readonly BlockingQueue<RunTask> tasks = new();
    readonly ExecuteInfo info = new();

    // Queueing and starting the worker share this lock with finding nothing and ending it, so no task is left without one.
    readonly Lock workerLock = new();
    bool hasWorker;

    public void PostResolved() => loadSceneManager.AddListener<UnloadSceneEvent>(DropSceneTasks, EventContextType.Global);

    public void Run(Action<ExecuteInfo> runnable, EventContextType contextType)
    {
        if (runnable is null)
        {
            Log.Error("ExternalThreadExecutor: cannot run null action");
            return;
        }

        lock (workerLock)
        {
            tasks.Enqueue(new RunTask(runnable, contextType));
            if (!hasWorker)
                BackgroundWork.Start(Work);
            hasWorker = true;
        }
    }

    public void StopAll() => tasks.Clear();

    protected override void OnDestroy() => StopAll();

    void Work()
    {
        try
        {
            while (TakeTaskOrRetire() is { } task)
                Execute(task);
        }
        catch (Exception exception)
        {
            // The worker ends here; without a worker on record, the next task starts a new one.
            lock (workerLock)
                hasWorker = false;
            LogOnMainThread(exception);
        }
    }

    void Execute(RunTask task)
    {
        try
        {
            task.Action(info);
        }
        catch (Exception exception)
        {
            LogOnMainThread(exception);
        }
    }

    void LogOnMainThread(Exception exception) => mainThreadExecutor.Run(() => Log.Error(exception), EventContextType.Scene);

    RunTask? TakeTaskOrRetire()
    {
        lock (workerLock)
        {
            // Cleared under the lock, or an unload between taking a task and starting it would go unnoticed.
            if (tasks.TryDequeue(out var task))
                info.SetSceneChanged(false);
            else
                hasWorker = false;
            return task;
        }
    }

    void DropSceneTasks(SceneEventParametrs _)
    {
        lock (workerLock)
        {
            foreach (var kept in tasks.Drain().Where(task => task.ContextType == EventContextType.Global).ToList())
                tasks.Enqueue(kept);
            info.SetSceneChanged(true);
        }
    }

    sealed record RunTask(Action<ExecuteInfo> Action, EventContextType ContextType);
}
