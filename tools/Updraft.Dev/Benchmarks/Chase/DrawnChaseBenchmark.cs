using System.Diagnostics;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;

namespace Updraft.Dev.Benchmarks.Chase;

/// <summary>The whole game in its window, from launch to the end of the chase, at one level of quality.</summary>
/// <param name="frameRate">Each frame simulates as much time as it would at that rate.</param>
/// <param name="share">The budget of the median frame, as a share of the reference's time.</param>
abstract class DrawnChaseBenchmark(string level, int quality, int frameRate, double share) : IBenchmark
{
    const double BytesPerMegabyte = 1 << 20;

    /// <summary>How much longer than the median frame the 99th percentile and the longest frame may be.</summary>
    const double Steadiness = 1.5;
    const double LongestStretch = 3;

    public string Name => $"chase-{level}";

    public IEnumerable<Figure> Measure()
    {
        using var game = new GameDriver(new RunSettings(), needsPicture: true) { RunFrame = loop => loop.RunFrame() };
        game.Time.FrameLength = 1.0 / frameRate;
        var loadingTime = Arrival.Play(game, quality);
        var chase = new DowntownChase(game);
        chase.Prepare();
        var recording = FrameRecorder.Record(game, chase.Play);
        var frames = recording.Frames;
        var (lit, shadows) = recording.TrianglesPerFrame;

        double peakMegabytes;
        using (var process = Process.GetCurrentProcess())
            peakMegabytes = process.PeakWorkingSet64 / BytesPerMegabyte;

        var reference = ReferenceDrawing.Measure(game);
        var subject = $"Chase, {level} quality";
        return
        [
            reference,
            new Figure($"{subject}: from Continue to playable", loadingTime, 3, "s"),
            Figure.Drawn($"{subject}: the median frame", frames.Median, reference, share),
            Figure.Drawn($"{subject}: the 99th percentile", frames.Percentile(99), reference, share * Steadiness),
            Figure.Drawn($"{subject}: the longest frame", frames.Longest, reference, share * LongestStretch),
            new Figure($"{subject}: the median frame rate", 1000 / frames.Median, Budget: null, "fps"),
            new Figure($"{subject}: the main thread's median processor time", recording.BusyFrames.Median, Budget: null, "ms"),
            new Figure($"{subject}: triangles lit, a frame", Math.Round(lit), Budget: null, ""),
            new Figure($"{subject}: triangles in shadow maps, a frame", Math.Round(shadows), Budget: null, ""),
            new Figure($"{subject}: frames that redraw still shadows", 100 * recording.StillShadowsRedrawn, Budget: null, "%"),
            new Figure($"{subject}: full collections", recording.FullCollections, 0, ""),
            new Figure($"{subject}: peak memory", peakMegabytes, 450, "MB"),
        ];
    }
}

sealed class DefaultQualityChaseBenchmark() : DrawnChaseBenchmark("default", Quality.DefaultLevel, frameRate: 30, share: 1);

sealed class LowestQualityChaseBenchmark() : DrawnChaseBenchmark("lowest", quality: 0, frameRate: 50, share: 0.6);
