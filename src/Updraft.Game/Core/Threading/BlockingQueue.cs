using System.Diagnostics.CodeAnalysis;

namespace Updraft.Game.Core.Threading;

/// <summary>A first-in first-out queue that any thread may use. Only its lock blocks: it never waits for an item.</summary>
public sealed class BlockingQueue<T> where T : class
{
    readonly Lock queueLock = new();
    readonly Queue<T> items = [];

    public int Count
    {
        get
        {
            lock (queueLock)
                return items.Count;
        }
    }

    public void Enqueue(T data)
    {
        ArgumentNullException.ThrowIfNull(data);
        lock (queueLock)
            items.Enqueue(data);
    }

    public bool TryDequeue([MaybeNullWhen(false)] out T data)
    {
        lock (queueLock)
            return items.TryDequeue(out data);
    }

    /// <summary>Takes the items out one by one as the caller walks them.</summary>
    public IEnumerable<T> Drain()
    {
        while (TryDequeue(out var item))
            yield return item;
    }

    public void Clear()
    {
        lock (queueLock)
            items.Clear();
    }
}
