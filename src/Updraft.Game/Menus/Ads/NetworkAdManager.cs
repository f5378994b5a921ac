/*
 * Drives advertising from start-up to display. OnStart begins a chain of consent, network start
 * and two routines, one preloading the ads and one trying a splash ad. Network answers wait in the
 * shared dispatcher until OnFrame drains it, which keeps the slots and banners on the main thread.
 * Interstitial and rewarded requests go through AdBreak and pick their ad only after its warning,
 * while app-open ads are shown directly. The slots report visibility into one flag, which the
 * pause handler uses to tell an ad from a real departure.
 */
using Updraft.Engine.Hosting;
using Updraft.Game.App.Analytics;
using Updraft.Game.Menus.Ads.Banners;
using Updraft.Game.Platform;
using Updraft.Game.Platform.Ads;

namespace Updraft.Game.Menus.Ads;

/// <summary>
/// The advertising service on an ad network: it gets consent, keeps ads of every kind loaded, and shows them inside an ad break.
/// Nothing that fails on the way is tried again in that run.
/// </summary>
public sealed class NetworkAdManager : AdManager
{
    const float ConsentDelay = 2f;
    const float FirstPreloadDelay = 0.5f;
    const float PreloadInterval = 0.4f;
    const float SplashAdLoadDelay = 1.2f;
    const float SplashAdPatience = 5f;
    const float SplashAdShowDelay = 0.3f;
    const int ClicksPerAd = 5;

    readonly AdDispatcher dispatcher = new();
    AdSlots appOpen = null!;
    AdSlots interstitial = null!;
    AdSlots rewarded = null!;
    AdSlots rewardedInterstitial = null!;
    int alternatingRequests;
    int clickCount;
    /// <summary>
    /// Volatile because the opening of an ad sets it directly, on whatever thread the network uses,
    /// while the main thread reads it.
    /// </summary>
    volatile bool isAdVisible;
    bool isPaused;

    public required IAdNetwork Network { get; init; }

    public required IAnalyticsClient Analytics { get; init; }

    public required AdIds AdId { get; init; }

    public required AdBreak AdBreak { get; init; }

    /// <summary>The strip along the top; none until the network has started.</summary>
    public BannerAd? SmartBanner { get; private set; }

    public BannerAd? RectBanner { get; private set; }

    /// <summary>Whether a full-screen ad is open.</summary>
    public bool IsAdShowing => isAdVisible;

    public override bool IsOnline => Network.IsReachable;

    public override bool ShowsInterstitials => IsOnline && Network.Serves(AdKind.Interstitial);

    public override bool CanShowRewarded() => FindRewardedAd() is not null;

    /// <summary>
    /// The ad is looked up after the warning, so one that loads meanwhile still counts, and one
    /// that is gone by then leads to the notice.
    /// </summary>
    public override void ShowRewarded(Action rewardCallback, string adLocation) =>
        AdBreak.Run(adLocation, () => PresentRewarded(rewardCallback, null));

    public override void ShowRewardedDie(Action rewardCallback, Action rewardCallbackNoNet, string adLocation) =>
        AdBreak.Run(adLocation, () => PresentRewarded(rewardCallback, rewardCallbackNoNet));

    public override void ShowInterstitialAd(string adLocation)
    {
        if (!ShowsInterstitials)
            return;

        AdBreak.Run(adLocation, () =>
        {
            // Noted even if no interstitial turns out to be ready.
            AdHistory.NoteInterstitial();
            interstitial.FirstReady?.Show();
        });
    }

    public override void ShowInterstitialAdAlter(string adLocation)
    {
        // Tests the count before raising it: calls 1, 3 and 5 ask for an ad, 2 and 4 do not. A
        // call counts even when no interstitial can be shown.
        if (alternatingRequests++ % 2 == 0)
            ShowInterstitialAd(adLocation);
    }

    public void ShowInterstitialAdAfterFiveClicks(string adLocation)
    {
        // Raises the count before testing it, so clicks 5, 10 and 15 ask for an ad.
        if (++clickCount % ClicksPerAd == 0)
            ShowInterstitialAd(adLocation);
    }

    public void DestroyAppOpenAd() => appOpen.EmptyAll();

    public static void AdShown(string adType, string location) =>
        DesignAnalyticsManager.Instance?.CustomAnalyticsEvent($"AdShown_AdType:{adType}AdLocation:{location}");

    public override void ShowBanner(Action<AdsResult>? callback = null)
    {
        Log.Debug(SmartBanner is null ? "HidingSmartBanner" : "ShowingSmartBanner");
        Show(SmartBanner, callback);
    }

    /// <summary>Puts the strip up afresh.</summary>
    public void ShowSmallBanner()
    {
        // Showing without a callback also drops one still waiting from an earlier ShowBanner.
        SmartBanner?.HideBanner();
        SmartBanner?.ShowBanner();
    }

    public override void HideBanner() => SmartBanner?.HideBanner();

    public override void ShowRectBanner(Action<AdsResult>? callback = null) => Show(RectBanner, callback);

    public override void HideRectBanner() => RectBanner?.HideBanner();

    protected override void OnWake()
    {
        base.OnWake();
        Stage.Keep(Object);
        appOpen = CreateSlots(AdKind.AppOpen);
        interstitial = CreateSlots(AdKind.Interstitial);
        rewarded = CreateSlots(AdKind.Rewarded);
        rewardedInterstitial = CreateSlots(AdKind.RewardedInterstitial);
        Application.PauseChanged += OnApplicationPause;
    }

    protected override void OnStart()
    {
        if (IsOnline)
            CallLater(ConsentDelay, GetConsent);
    }

    protected override void OnFrame() => dispatcher.RunDue();

    protected override void OnDestroy()
    {
        // Unsubscribes so that the application's event no longer calls into, or keeps hold of, a
        // destroyed manager.
        Application.PauseChanged -= OnApplicationPause;
        foreach (var slots in (AdSlots[])[appOpen, interstitial, rewarded, rewardedInterstitial])
            slots.EmptyAll();
    }

    static void Show(BannerAd? banner, Action<AdsResult>? callback)
    {
        // A request made before the banner exists is answered but not remembered; Preload asks for
        // the strip itself once it has created it.
        if (banner is null)
            callback?.Invoke(AdsResult.Skipped);
        else
            banner.ShowBanner(callback);
    }

    AdSlots CreateSlots(AdKind kind)
    {
        var slots = new AdSlots(kind, AdId.FullScreen[kind], Network, Analytics, dispatcher);
        slots.VisibilityChanged += isVisible => isAdVisible = isVisible;
        return slots;
    }

    /// <summary>
    /// Each step runs only if the one before it succeeded. A refusal or failure ends the chain, so
    /// no slot is loaded and no banner created.
    /// </summary>
    void GetConsent() => Network.RefreshConsent(isUnderAge: false, OnSuccess(() => Network.ObtainConsent(OnSuccess(StartNetwork))));

    Action<bool> OnSuccess(Action next) => dispatcher.Queued<bool>(hasSucceeded =>
    {
        if (hasSucceeded)
            next();
    });

    void StartNetwork() => Network.Start(dispatcher.Queued(() =>
    {
        StartRoutine(ShowSplashAppOpen());
        StartRoutine(Preload());
    }));

    /// <summary>
    /// Spreads the loads out: counted from the network's start, the interstitial begins at about
    /// 0.5 s, the banners at 0.9, the rewarded interstitial at 1.3 and the rewarded ad at 1.7.
    /// </summary>
    IEnumerable<Wait> Preload()
    {
        yield return Wait.Seconds(FirstPreloadDelay);
        interstitial.Load(AdPriority.High);
        yield return Wait.Seconds(PreloadInterval);
        SmartBanner = new BannerAd(new(AdId.Banner, BannerPlace.TopStrip), Network, Analytics, dispatcher);
        RectBanner = new BannerAd(new(AdId.RectBanner, BannerPlace.BottomLeftRectangle), Network, Analytics, dispatcher);
        yield return Wait.Seconds(PreloadInterval);
        rewardedInterstitial.Load(AdPriority.High);
        yield return Wait.Seconds(PreloadInterval);
        rewarded.Load(AdPriority.High);
        // The strip may still be loading here; the call then records the wish, and the banner
        // appears when its load succeeds.
        ShowBanner();
        HideRectBanner();
    }

    IEnumerable<Wait> ShowSplashAppOpen()
    {
        yield return Wait.Seconds(SplashAdLoadDelay);
        appOpen.Load(AdPriority.High);
        var deadline = Clock.Now + SplashAdPatience;
        // Watches the High slot alone. If that fails and a lower one fills, the wait still runs to
        // its deadline and shows nothing; the lower ad is kept for a return to the app. With the
        // load at 1.2 s, the wait ends by about 6.2.
        yield return Wait.Until(() => appOpen.Ready(AdPriority.High) is not null || Clock.Now >= deadline);
        yield return Wait.Seconds(SplashAdShowDelay);
        appOpen.Ready(AdPriority.High)?.Show();
    }

    IFullScreenAd? FindRewardedAd()
    {
        // Priority outranks kind: a High rewarded interstitial is taken before a Medium rewarded
        // ad, and within one priority the rewarded ad comes first.
        for (var priority = AdPriority.High; priority <= AdPriority.Low; priority++)
        {
            if ((rewarded.Ready(priority) ?? rewardedInterstitial.Ready(priority)) is { } ad)
                return ad;
        }

        return null;
    }

    void PresentRewarded(Action reward, Action? noAd)
    {
        if (FindRewardedAd() is not { } ad)
        {
            AdBreak.NoRewardedAdsToDisplay();
            noAd?.Invoke();
            return;
        }

        // The reward belongs to this showing alone, and is paid once however often the network reports it.
        var isPaid = false;
        // Queued, so the reward runs on the main thread during a later drain of the dispatcher,
        // not inside the network's own call.
        ad.Show(dispatcher.Queued(() =>
        {
            if (isPaid)
                return;

            isPaid = true;
            reward();
        }));
    }

    void OnApplicationPause(bool paused)
    {
        // A full-screen ad pauses the application too, and coming back from one is no reason for another.
        if (isAdVisible)
        {
            // Leaves isPaused untouched on purpose of the next test: when an ad's pause arrives,
            // the flag is cleared and isPaused stays false, so the resume that follows does not
            // count as a return.
            isAdVisible = false;
            return;
        }

        // Reads the old state before it is overwritten. Only true followed by false is a return; a
        // repeated false is ignored.
        var hasReturned = isPaused && !paused;
        isPaused = paused;
        if (!hasReturned)
            return;

        appOpen.FirstReady?.Show();
        Log.Info("User has returned to the app from the home screen.");
    }
}
