/*
 * Answers ad requests with posters and banners that are already in the game. Every request with a
 * callback goes through Answer, which waits some frames in a routine before replying. A fetched
 * PosterAd shows itself on the shared PosterStage, while a LocalBanner only moves and toggles a
 * picture that was made beforehand.
 */
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.Platform.Ads;

namespace Updraft.Content.Platform.Ads;

/// <summary>
/// An ad network that never leaves this computer: it needs no consent form and fills its requests with the city's posters, always
/// a few frames later.
/// </summary>
public sealed class LocalAdNetwork : Component, IAdNetwork
{
    const int AnswerFrames = 3;

    int servedCount;

    public required AdFill Fill { get; init; }

    public required PosterStage PosterStage { get; init; }

    public required IReadOnlyDictionary<BannerPlace, SceneObject> Banners { get; init; }

    public bool IsReachable => Fill != AdFill.None;

    public void RefreshConsent(bool isUnderAge, Action<bool> done) => Answer(() => done(true));

    public void ObtainConsent(Action<bool> done) => Answer(() => done(true));

    public void Start(Action ready) => Answer(ready);

    /// <summary>
    /// With Fill at All each kind is served; otherwise the pattern lets only the two rewarded kinds
    /// through.
    /// </summary>
    public bool Serves(AdKind kind) => Fill == AdFill.All || kind is AdKind.Rewarded or AdKind.RewardedInterstitial;

    /// <summary>
    /// The poster is picked inside the delegate, when the ad is shown, so an ad that is fetched but
    /// not shown uses up no turn. With five posters the sixth one shown is the first again.
    /// </summary>
    public void Fetch(AdKind kind, string unitId, Action<IFullScreenAd?> done) =>
        Answer(() => done(Serves(kind) ? new PosterAd(PosterStage, () => Posters.All[servedCount++ % Posters.All.Length]) : null));

    public IBannerView CreateBanner(string unitId, BannerPlace place) => new LocalBanner(this, Banners[place]);

    void Answer(Action answer)
    {
        StartRoutine(Later());

        IEnumerable<Wait> Later()
        {
            for (var frame = 0; frame < AnswerFrames; frame++)
                yield return Wait.Frame;

            answer();
        }
    }

    sealed class PosterAd(PosterStage stage, Func<Poster> nextPoster) : IFullScreenAd
    {
        public event Action? Opened;

        public event Action? Ended;

        public event Action? Paid;

        public bool IsReady { get; private set; } = true;

        /// <summary>
        /// An ad can be shown once, so it stops being ready first. If the stage is busy it still
        /// raises Ended, so a caller waiting for the end is not left hanging.
        /// </summary>
        public void Show(Action? rewardEarned = null)
        {
            IsReady = false;
            if (stage.IsShowing)
            {
                Ended?.Invoke();
                return;
            }

            Opened?.Invoke();
            Paid?.Invoke();
            stage.Show(nextPoster(), rewardEarned, () => Ended?.Invoke());
        }

        public void Dispose() => IsReady = false;
    }

    sealed class LocalBanner(LocalAdNetwork network, SceneObject picture) : IBannerView
    {
        public event Action? Loaded;

        public event Action<string>? LoadFailed;

        public event Action? Paid;

        // Our banners let clicks through and lead nowhere.
        public event Action? Followed { add { } remove { } }

        public event Action? Returned { add { } remove { } }

        public void Load() => network.Answer(() =>
        {
            // Adding the two events joins their handlers, Loaded before Paid, and gives null if
            // neither has one.
            if (network.Fill == AdFill.All)
                (Loaded + Paid)?.Invoke();
            else
                LoadFailed?.Invoke("no fill");
        });

        public void MoveTo(Vector2 position) => picture.Get<UiRect>().At(Anchor.TopLeft, position.X, position.Y);

        public void SetVisible(bool visible) => picture.SetActive(visible);

        public void Dispose() => SetVisible(false);
    }
}
