/*
 * Walks through the unit ids that its settings allow, one view at a time. The constructor starts
 * the first load, a failure replaces the view with one for the next id, and a success applies the
 * remembered wish. The view's events go through the dispatcher, so the handlers run when its queue
 * is drained. ShowBanner and HideBanner may therefore come before or after the load.
 */
using Updraft.Game.Platform;
using Updraft.Game.Platform.Ads;

namespace Updraft.Game.Menus.Ads.Banners;

/// <summary>
/// One banner. It loads hidden under the best of its ids that can be filled, and remembers a wish to be shown until then.
/// </summary>
public sealed class BannerAd
{
    readonly Queue<string> untriedIds;
    readonly BannerSettings settings;
    readonly IAdNetwork network;
    readonly IAnalyticsClient analytics;
    readonly AdDispatcher dispatcher;
    IBannerView? view;
    Action<AdsResult>? bannerCallback;
    bool isWanted;

    public BannerAd(BannerSettings settings, IAdNetwork network, IAnalyticsClient analytics, AdDispatcher dispatcher)
    {
        // Copies the ids once. Disabled settings give none, so no view is created and a wish to
        // show has no effect.
        untriedIds = new(settings.UnitIds);
        (this.settings, this.network, this.analytics, this.dispatcher) = (settings, network, analytics, dispatcher);
        LoadNextId();
    }

    public bool IsBannerLoaded { get; private set; }

    public bool IsBannerShowing => IsBannerLoaded && isWanted;

    /// <param name="callback">Told once, if the player follows the banner or comes back from it.</param>
    public void ShowBanner(Action<AdsResult>? callback = null)
    {
        Log.Debug($"[BANNER] ShowBanner called. loaded={IsBannerLoaded} showing={IsBannerShowing}");
        // Replaces a callback still waiting for its answer, even with null.
        bannerCallback = callback;
        Want(true);
        Log.Debug(IsBannerShowing ? "SHOWING_BANNER1" : "Not_SHOWING_BANNER");
    }

    public void HideBanner()
    {
        Log.Debug("[BANNER] HideBanner called");
        Want(false);
    }

    public void SetPosition(Vector2 position) => view?.MoveTo(position);

    public void DestroyAll()
    {
        HideBanner();
        view?.Dispose();
        (view, IsBannerLoaded) = (null, false);
    }

    void Want(bool wanted)
    {
        isWanted = wanted;
        view?.SetVisible(IsBannerShowing);
    }

    void LoadNextId()
    {
        // With no id left, the view that failed last stays in place, hidden.
        if (!untriedIds.TryDequeue(out var unitId))
            return;

        view?.Dispose();
        view = network.CreateBanner(unitId, settings.Place);
        if (settings.CustomPosition is { } position)
            SetPosition(position);

        view.Paid += dispatcher.Queued(() => OnPaid(unitId));
        view.Loaded += dispatcher.Queued(OnLoaded);
        view.LoadFailed += dispatcher.Queued<string>(reason => OnLoadFailed(unitId, reason));
        view.Followed += dispatcher.Queued(() => Answer(AdsResult.Finished));
        view.Returned += dispatcher.Queued(() => Answer(AdsResult.Skipped));
        // Hidden before the load starts, so that nothing appears until OnLoaded has applied the
        // wish.
        view.SetVisible(false);
        view.Load();
    }

    void OnLoaded()
    {
        Log.Info("[BANNER] Banner loaded successfully");
        IsBannerLoaded = true;
        Want(isWanted);
    }

    void OnPaid(string unitId)
    {
        analytics.ReportImpression(unitId);
        settings.PaidCallback?.Invoke();
    }

    void OnLoadFailed(string unitId, string reason)
    {
        Log.Warning($"[BANNER] '{unitId}' failed to load: {reason}");
        IsBannerLoaded = false;
        LoadNextId();
    }

    void Answer(AdsResult result)
    {
        // Cleared before the call, so a callback that calls ShowBanner again can register a new
        // one without losing it.
        var callback = bannerCallback;
        bannerCallback = null;
        callback?.Invoke(result);
    }
}
