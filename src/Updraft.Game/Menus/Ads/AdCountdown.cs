using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.Menus.MainMenu;
using Updraft.Game.Missions.Quests;

namespace Updraft.Game.Menus.Ads;

/// <summary>Runs the open world's <see cref="TimerForADs"/> down during free play, and then counts 3, 2, 1, 0 to an ad.</summary>
public sealed class AdCountdown : Component, IBean
{
    const int FirstDigit = 3;
    const float Beat = 0.5f;
    const float SecondsBetweenBreaks = 80;

    /// <summary>The seconds left are read on a dial of this length, so the last second before the break is the one from 0 to 1.</summary>
    const float DialSeconds = 120;

    [Inject] readonly IMainUIView mainUiView = null!;
    [Inject] readonly IPanelManager panelManager = null!;
    [Inject] readonly IQuestManager questManager = null!;

    bool isInternetAvailable;
    bool isCountingDown;

    public required TimerForADs Timer { get; init; }

    public required SceneObject LoadingAdPopUp { get; init; }

    public required Label LoadingADText { get; init; }

    bool IsPlayerBusy => HoldsAdTimer.IsAnyShown || panelManager.IsHaveOpenedPopup() || questManager.IsShowingPanel;

    protected override void OnStart()
    {
        mainUiView.IsGamePlayNow = true;
        // The countdown ends in an interstitial; where none is ever shown, it would be an interruption for nothing.
        isInternetAvailable = AdManager.Instance is { ShowsInterstitials: true };
    }

    protected override void OnFrame()
    {
        // Coming back from the menu sets the timer running, also in the middle of a countdown.
        if (!isInternetAvailable || !Timer.IsTimeRunning || isCountingDown || IsPlayerBusy || Timer.TimeRemaining <= 0)
            return;

        Timer.TimeRemaining -= Clock.Delta;
        if (IsInLastSecond(Timer.TimeRemaining))
            StartRoutine(CountDown());
    }

    /// <summary>A time that one long frame has carried below 0 is past it, and waits until someone sets the time again.</summary>
    static bool IsInLastSecond(float timeRemaining) => Scalar.FloorToInt(timeRemaining % DialSeconds) == 0;

    IEnumerable<Wait> CountDown()
    {
        (isCountingDown, Timer.IsTimeRunning) = (true, false);
        LoadingAdPopUp.SetActive(true);
        for (var digit = FirstDigit; digit >= 0; digit--)
        {
            LoadingADText.Text = $"{digit}";
            yield return Wait.Seconds(digit is FirstDigit or 0 ? 1 + Beat : 1);
        }

        Log.Info("Showing_interstitial");
        if (TimerForADs.CanShowAdFromPrefs())
        {
            TimerForADs.ShowPaced(nameof(PanelsName.Interstitial_InGameplay));
            Log.Info("Showed_interstitial");
        }

        LoadingAdPopUp.SetActive(false);
        yield return Wait.Seconds(Beat);
        (isCountingDown, Timer.IsTimeRunning, Timer.TimeRemaining) = (false, true, SecondsBetweenBreaks);
    }
}
