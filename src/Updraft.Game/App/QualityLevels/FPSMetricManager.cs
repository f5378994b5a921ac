/*
 * Runs a frame rate test on Counter and then switches both components off. OnFrame waits until
 * StartTime has passed, starts the counter and polls it until it has finished; Terminate then
 * reports and, if asked, lowers the quality. A stored flag keeps the test from running at all, and
 * the end of a tutorial scenario can cut it short.
 */
using Updraft.Engine.Hosting;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Saving;
using Updraft.Game.Missions.Tutorial;

namespace Updraft.Game.App.QualityLevels;

/// <summary>Measures the frame rate once in each mission, after it has settled, and logs the result in a development build.</summary>
[Singleton, PostResolveDependency(typeof(IPreferenceManager), typeof(ILoadSceneManager))]
public sealed class FPSMetricManager : Component, IPostResolved
{
    const string MetricSentKey = "FPSMetricPerformed";
    /// <summary>
    /// With these limits a sample averaging 30 to 44 is a drawdown; one averaging below 30, or with
    /// a frame slower than 5 per second, is a spike.
    /// </summary>
    const int SmoothAverage = 45;
    const int SlowestBearableFrame = 5;
    const int PlayableAverage = 30;

    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly IQualityManager qualityManager = null!;
    [Inject] readonly ITutorialManager tutorialManager = null!;

    float timer;

    public required FPSCounter Counter { get; init; }

    /// <summary>Seconds of game time before the test.</summary>
    public float StartTime { get; init; } = 10;

    /// <summary>How many samples are taken.</summary>
    public int TestTimeInterval { get; init; } = 30;

    /// <summary>Drops to the lowest quality afterwards, whatever was measured.</summary>
    public bool ChangeQualityOnFinish { get; init; }

    public bool StopAfterTutorialScenario { get; init; }

    public bool DontStartIfActiveTutorial { get; init; }

    public void PostResolved()
    {
        if (preferenceManager.LoadValue(MetricSentKey, false))
            Disable();
        else if (StopAfterTutorialScenario)
            tutorialManager.AddListener<TutorialScenarioEndEvent>(OnTutorialScenarioEnd);
    }

    protected override void OnFrame()
    {
        timer += Clock.Delta;
        if (timer <= StartTime)
            return;

        // Asked first, because a finished test no longer counts as started and would otherwise
        // begin again.
        if (Counter.IsTestFinished)
            Terminate();
        else if (!Counter.IsTestStarted && !(DontStartIfActiveTutorial && tutorialManager.IsTutorialActive()))
            Counter.StartCounter(TestTimeInterval, SmoothAverage, SlowestBearableFrame, PlayableAverage);
    }

    void OnTutorialScenarioEnd(TutorialEventParametrs _)
    {
        // Skipped when the test has already ended, so that the results are not logged twice.
        if (Enabled)
            Terminate();

        tutorialManager.RemoveListener<TutorialScenarioEndEvent>(OnTutorialScenarioEnd);
    }

    void Terminate()
    {
        if (Application.IsDevelopmentBuild)
        {
            Counter.PrintLogs();
            Log.Info($"FPS to send: {Counter.GetAverageFPS()}");
        }

        // SetConfig also saves the level, so the drop outlasts this mission.
        if (ChangeQualityOnFinish)
            qualityManager.SetConfig(0);

        Disable();
    }

    void Disable() => Enabled = Counter.Enabled = false;
}
