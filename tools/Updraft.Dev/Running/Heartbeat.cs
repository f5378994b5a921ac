using Updraft.Dev.Driving;

namespace Updraft.Dev.Running;

/// <summary>
/// Tells a worker's owner, a line at a time, that the game still runs frames, so that a slow machine is told from a hung game
/// by its silence rather than by how long a job takes.
/// </summary>
sealed class Heartbeat : IDisposable
{
    public const string Line = "frames";

    static readonly TimeSpan Interval = TimeSpan.FromSeconds(10);

    readonly Timer timer;
    long framesAtLastBeat = GameDriver.FramesRun;

    public Heartbeat(TextWriter answers) => timer = new Timer(_ => Beat(answers), null, Interval, Interval);

    void Beat(TextWriter answers)
    {
        var frames = GameDriver.FramesRun;
        if (Interlocked.Exchange(ref framesAtLastBeat, frames) != frames)
            answers.WriteLine(Line);
    }

    public void Dispose() => timer.Dispose();
}
