using Updraft.Game.Platform;
using Updraft.Game.Platform.Ads;

namespace Updraft.Game.Menus.Ads;

/// <summary>
/// The three priority slots of one kind of full-screen ad. A slot that cannot be filled hands over to the next lower one, and
/// only a slot whose ad has been shown is filled again.
/// </summary>
sealed class AdSlots(AdKind kind, AdUnits units, IAdNetwork network, IAnalyticsClient analytics, AdDispatcher dispatcher)
{
    readonly IFullScreenAd?[] ads = new IFullScreenAd?[Enum.GetValues<AdPriority>().Length];
    readonly AdLogLines lines = AdLogLines.Of(kind);

    /// <summary>Raised with true, on any thread, when one of its ads covers the screen, and with false when that is over.</summary>
    public event Action<bool>? VisibilityChanged;

    public IFullScreenAd? FirstReady => Ready(AdPriority.High) ?? Ready(AdPriority.Medium) ?? Ready(AdPriority.Low);

    public IFullScreenAd? Ready(AdPriority priority) => ads[(int)priority] is { IsReady: true } ad ? ad : null;

    public void Load(AdPriority priority)
    {
        Empty(priority);
        NoteLoading(string.Format(lines.Loading, priority));
        network.Fetch(kind, units[priority], dispatcher.Queued<IFullScreenAd?>(ad =>
        {
            if (ad is null)
                FallBack(priority);
            else
                Fill(priority, ad);
        }));
    }

    public void EmptyAll()
    {
        foreach (var priority in Enum.GetValues<AdPriority>())
            Empty(priority);
    }

    void Empty(AdPriority priority)
    {
        ads[(int)priority]?.Dispose();
        ads[(int)priority] = null;
    }

    void Fill(AdPriority priority, IFullScreenAd ad)
    {
        ads[(int)priority] = ad;
        ad.Paid += dispatcher.Queued(() => analytics.ReportImpression(units[priority]));
        ad.Opened += () => VisibilityChanged?.Invoke(true);
        ad.Ended += dispatcher.Queued(() =>
        {
            VisibilityChanged?.Invoke(false);
            Load(priority);
        });
        Log.Info(string.Format(lines.Loaded, priority));
    }

    void NoteLoading(string line)
    {
        if (lines.IsLoadingNoted)
            Log.Info(line);
        else
            Log.Debug(line);
    }

    void FallBack(AdPriority failed)
    {
        Log.Warning(string.Format(lines.Failed, failed));
        if (failed != AdPriority.Low)
            Load(failed + 1);
        else if (lines.AllFailed is not null)
            Log.Warning(lines.AllFailed);
    }
}
