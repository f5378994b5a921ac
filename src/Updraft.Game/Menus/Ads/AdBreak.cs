using Updraft.Game.App.Time;

namespace Updraft.Game.Menus.Ads;

/// <summary>
/// The warning before a full-screen ad and the breath after it, in real time. At its end time runs normally again, unless someone
/// still holds it: a game paused behind a menu stays paused.
/// </summary>
public sealed class AdBreak : Component, ITimeScaleChanger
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
        TimeScaleManager.RunNormallyUnlessHeld(this);
    }

    IEnumerable<Wait> Notice()
    {
        shownNotices++;
        NoInternetCanvas.SetActive(true);
        yield return Wait.RealSeconds(NoticeSeconds);
        NoInternetCanvas.SetActive(--shownNotices > 0);
    }
}
