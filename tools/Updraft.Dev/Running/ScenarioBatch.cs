namespace Updraft.Dev.Running;

/// <summary>Plays many scenarios side by side. One process runs one game at a time, so they are shared out among workers.</summary>
public sealed class ScenarioBatch : IDisposable
{
    /// <summary>Each worker holds a city of its own, so memory sets a limit before a large machine's cores do.</summary>
    const int MostWorkers = 6;
    const long BytesPerWorker = 1536L << 20;

    readonly List<string> waiting;
    readonly Dictionary<string, TaskCompletionSource<ScenarioResult>> results;
    readonly CancellationTokenSource abandoned = new();
    readonly int seed;
    Task[]? shifts;

    public ScenarioBatch(IEnumerable<string> names, int seed)
    {
        this.seed = seed;
        waiting = [.. names.Distinct()];
        results = waiting.ToDictionary(name => name, _ => new TaskCompletionSource<ScenarioResult>(
            TaskCreationOptions.RunContinuationsAsynchronously));
    }

    static int WorkerCount => (int)Math.Clamp(
        Math.Min(Environment.ProcessorCount, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerWorker), 1, MostWorkers);

    /// <summary>Puts the scenario first in line. The first question sets the whole batch going.</summary>
    public Task<ScenarioResult> ResultOf(string name)
    {
        lock (waiting)
        {
            if (waiting.Remove(name))
                waiting.Insert(0, name);
        }

        shifts ??= [.. Enumerable.Range(0, WorkerCount).Select(_ => Task.Run(Work))];
        return results[name].Task;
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
        while (!abandoned.IsCancellationRequested && TakeNext() is { } name)
        {
            Task<ScenarioResult> playing = worker.Play(name, seed, abandoned.Token);
            await Task.WhenAny(playing);
            results[name].SetFromTask(playing);
        }
    }

    string? TakeNext()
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
