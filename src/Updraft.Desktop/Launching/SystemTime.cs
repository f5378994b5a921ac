/*
 * Counts seconds from its own construction on a stopwatch, so setting the computer's clock moves
 * only Date.
 */
using System.Diagnostics;

namespace Updraft.Desktop.Launching;

/// <summary>The computer's own clocks.</summary>
sealed class SystemTime : ITimeSource
{
    readonly Stopwatch sinceLaunch = Stopwatch.StartNew();

    public double Seconds => sinceLaunch.Elapsed.TotalSeconds;

    public DateTimeOffset Date => DateTimeOffset.Now;

    public void BeginFrame()
    {
    }
}
