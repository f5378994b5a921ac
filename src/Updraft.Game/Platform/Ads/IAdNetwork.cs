namespace Updraft.Game.Platform.Ads;

/// <summary>The kinds of advertisement that cover the screen.</summary>
public enum AdKind
{
    AppOpen,
    Interstitial,
    Rewarded,
    RewardedInterstitial,
}

/// <summary>Where advertisements come from. Each request is answered once, later, and on any thread.</summary>
public interface IAdNetwork
{
    bool IsReachable { get; }

    /// <summary>Whether it ever fills requests of that kind.</summary>
    bool Serves(AdKind kind) => true;

    /// <summary>Finds out whether the player must be asked for consent, and reports whether that could be learned.</summary>
    void RefreshConsent(bool isUnderAge, Action<bool> done);

    /// <summary>Asks the player if need be, and reports whether all went well.</summary>
    void ObtainConsent(Action<bool> done);

    void Start(Action ready);

    /// <summary>Answers with null when there is no ad to be had.</summary>
    void Fetch(AdKind kind, string unitId, Action<IFullScreenAd?> done);

    IBannerView CreateBanner(string unitId, BannerPlace place);
}
