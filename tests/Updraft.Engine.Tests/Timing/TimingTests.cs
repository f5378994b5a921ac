/*
 * Drives a game loop by a hand-set clock and checks what passes on scaled, real and suspended
 * time. The constructor creates the loop first, then a scene object whose probe writes lines such
 * as "a.step" and "a.frame" into the shared trace. Tests set up waits and reactions, advance with
 * Run, then read the trace and the static Clock.
 */
using Updraft.Engine.Hosting;
using Updraft.Engine.Tests.Scenes;

namespace Updraft.Engine.Tests.Timing;

public sealed class TimingTests : IDisposable
{
    readonly ManualTime time = new() { FrameLength = 0.01 };
    readonly List<string> trace = [];
    readonly GameLoop game;
    readonly Probe probe;

    public TimingTests()
    {
        game = new GameLoop(new Host { Time = time });
        probe = new SceneObject("a").Add(new Probe("a", trace));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A hundred frames of 0.01 s at full scale make 1 s, or 50 steps of 0.02 s. Frames of 3 s
    /// yield 500 steps, five a frame, and the rest is not caught up, though UnscaledDelta still
    /// reports the full 3 s.
    /// </summary>
    [Theory]
    [InlineData(0.01, 1f, 50)]
    [InlineData(0.01, 0.5f, 25)]
    [InlineData(0.01, 0f, 0)]
    [InlineData(3.0, 1f, 500)]
    public void StepsKeepTheirLengthAndALongFrameDropsItsBacklog(double frameLength, float scale, int expectedSteps)
    {
        (time.FrameLength, Clock.Scale) = (frameLength, scale);
        probe.Reactions["step"] = _ => Assert.Equal((Clock.Step, Clock.PhysicsTime), (Clock.Delta, Clock.Now));

        Run(100);

        Assert.Equal(0, Log.ErrorCount);
        Assert.Equal(expectedSteps, trace.Count(line => line == "a.step"));
        Assert.Equal(100, trace.Count(line => line == "a.frame"));
        Assert.Equal((float)frameLength, Clock.UnscaledDelta, 1e-5f);
    }

    [Fact]
    public void UnderAPauseOnlyRealTimeWaitsEnd()
    {
        var stage = 0;
        IEnumerable<Wait> Steps()
        {
            stage = 1;
            yield return Wait.RealSeconds(0.1f);
            stage = 2;
            yield return Wait.Seconds(0.1f);
            stage = 3;
        }

        Clock.Scale = 0f;
        var (scaled, unscaled) = (-1f, -1f);
        Tween.Run(probe.Object, 0.1f, t => scaled = t);
        Tween.Run(probe.Object, 0.1f, t => unscaled = t).Unscaled();
        // The routine runs to its first yield inside this call, so stage is 1 before any frame.
        probe.StartRoutine(Steps());
        Assert.Equal(1, stage);

        Run(50);
        Assert.Equal((2, 0f, 1f), (stage, scaled, unscaled));

        // The scaled wait starts counting only here: nine frames make 0.09 s, the tenth completes
        // 0.1 s.
        Clock.Scale = 1f;
        Run(9);
        Assert.Equal(2, stage);
        Run(1);
        Assert.Equal(3, stage);
    }

    [Fact]
    public void SwitchingOffEndsRoutinesButNotDelayedCalls()
    {
        var routine = probe.StartRoutine(Enumerable.Repeat(Wait.Frame, 1000));
        probe.CallLater(0.05f, () => trace.Add("kept"));
        probe.CallLater(0.05f, () => trace.Add("cancelled")).Stop();
        Tween.Run(probe.Object, 0.05f, _ => { }).Then(() => trace.Add("killed"));
        Tween.Kill(probe.Object);

        probe.Object.SetActive(false);
        // Drops what the probe has logged so far, leaving only the callbacks that outlive the
        // switch-off.
        trace.Clear();
        Run(10);

        Assert.True(routine.IsDone);
        Assert.Equal(["kept"], trace);
    }

    [Fact]
    public void ASuspensionStopsEverythingButItsOwnCallback()
    {
        trace.Clear();
        using (Application.Suspend(() => trace.Add("ad")))
            Run(2);

        Assert.Equal(["ad", "ad"], trace);
        Assert.Equal((0f, 1f), (Clock.Now, Clock.Scale));
        Run(1);
        Assert.Contains("a.frame", trace);
    }

    void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
            game.RunFrame();
    }
}
