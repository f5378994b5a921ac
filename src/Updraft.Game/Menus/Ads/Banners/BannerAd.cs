using Updraft.Game.Platform;
using Updraft.Game.Platform.Ads;

namespace Updraft.Game.Menus.Ads.Banners;

/// <summary>
/// One banner. It loads hidden under the best of its ids that can be filled, and remembers a wish to be shown until then.
/// </summary>
public sealed class BannerAd
{
    readonly Queue<string> untriedIds;
    readonly BannerPlace place;
    readonly IAdNetwork network;
    readonly IAnalyticsClient analytics;
    readonly AdDispatcher dispatcher;
    IBannerView? view;
    Action<AdsResult>? bannerCallback;
    bool isWanted;

    public BannerAd(AdUnits units, BannerPlace place, IAdNetwork network, IAnalyticsClient analytics, AdDispatcher dispatcher)
    {
        untriedIds = new(Enum.GetValues<AdPriority>().Select(priority => units[priority]).Where(id => id != ""));
        (this.place, this.network, this.analytics, this.dispatcher) = (place, network, analytics, dispatcher);
        LoadNextId();
    }

    public bool IsBannerLoaded { get; private set; }

    public bool IsBannerShowing => IsBannerLoaded && isWanted;

    /// <param name="callback">Told once, if the player follows the banner or comes back from it.</param>
    public void ShowBanner(Action<AdsResult>? callback = null)
    {
        bannerCallback = callback;
        Want(true);
    }

    public void HideBanner() => Want(false);

    void Want(bool wanted)
    {
        isWanted = wanted;
        view?.SetVisible(IsBannerShowing);
    }

    void LoadNextId()
    {
        if (!untriedIds.TryDequeue(out var unitId))
            return;

        view?.Dispose();
        view = network.CreateBanner(unitId, place);
        view.Loaded += dispatcher.Queued(() => OnLoaded(unitId));
        view.LoadFailed += dispatcher.Queued<string>(reason => OnLoadFailed(unitId, reason));
        view.Followed += dispatcher.Queued(() => Answer(AdsResult.Finished));
        view.Returned += dispatcher.Queued(() => Answer(AdsResult.Skipped));
        view.SetVisible(false);
        view.Load();
    }

    void OnLoaded(string unitId)
    {
        Log.Info("[BANNER] Banner loaded successfully");
        analytics.ReportImpression(unitId);
        IsBannerLoaded = true;
        Want(isWanted);
    }

    void OnLoadFailed(string unitId, string reason)
    {
        Log.Warning($"[BANNER] '{unitId}' failed to load: {reason}");
        IsBannerLoaded = false;
        LoadNextId();
    }

    void Answer(AdsResult result)
    {
        var callback = bannerCallback;
        bannerCallback = null;
        callback?.Invoke(result);
    }
}
