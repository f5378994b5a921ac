using System.Diagnostics;
using Updraft.Desktop.Windowing;
using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;

namespace Updraft.Dev.Benchmarks.Chase;

/// <summary>Measures every frame of some play. What the driver does between two frames is left out.</summary>
sealed class FrameRecorder
{
    readonly List<double> milliseconds = [];
    readonly List<double> busyMilliseconds = [];
    long allocatedBytes;
    long triangles;
    long shadowTriangles;
    int stillShadowDraws;

    FrameRecorder()
    {
    }

    public Samples Frames => new(milliseconds, allocatedBytes);

    /// <summary>
    /// The processor time that the main thread spent on each frame, which moves less with the load of the machine than the
    /// time by the clock does, since it leaves out the waits for a processor and for the fill threads.
    /// </summary>
    public Samples BusyFrames => new(busyMilliseconds, allocatedBytes);

    public int FullCollections { get; private set; }

    /// <summary>The share of the frames that drew the kept shadows of what stands still anew.</summary>
    public double StillShadowsRedrawn => milliseconds.Count == 0 ? 0 : (double)stillShadowDraws / milliseconds.Count;

    /// <summary>What a frame drew on average, which the load of the machine does not move; zero without a window.</summary>
    public (double Lit, double Shadows) TrianglesPerFrame =>
        milliseconds.Count == 0 ? default : ((double)triangles / milliseconds.Count, (double)shadowTriangles / milliseconds.Count);

    public static FrameRecorder Record(GameDriver game, Action play)
    {
        var (recorder, runFrame) = (new FrameRecorder(), game.RunFrame);
        var window = game.Screen.Renderer as GameWindow;
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        game.RunFrame = loop => recorder.Measure(runFrame, loop, window);
        play();
        game.RunFrame = runFrame;
        recorder.FullCollections = GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        return recorder;
    }

    void Measure(Action<GameLoop> runFrame, GameLoop loop, GameWindow? window)
    {
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);
        var (start, busyBefore) = (Stopwatch.GetTimestamp(), ThreadTime.Milliseconds());
        runFrame(loop);
        var elapsed = Stopwatch.GetElapsedTime(start);
        busyMilliseconds.Add(ThreadTime.Milliseconds() - busyBefore);
        allocatedBytes += GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        milliseconds.Add(elapsed.TotalMilliseconds);
        if (window?.Statistics is not { } drawn)
            return;

        (triangles, shadowTriangles) = (triangles + drawn.Triangles, shadowTriangles + drawn.ShadowTriangles);
        stillShadowDraws += drawn.RedrewStillShadows ? 1 : 0;
    }
}
