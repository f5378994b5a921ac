using Updraft.Engine.UI;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.Startup;

/// <summary>The first thing on screen: two timed bars, and then the menu. It must be the first object of its scene to wake.</summary>
public sealed class SplashScreen : Component
{
    const float FullBar = 100f;

    public required Slider SplashSlider { get; init; }

    public required Slider LoadingSlider { get; init; }

    public required SceneObject LoadingPanel { get; init; }

    public required Label LoadingPercentText { get; init; }

    public float SplashDuration { get; init; } = 5f;

    public float LoadingDuration { get; init; } = 3f;

    protected override void OnWake() => FirstRunReset.RunOnce();

    protected override void OnStart() => StartRoutine(Show());

    IEnumerable<Wait> Show()
    {
        var start = Clock.Now - Clock.Delta;
        LoadingPanel.SetActive(false);
        ShowLoading(0f);

        for (var progress = 0f; progress < 1f;)
        {
            progress = Scalar.Clamp01((Clock.Now - start) / SplashDuration);
            SplashSlider.Value = progress * FullBar;
            LoadingPanel.SetActive(progress >= 1f);
            yield return Wait.Frame;
        }

        while (ShowLoading((Clock.Now - start - SplashDuration) / LoadingDuration) < 1f)
            yield return Wait.Frame;

        // Straight through the engine: the scene loader lives in the menu's scene.
        Stage.Load(BaseSceneNames.Menu);
    }

    float ShowLoading(float progress)
    {
        progress = Scalar.Clamp01(progress);
        LoadingSlider.Value = progress * FullBar;
        LoadingPercentText.Text = $"{Scalar.RoundToInt(progress * FullBar)}%";
        return progress;
    }
}
