using System.Diagnostics;
using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;

namespace Updraft.Dev.Benchmarks.Chase;

/// <summary>Measures every frame of some play. What the driver does between two frames is left out.</summary>
sealed class FrameRecorder
{
    readonly List<double> milliseconds = [];
    long allocatedBytes;

    FrameRecorder()
    {
    }

    public Samples Frames => new(milliseconds, allocatedBytes);

    public int FullCollections { get; private set; }

    public static FrameRecorder Record(GameDriver game, Action play)
    {
        var (recorder, runFrame) = (new FrameRecorder(), game.RunFrame);
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        game.RunFrame = loop => recorder.Measure(runFrame, loop);
        play();
        game.RunFrame = runFrame;
        recorder.FullCollections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        return recorder;
    }

    void Measure(Action<GameLoop> runFrame, GameLoop loop)
    {
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var start = Stopwatch.GetTimestamp();
        runFrame(loop);
        var elapsed = Stopwatch.GetElapsedTime(start);
        allocatedBytes += GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        milliseconds.Add(elapsed.TotalMilliseconds);
    }
}
