using System.Diagnostics;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;

namespace Updraft.Dev.Benchmarks.Chase;

/// <summary>The whole game in its window, from launch to the end of the chase, at one level of quality.</summary>
/// <param name="frameRate">The budget. Each frame also simulates as much time as it would at that rate.</param>
abstract class DrawnChaseBenchmark(string level, int quality, int frameRate) : IBenchmark
{
    const double BytesPerMegabyte = 1 << 20;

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

        using var process = Process.GetCurrentProcess();
        var subject = $"Chase, {level} quality";
        return
        [
            new Figure($"{subject}: from Continue to playable", loadingTime, 3, "s"),
            new Figure($"{subject}: the median frame rate", 1000 / frames.Median, frameRate, "fps", MoreIsBetter: true),
            new Figure($"{subject}: the longest frame", frames.Longest, 100, "ms"),
            new Figure($"{subject}: full collections", recording.FullCollections, 0, ""),
            new Figure($"{subject}: peak memory", process.PeakWorkingSet64 / BytesPerMegabyte, 600, "MB"),
        ];
    }
}

sealed class DefaultQualityChaseBenchmark() : DrawnChaseBenchmark("default", Quality.DefaultLevel, frameRate: 30);

sealed class LowestQualityChaseBenchmark() : DrawnChaseBenchmark("lowest", quality: 0, frameRate: 50);
