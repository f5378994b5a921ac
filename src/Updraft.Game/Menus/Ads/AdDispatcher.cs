using System.Collections.Concurrent;

namespace Updraft.Game.Menus.Ads;

/// <summary>Brings the ad network's answers back to the main thread, in order. It works before any context exists.</summary>
public sealed class AdDispatcher
{
    readonly ConcurrentQueue<Action> queue = [];

    /// <summary>A callback that any thread may call, and that queues the action.</summary>
    public Action Queued(Action action) => () => queue.Enqueue(action);

    public Action<T> Queued<T>(Action<T> action) => value => queue.Enqueue(() => action(value));

    public void RunDue()
    {
        for (var due = queue.Count; due > 0 && queue.TryDequeue(out var action); due--)
            Guarded.Run(action);
    }
}
