using Updraft.Engine.UI;
using Updraft.Game.App.Localization;
using Updraft.Game.App.Panels;

namespace Updraft.Game.App.SceneLoading;

/// <summary>
/// The loading screen, with a hint and a bar that creeps towards its end whatever the load is doing. It shows and hides
/// itself, outside the panel manager.
/// </summary>
[Singleton, PostResolveDependency]
public sealed class LoadingView : Component, ILoadingView, IPostResolved
{
    const string PercentagePostfix = "%";
    const float ProgressTime = 30f;
    const int FirstPercent = 2;
    const int LastPercentWhileLoading = 99;

    /// <summary>Real seconds for which the full bar is shown; game time may still be held by another pauser.</summary>
    const float HideDelay = 0.1f;

    static readonly string[] HintKeys = ["Hint1", "Hint2", "Hint3", "Hint4", "Hint5"];

    [Inject] readonly ILocalizationManager localizationManager = null!;

    bool isOpened;
    int displayedValue;
    float progressTimer;
    float hideTime;

    public required Slider LoadingSlder { get; init; }

    public required Label LoadingPercentText { get; init; }

    public required Label HintText { get; init; }

    /// <summary>Backgrounds, of which one is shown at random.</summary>
    public required IReadOnlyList<SceneObject> HintPanels { get; init; }

    public void PostResolved() => Object.SetActive(false);

    public void Open()
    {
        if (!isOpened)
        {
            progressTimer = 0f;
            ShowPercent(FirstPercent);
            ShowRandomHint();
            Object.SetActive(true);
        }

        isOpened = true;
    }

    public void Close()
    {
        isOpened = false;
        ShowPercent(100);
        hideTime = Clock.UnscaledNow + HideDelay;
        foreach (var panel in HintPanels)
            panel.SetActive(false);
    }

    public void OnFocus() { }

    public void OnFocusLost() { }

    public IUIController? GetCurrentController() => null;

    public SceneObject GetSceneObject() => Object;

    public ViewType GetViewType() => ViewType.Content;

    public bool IsOverlapFocus() => true;

    public bool IsActive() => isOpened;

    protected override void OnFrame()
    {
        if (isOpened)
            AdvanceBar();
        else if (Clock.UnscaledNow >= hideTime)
            Object.SetActive(false);
    }

    void AdvanceBar()
    {
        var percent = (int)Scalar.Lerp(displayedValue, LastPercentWhileLoading, progressTimer / ProgressTime);
        if (percent != displayedValue)
            ShowPercent(percent);
        progressTimer += Clock.Delta;
    }

    void ShowPercent(int percent)
    {
        displayedValue = percent;
        LoadingSlder.Value = percent;
        LoadingPercentText.Text = percent + PercentagePostfix;
    }

    void ShowRandomHint()
    {
        HintText.Text = localizationManager.Translate(Dice.Pick(HintKeys));
        Dice.Pick(HintPanels).SetActive(true);
    }
}
