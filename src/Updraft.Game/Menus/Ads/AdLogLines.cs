using Updraft.Game.Platform.Ads;

namespace Updraft.Game.Menus.Ads;

/// <summary>
/// What the log says about the loading of one kind of ad. Each line takes the slot's priority. The loading line is a debugging aid,
/// but for interstitials, whose every attempt is worth a line.
/// </summary>
sealed record AdLogLines(string Loading, string Loaded, string Failed, string? AllFailed = null, bool IsLoadingNoted = false)
{
    public static AdLogLines Of(AdKind kind) => kind switch
    {
        AdKind.AppOpen => new("Loading AppOpenAd ({0})", "{0} AppOpenAd LOADED", "{0} AppOpenAd FAILED → trying next priority"),
        AdKind.Interstitial => new(
            "Trying to load {0} priority interstitial...", "{0} interstitial LOADED successfully!",
            "{0} failed → Trying next priority...", "All interstitial priorities failed!", IsLoadingNoted: true),
        AdKind.RewardedInterstitial => new(
            "Loading Rewarded Interstitial ({0})", "{0} Rewarded Interstitial LOADED!", "{0} failed → trying next priority..."),
        _ => new("Loading RewardedAd ({0})", "{0} RewardedAd LOADED!", "{0} RewardedAd FAILED → trying fallback..."),
    };
}
