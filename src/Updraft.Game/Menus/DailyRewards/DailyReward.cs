using Updraft.Engine.UI;
using Updraft.Game.App.Analytics;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Menus.Ads;

namespace Updraft.Game.Menus.DailyRewards;

/// <summary>The calendar's pop-up. It pays the current day's reward when that is due, or sooner for an ad.</summary>
public sealed class DailyReward : BaseView, IDailyRewardView
{
    /// <summary>In real seconds, since time stands still in a menu over the game.</summary>
    const float CheckForRewardDelay = 1;

    const string AdLocation = "Rewarded_DailyReward";

    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;

    float nextCheckTime;

    public required RewardCalendar Calendar { get; init; }
    public required IReadOnlyList<DayCell> Days { get; init; }
    public required SceneObject ClaimBtn { get; init; }
    public required SceneObject RewardedClaimBtn { get; init; }
    public required Label Hrs { get; init; }

    /// <summary>The words before <see cref="Hrs"/> while the reward can be claimed.</summary>
    public required SceneObject ReadyCaption { get; init; }

    public required SceneObject WaitingCaption { get; init; }

    /// <summary>Whether the timer runs up from the last claim, in place of counting the whole hours down.</summary>
    public bool ShowsClock { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.PopUp;

    public override void Open()
    {
        base.Open();
        Refresh();
    }

    public void OnClaimButtonClick()
    {
        if (Calendar.IsRewardReady)
            Claim();
    }

    public void ShowRewarded() => AdManager.Instance?.ShowRewarded(Claim, AdLocation);

    /// <summary>For a button that leaves the calendar by way of an ad. It pays no heed to the cooldown.</summary>
    public static void ShowInterstitial() => AdManager.Instance?.ShowInterstitialAd(nameof(PanelsName.Interstitial_ContinueBtn));

    protected override void OnFrame()
    {
        if (Clock.UnscaledNow >= nextCheckTime)
            Refresh();
    }

    void Claim()
    {
        DesignAnalyticsManager.Instance?.CustomAnalyticsEvent($"DailyReward{Calendar.NextRewardIndex + 1}");
        storageManager.ChangeItemCount(CurrencyIds.Money, Calendar.Claim().CashReward);
        soundManager.Play(SoundType.PickupMoney);
        Refresh();
    }

    void Refresh()
    {
        nextCheckTime = Clock.UnscaledNow + CheckForRewardDelay;
        Calendar.CheckTime();

        var isReady = Calendar.IsRewardReady;
        foreach (var (day, cell) in Days.Index())
            cell.Show(Calendar.Week[day], day - Calendar.NextRewardIndex, isReady);

        ClaimBtn.SetActive(isReady);
        RewardedClaimBtn.SetActive(!isReady && AdManager.Instance is { IsOnline: true });
        ReadyCaption.SetActive(isReady);
        WaitingCaption.SetActive(!isReady);
        Hrs.Text = isReady ? $"{RewardCalendar.HoursBetweenRewards}" : Calendar.WaitAsText(ShowsClock);
    }
}
