using Updraft.Game.Menus.Ads;

namespace Updraft.Game.Tests.Support;

/// <summary>An ad service that shows nothing, and notes where full-screen ads were asked for.</summary>
public sealed class RecordedAds : AdManager
{
    public List<string> Interstitials { get; } = [];

    public override void ShowInterstitialAd(string adLocation) => Interstitials.Add(adLocation);

    public override void ShowInterstitialAdAlter(string adLocation) => Interstitials.Add(adLocation);

    public override bool CanShowRewarded() => false;

    public override void ShowRewarded(Action rewardCallback, string adLocation) { }

    public override void ShowRewardedDie(Action rewardCallback, Action rewardCallbackNoNet, string adLocation) { }

    public override void ShowBanner(Action<AdsResult>? callback = null) { }

    public override void HideBanner() { }
}
