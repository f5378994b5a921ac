using Updraft.Engine.Hosting;

namespace Updraft.Game.Menus.Ads;

/// <summary>
/// Shows advertisements. It outlives every scene, and the game must also run without it, so callers test <see cref="Instance"/>
/// first. A location names the place that asks, usually after a <see cref="PanelsName"/>.
/// </summary>
public abstract class AdManager : Component
{
    static AdManager? instance;

    // An instance left from a game that has ended would keep that whole game in memory.
    static AdManager() => RunScope.OnEveryEnd(() => instance = null);

    public static AdManager? Instance => instance.IsAlive() ? instance : null;

    /// <summary>Whether there is any network to fetch ads from.</summary>
    public virtual bool IsOnline => false;

    /// <summary>
    /// Whether interstitials can ever be shown. Without them a break between screens, or the countdown in play, would be an
    /// interruption with nothing at the end of it, so neither is run.
    /// </summary>
    public virtual bool ShowsInterstitials => IsOnline;

    public abstract bool CanShowRewarded();

    /// <summary>The callback runs once, on the main thread, and only if the reward was earned.</summary>
    public abstract void ShowRewarded(Action rewardCallback, string adLocation);

    /// <summary>As <see cref="ShowRewarded"/>, with a second callback for when no ad is ready.</summary>
    public abstract void ShowRewardedDie(Action rewardCallback, Action rewardCallbackNoNet, string adLocation);

    /// <summary>Shows a full-screen ad without regard to the cooldown.</summary>
    public abstract void ShowInterstitialAd(string adLocation);

    /// <summary>Shows a full-screen ad on every other call, whichever place asks.</summary>
    public abstract void ShowInterstitialAdAlter(string adLocation);

    public abstract void ShowBanner(Action<AdsResult>? callback = null);

    public abstract void HideBanner();

    public virtual void ShowRectBanner(Action<AdsResult>? callback = null) => callback?.Invoke(AdsResult.Skipped);

    public virtual void HideRectBanner() { }

    protected override void OnWake() => instance = this;
}
