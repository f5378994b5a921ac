using Updraft.Game.Menus.Ads;

namespace Updraft.Game.Tests.Support;

/// <summary>An ad service that shows nothing, notes where full-screen ads were asked for, and on request pays rewards.</summary>
public sealed class RecordedAds : AdManager
{
    public List<string> Interstitials { get; } = [];

    /// <summary>Whether it stands for a network that fills interstitials, without which the game runs no countdown to one.</summary>
    public bool IsServing { get; init; }

    public override bool IsOnline => IsServing;

    public override void ShowInterstitialAd(string adLocation) => Interstitials.Add(adLocation);

    public override void ShowInterstitialAdAlter(string adLocation) => Interstitials.Add(adLocation);

    /// <summary>Whether a rewarded ad pays at once, as if it had been watched to its end.</summary>
    public bool PaysRewards { get; init; }

    public override bool CanShowRewarded() => PaysRewards;

    public override void ShowRewarded(Action rewardCallback, string adLocation)
    {
        if (PaysRewards)
            rewardCallback();
    }

    public override void ShowRewardedDie(Action rewardCallback, Action rewardCallbackNoNet, string adLocation) { }

    public override void ShowBanner(Action<AdsResult>? callback = null) { }

    public override void HideBanner() { }
}
