using System.Diagnostics;
using System.Text.Json;

namespace Updraft.Dev.Running;

/// <summary>
/// Plays jobs one after another in a process of its own, which builds the city and compiles the game only once. A job that
/// kills or hangs the process fails, and the next gets a new one.
/// </summary>
public sealed class Worker : IDisposable
{
    Process? process;

    public async Task<RunResult> Play(Job job, CancellationToken cancellation = default)
    {
        process ??= Process.Start(new ProcessStartInfo("dotnet", [typeof(Worker).Assembly.Location, WorkerCommand.Verb])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        try
        {
            await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(job));
            var deadline = DateTime.UtcNow + job.Patience;
            while (true)
            {
                var answer = await process.StandardOutput.ReadLineAsync(cancellation).AsTask().WaitAsync(Job.Silence, cancellation)
                    ?? throw new EndOfStreamException();
                if (answer != Heartbeat.Line)
                    return JsonSerializer.Deserialize<RunResult>(answer)!;
                if (DateTime.UtcNow > deadline)
                    throw new TimeoutException();
            }
        }
        catch (Exception exception) when (exception is IOException or TimeoutException)
        {
            Dispose();
            return job.Lost(exception is TimeoutException ? "The game hung." : "The game's process died.");
        }
    }

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        process = null;
    }
}
