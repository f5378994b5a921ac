namespace Updraft.Engine.Hosting;

/// <summary>Runs work off the main thread whose results come back to the game, and lets the host wait for it.</summary>
public static class BackgroundWork
{
    static readonly object Gate = new();
    static int running;

    /// <remarks>
    /// The work goes to a pool thread that is already waiting. Starting a thread of its own held the frame until the system
    /// first ran that thread, which on a busy machine took several milliseconds.
    /// </remarks>
    public static void Start(Action work)
    {
        lock (Gate)
            running++;
        ThreadPool.UnsafeQueueUserWorkItem(static work => RunToEnd(work), work, preferLocal: false);
    }

    /// <summary>Like <see cref="Start"/>, for work whose answer is wanted. A failure stays in the task, for whoever reads it.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var answer = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Start(() =>
        {
            try
            {
                answer.SetResult(work());
            }
            catch (Exception exception)
            {
                answer.SetException(exception);
            }
        });
        return answer.Task;
    }

    public static void WaitUntilIdle()
    {
        lock (Gate)
        {
            while (running > 0)
                Monitor.Wait(Gate);
        }
    }

    static void RunToEnd(Action work)
    {
        Guarded.Run(work);
        lock (Gate)
        {
            running--;
            Monitor.PulseAll(Gate);
        }
    }
}
