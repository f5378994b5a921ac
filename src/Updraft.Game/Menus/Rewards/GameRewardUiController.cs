using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.Rating;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Quests;

namespace Updraft.Game.Menus.Rewards;

/// <summary>Holds the game while a quest's reward is shown, doubles it for an ad, and asks regular players for a rating.</summary>
[Singleton]
public sealed class GameRewardUiController : BaseUIController, IGameRewardUIController, ITimeScaleChanger
{
    const int RewardBeforeRate = 6;

    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly ICommonGameView commonGameView = null!;
    [Inject] readonly IGameRewardView gameRewardView = null!;
    [Inject] readonly IGameplayTrackingManager gameplayTrackingManager = null!;
    [Inject] readonly IQuestManager questManager = null!;
    [Inject] readonly IRateUsView rateUsView = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;

    IReadOnlyList<QuestReward>? rewards;

    public override void OnOpen()
    {
        // A second list replaces the first in the open window, which is then closed only once.
        if (!IsOpened)
            timeScaleManager.Pause(this);

        base.OnOpen();
        commonGameView.Close();
        rewards = null;
        gameRewardView.ToggleAdsButton(false);
    }

    public override void OnClose()
    {
        base.OnClose();
        commonGameView.Open();
        timeScaleManager.Resume(this);

        var windowsClosed = preferenceManager.LoadValue(RateKeyContainer.RewardCount, 0) + 1;
        preferenceManager.SaveValue(RateKeyContainer.RewardCount, windowsClosed);
        if (windowsClosed >= RewardBeforeRate && preferenceManager.LoadValue(RateKeyContainer.NeedShowRateUs, true))
            rateUsView.Open();
    }

    public void SetRewardForDouble(IReadOnlyList<QuestReward> rewardsForDouble)
    {
        rewards = rewardsForDouble;
        gameRewardView.ToggleAdsButton(rewards.Count > 0 && AdManager.Instance is { IsOnline: true });
    }

    public void DoubleRewardClick()
    {
        gameRewardView.ToggleAdsButton(false);
        if (rewards is null)
            return;

        gameplayTrackingManager.TrackEvent(TrackingId.AdsDoubleReward, 1);
        AdManager.Instance?.ShowRewarded(PayAgain, nameof(PanelsName.Rewarded_DoubleReward));
    }

    // A quest that ends by switching the game mode leaves its window open, and pauses outlive scenes.
    protected override void OnDestroy()
    {
        if (IsOpened)
            timeScaleManager.Resume(this);
    }

    void PayAgain()
    {
        if (rewards is null)
            return;

        gameRewardView.DoubleCurrentReward();
        questManager.GiveReward(rewards);
    }
}
