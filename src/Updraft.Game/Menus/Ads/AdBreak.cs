namespace Updraft.Game.Menus.Ads;

/// <summary>
/// The warning before a full-screen ad and the breath after it. It runs in real time and leaves the time scale alone.
/// </summary>
public sealed class AdBreak : Component
{
    const float WarningSeconds = 1.5f;
    const float AfterSeconds = 1f;
    const float NoticeSeconds = 2f;

    int runningBreaks;
    int shownNotices;

    public required SceneObject AdBreakCanvas { get; init; }

    /// <summary>Says that no rewarded ad is ready.</summary>
    public required SceneObject NoInternetCanvas { get; init; }

    public void Run(string adLocation, Action showAd) => StartRoutine(Break(adLocation, showAd));

    public void NoRewardedAdsToDisplay() => StartRoutine(Notice());

    IEnumerable<Wait> Break(string adLocation, Action showAd)
    {
        runningBreaks++;
        AdBreakCanvas.SetActive(true);
        yield return Wait.RealSeconds(WarningSeconds);
        Log.Info($"Ad break: {adLocation}");

        // A caller's failing callback must not leave the overlay up for good.
        Guarded.Run(showAd);
        yield return Wait.RealSeconds(AfterSeconds);
        AdBreakCanvas.SetActive(--runningBreaks > 0);
    }

    IEnumerable<Wait> Notice()
    {
        shownNotices++;
        NoInternetCanvas.SetActive(true);
        yield return Wait.RealSeconds(NoticeSeconds);
        NoInternetCanvas.SetActive(--shownNotices > 0);
    }
}
