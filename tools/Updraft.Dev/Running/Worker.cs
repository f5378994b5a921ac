using System.Diagnostics;
using System.Text.Json;

namespace Updraft.Dev.Running;

/// <summary>
/// Plays scenarios one after another in a process of its own, which builds the city and compiles the game only once. A
/// scenario that kills or hangs the process fails, and the next gets a new one.
/// </summary>
public sealed class Worker : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(8);

    Process? process;

    public async Task<ScenarioResult> Play(string name, int seed, CancellationToken cancellation = default)
    {
        process ??= Process.Start(new ProcessStartInfo("dotnet", [typeof(Worker).Assembly.Location, WorkerCommand.Verb])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        try
        {
            await process.StandardInput.WriteLineAsync($"{name} {seed}");
            var answer = await process.StandardOutput.ReadLineAsync(cancellation).AsTask().WaitAsync(Patience, cancellation);
            return JsonSerializer.Deserialize<ScenarioResult>(answer ?? throw new EndOfStreamException())!;
        }
        catch (Exception exception) when (exception is IOException or TimeoutException)
        {
            Dispose();
            return new ScenarioResult(name, exception is TimeoutException ? "The game hung." : "The game's process died.");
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
