namespace Updraft.Dev.Running;

/// <summary>Plays many jobs side by side. One process runs one game at a time, so they are shared out among workers.</summary>
public sealed class WorkBatch : IDisposable
{
    /// <summary>Each worker holds a city of its own, so memory sets a limit before a large machine's cores do.</summary>
    const int MostWorkers = 6;
    const long BytesPerWorker = 1536L << 20;

    readonly List<Job> waiting;
    readonly Dictionary<Job, TaskCompletionSource<RunResult>> results;
    readonly CancellationTokenSource abandoned = new();
    readonly int workerCount;
    Task[]? shifts;

    /// <param name="workers">How many processes to play in; by default as many as the machine has room for.</param>
    public WorkBatch(IEnumerable<Job> jobs, int? workers = null)
    {
        waiting = [.. jobs.Distinct()];
        results = waiting.ToDictionary(job => job, _ => new TaskCompletionSource<RunResult>(
            TaskCreationOptions.RunContinuationsAsynchronously));
        workerCount = Math.Clamp(workers ?? RoomForWorkers, 1, Math.Max(waiting.Count, 1));
    }

    static int RoomForWorkers => (int)Math.Min(
        Math.Min(Environment.ProcessorCount, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerWorker), MostWorkers);

    /// <summary>Plays them all, and hands out the results in the jobs' order as each arrives.</summary>
    public static IEnumerable<RunResult> Play(IReadOnlyList<Job> jobs, int? workers = null)
    {
        using var batch = new WorkBatch(jobs, workers);
        foreach (var job in jobs)
            yield return batch.ResultOf(job).Result;
    }

    /// <summary>Puts the job first in line. The first question sets the whole batch going.</summary>
    public Task<RunResult> ResultOf(Job job)
    {
        lock (waiting)
        {
            if (waiting.Remove(job))
                waiting.Insert(0, job);
        }

        shifts ??= [.. Enumerable.Range(0, workerCount).Select(_ => Task.Run(Work))];
        return results[job].Task;
    }

    /// <summary>Abandons what has not been played yet.</summary>
    public void Dispose()
    {
        abandoned.Cancel();
        Task.WaitAll(shifts ?? []);
        abandoned.Dispose();
    }

    async Task Work()
    {
        using var worker = new Worker();
        while (!abandoned.IsCancellationRequested && TakeNext() is { } job)
        {
            Task<RunResult> playing = worker.Play(job, abandoned.Token);
            await Task.WhenAny(playing);
            results[job].SetFromTask(playing);
        }
    }

    Job? TakeNext()
    {
        lock (waiting)
        {
            if (waiting is not [var next, ..])
                return null;

            waiting.RemoveAt(0);
            return next;
        }
    }
}
