/*
 * Records frame times in a ring of 60 and, during a test, condenses the ring into one Fps each
 * time the index wraps. The caller starts the test with StartCounter, polls IsTestFinished and
 * then reads the results, which stay until the next start. The thresholds are applied only when
 * Drawdowns or Spikes is read, and one sample can appear in both.
 */
namespace Updraft.Game.App.QualityLevels;

/// <summary>Keeps the latest real frame times and, while a test runs, takes a sample each time they have all been replaced.</summary>
public sealed class FPSCounter : Component
{
    const int FrameRange = 60;
    const string Rule = "-----------------------------------";

    readonly float[] frameTimeBuffer = new float[FrameRange];
    readonly List<Fps> testFps = [];
    int frameBufferIndex;
    int intervalCount;
    int minAvgFPS;
    int minMinFPS;
    int drawdownMin;
    float startedTime;

    public bool IsTestStarted { get; private set; }

    public bool IsTestFinished { get; private set; }

    public IReadOnlyList<Fps> Samples => testFps;

    /// <summary>The samples that were slow, but playable.</summary>
    public IEnumerable<Fps> Drawdowns => testFps.Where(sample => sample.Avg < minAvgFPS && sample.Avg >= drawdownMin);

    /// <summary>The samples with a hitch in them, or too slow to play.</summary>
    public IEnumerable<Fps> Spikes => testFps.Where(sample => sample.Min < minMinFPS || sample.Avg < drawdownMin);

    public int SpikesFpsCount => Spikes.Count();

    public float DrawdownResultRatio => testFps.Count == 0 ? 0 : (float)Drawdowns.Count() / testFps.Count;

    /// <summary>
    /// The ring is not restarted, so the first sample comes when the index next wraps and can
    /// include frames from before this call.
    /// </summary>
    public void StartCounter(int intervalCount, int minAvgFPS, int minMinFPS, int drawdownMin)
    {
        (this.intervalCount, this.minAvgFPS, this.minMinFPS, this.drawdownMin) = (intervalCount, minAvgFPS, minMinFPS, drawdownMin);
        (startedTime, IsTestStarted, IsTestFinished) = (Clock.RealTime, true, false);
        testFps.Clear();
    }

    /// <summary>
    /// Whole-number division drops the fraction: averages of 40 and 45 give 42.
    /// </summary>
    public int GetAverageFPS() => testFps.Count == 0 ? 0 : testFps.Sum(sample => sample.Avg) / testFps.Count;

    public void PrintLogs()
    {
        Print("FPS LOG", testFps);
        Print("DRAWDOWN LOG", Drawdowns);
        Print("SPIKES and FAILS FPS LOG", Spikes);
    }

    protected override void OnFrame()
    {
        frameTimeBuffer[frameBufferIndex] = Clock.UnscaledDelta;
        frameBufferIndex = (frameBufferIndex + 1) % FrameRange;
        if (!IsTestStarted)
            return;

        // Checked before sampling, so the test ends on the frame after the one that added the last
        // sample.
        if (testFps.Count >= intervalCount)
            (IsTestStarted, IsTestFinished) = (false, true);
        else if (frameBufferIndex == 0)
            testFps.Add(Fps.Of(frameTimeBuffer, Clock.RealTime - startedTime));
    }

    static void Print(string heading, IEnumerable<Fps> samples) =>
        Log.Info($"\n{heading}{Rule}{string.Concat(samples.Select(sample => $"\n{sample}"))}");
}
