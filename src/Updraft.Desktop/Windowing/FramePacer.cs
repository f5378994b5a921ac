using System.Diagnostics;
using Raylib_cs;

namespace Updraft.Desktop.Windowing;

/// <summary>Keeps the loop from spinning where vertical sync does not hold it back: minimised, or on a virtual screen.</summary>
sealed class FramePacer
{
    const int LowestRefreshRate = 60;

    /// <summary>The pacer aims a little above the display's rate, so that it never fights a sync that works.</summary>
    const double Margin = 0.9;

    readonly TimeSpan shortestFrame = TimeSpan.FromSeconds(Margin / FastestRefreshRate());
    readonly Stopwatch frame = Stopwatch.StartNew();

    public void Wait()
    {
        var spare = shortestFrame - frame.Elapsed;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
        frame.Restart();
    }

    static int FastestRefreshRate() =>
        Enumerable.Range(0, Raylib.GetMonitorCount()).Select(Raylib.GetMonitorRefreshRate).Append(LowestRefreshRate).Max();
}
