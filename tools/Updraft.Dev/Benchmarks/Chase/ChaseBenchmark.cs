using Updraft.Desktop.Windowing;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;

namespace Updraft.Dev.Benchmarks.Chase;

/// <summary>Everything but the drawing, through the whole chase at 60 frames a second.</summary>
sealed class ChaseBenchmark : IBenchmark
{
    public string Name => "chase";

    public IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(new RunSettings());
        Arrival.Play(game, Quality.DefaultLevel);
        // Only simulated, a frame leaves out the window, and with it the tidying that starts each scene in play.
        Housekeeper.ReturnGarbage();
        var chase = new DowntownChase(game);
        chase.Prepare();
        var recording = FrameRecorder.Record(game, chase.Play);
        var frames = recording.Frames;
        return
        [
            new Figure("Chase, all but drawing: the mean frame", frames.Mean, 1.5, "ms"),
            new Figure("Chase, all but drawing: the 99th percentile", frames.Percentile(99), 4, "ms"),
            new Figure("Chase, all but drawing: allocated a frame", frames.BytesPerRun, 2048, "bytes"),
            new Figure("Chase, all but drawing: full collections", recording.FullCollections, 0, ""),
        ];
    }
}
