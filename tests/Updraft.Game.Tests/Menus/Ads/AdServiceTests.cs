/*
 * Runs a NetworkAdManager against PatchyNetwork, an ad network in memory whose fills, consent and
 * banner events each test sets. Start builds the manager and lets the game run for a while. The
 * tests then ask for ads, press level-end buttons or raise banner events, and read the outcome
 * from the ids in PatchyNetwork.Requests, the clock scale or the calls made on the banner
 * substitutes. What should count from the first request on, such as an unfilled id or refused
 * consent, has to be set before Start is called.
 */
using NSubstitute;
using Updraft.Engine.Storage;
using Updraft.Game.App.Time;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Menus.Ads.Banners;
using Updraft.Game.Platform;
using Updraft.Game.Platform.Ads;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.Ads;

/// <summary>The service on a network that fails in ways the local one never does.</summary>
public sealed class AdServiceTests : IDisposable
{
    readonly TestGame game = new();
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the unfilled ids, requests
    /// and banners start out empty every time.
    /// </summary>
    readonly PatchyNetwork network = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFailedSlotHandsOverAndOnlyTheShownSlotIsFilledAgain()
    {
        // Marked before Start so that the very first request for this id already comes back with
        // null.
        network.Unfilled.Add("Interstitial/High");
        var ads = Start();
        for (var request = 0; request < 3; request++)
        {
            ads.ShowInterstitialAdAlter("Shop");
            game.Wait(3);
        }

        // High is asked for once, comes back empty and is not tried again. Medium takes over and
        // is the one filled from then on, so Low is never reached.
        Assert.Equal(
            ["Interstitial/High", "Interstitial/Medium", "Interstitial/Medium", "Interstitial/Medium"],
            network.Requests.Where(id => id.StartsWith("Interstitial")));

        // Every attempt at an interstitial is noted in every build; those at other kinds only when debugging.
        Assert.Equal(
            ["High", "Medium", "Medium", "Medium"],
            game.Notes.Where(line => line.StartsWith("Trying to load") || line.StartsWith("Loading"))
                .Select(line => line.Replace("Trying to load ", "").Replace(" priority interstitial...", "")));
    }

    [Fact]
    public void ARewardIsPaidOnceOnTheMainThreadFromTheBestSlotOfEitherKind()
    {
        network.Unfilled.Add("Rewarded/High");
        List<int> payingThreads = [];
        // EagerAd calls the reward twice from a thread of its own. The list takes one thread id
        // per payment, so a single entry equal to this thread's id proves both the count and the
        // thread.
        Start().ShowRewarded(() => payingThreads.Add(Environment.CurrentManagedThreadId), "Shop");
        game.Wait(3);

        Assert.Equal([Environment.CurrentManagedThreadId], payingThreads);
        // The last request is the refill of the slot that was just shown, and so tells which one
        // was chosen: with Rewarded/High empty, the other kind's High and not Rewarded/Medium.
        Assert.Equal("RewardedInterstitial/High", network.Requests[^1]);
    }

    /// <summary>A clock stopped outside the time service runs again after an ad, but a hold that is still on, as of the menu, stays.</summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void AnAdBreakEndsWithTimeRunningUnlessSomeoneStillHoldsIt(bool isHeld, float scaleAfter)
    {
        var time = game.Start(new TimeScaleManager()).GetBean<ITimeScaleManager>();
        var ads = Start();
        // The held case pauses through the service, which then knows of a holder; the other case
        // stops the clock behind the service's back.
        if (isHeld)
            time.Pause(new TimeScaleChanger());
        else
            Clock.Scale = 0;

        ads.ShowRewarded(() => { }, "Shop");
        game.Wait(2);
        // At 2 the break is still on, and by 3 it is over. Without a holder the scale goes from 0
        // to 1 between the two, so the end of the break can't depend on scaled time, which stands
        // still throughout.
        Assert.Equal(0, Clock.Scale);
        game.Wait(1);

        Assert.Equal(scaleAfter, Clock.Scale);
    }

    [Fact]
    public void WithoutConsentNothingIsEverFetched()
    {
        // Refused before Start, because ObtainConsent answers at once with the value the property
        // has at that moment.
        network.GivesConsent = false;
        Assert.False(Start().CanShowRewarded());
        Assert.Empty(network.Requests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABannerFallsBackThroughItsIdsAndShowsOnLoadingUnlessHiddenMeanwhile(bool isHidden)
    {
        var ads = Start();
        if (isHidden)
            ads.HideBanner();

        foreach (var id in (string[])["Banner/High", "Banner/Medium"])
        {
            // The lookup is a check too: Banners gets an id only when CreateBanner is called for
            // it, so the second turn would throw if the failure of High had not led to Medium by
            // then.
            network.Banners[id].LoadFailed += Raise.Event<Action<string>>("no fill");
            game.Frames(1);
        }

        network.Banners["Banner/Low"].Loaded += Raise.Event<Action>();
        game.Frames(1);
        // Received(0) asserts that the call was not made, so the hidden case fails if the banner
        // turns visible on loading.
        network.Banners["Banner/Low"].Received(isHidden ? 0 : 1).SetVisible(true);

        // A banner that a wish made visible on loading says that it shows; and an unfilled id is no fault of the game's.
        Assert.Equal(!isHidden, ads.SmartBanner!.IsBannerShowing);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// With ShowHfFirst off, the id of the group comes first and Low closes the list: group 1 gives
    /// High and Low, group 2 gives Medium and Low, and group 0 has only Low.
    /// </summary>
    [Theory]
    [InlineData(0, "B/Low")]
    [InlineData(1, "B/High", "B/Low")]
    [InlineData(2, "B/Medium", "B/Low")]
    public void ABannerCanKeepToTheIdOfItsCountryGroup(int group, params string[] ids) => Assert.Equal(
        ids, new BannerSettings(Units("B"), BannerPlace.TopStrip) { ShowHfFirst = false, CountryGroupId = group }.UnitIds);

    [Fact]
    public void EveryThirdLevelEndOfAKindBringsAnAd()
    {
        Start();
        var win = new SceneObject("Next").Add(new ShowInterstitialAd { GameName = "Race" });
        var failure = win.Object.Add(new ShowInterstitialAd { GameName = "Race", IsLevelWin = false });
        List<int> fetched = [];
        // Wins and failures are counted apart. Presses 1 and 2 are wins, 3 and 4 failures, and
        // press 5 is the third win, which shows the ad and raises the fetches from 1 to 2. With
        // one shared count, press 3 would already have done so.
        foreach (var button in (ShowInterstitialAd[])[win, win, failure, failure, win, win])
        {
            button.OnNextClick();
            game.Wait(3);
            fetched.Add(network.Requests.Count(id => id == "Interstitial/High"));
        }

        Assert.Equal([1, 1, 1, 1, 2, 2], fetched);
    }

    /// <summary>An index lowered below the presses already counted brings the ad at once, and the count starts again.</summary>
    [Fact]
    public void ALevelEndCountPastALoweredIndexStillComesRound()
    {
        Start();
        var next = new SceneObject("Next").Add(new ShowInterstitialAd { GameName = "Race" });
        next.OnNextClick();
        next.OnNextClick();
        // Written only after two presses have been counted, so that the count already lies past
        // the new index.
        Preferences.SetInt("RaceInterstitialAdIndexWin", 1);
        List<int> fetched = [];
        for (var press = 0; press < 3; press++)
        {
            next.OnNextClick();
            game.Wait(3);
            fetched.Add(network.Requests.Count(id => id == "Interstitial/High"));
        }

        // The first press shows the ad at once, and its refill makes 2 fetches. The second only
        // counts, and the third shows the next ad, which makes 3.
        Assert.Equal([2, 2, 3], fetched);
    }

    /// <summary>
    /// The loading screen sets time going for its wait and then leads to the menu: by itself before the run's services are up,
    /// and through the time service after them, so that a pause that is still on goes on holding, and the two agree.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1f)]
    [InlineData(true, false, 1f)]
    [InlineData(true, true, 0f)]
    public void TheLoadingBannerRunsTimeAndLeadsToTheMenu(bool hasTimeService, bool isHeld, float scale)
    {
        // An empty scene is enough, as the test looks only at the name of the active stage.
        Stage.Register(new SceneRecipe("Menu", _ => { }));
        var time = hasTimeService ? game.Start(new TimeScaleManager()).GetBean<ITimeScaleManager>() : null;
        if (isHeld)
            time!.Pause(new TimeScaleChanger());
        else
            Clock.Scale = 0;
        var frame = new SceneObject("Frame", active: false);
        new SceneObject("Loading").Add(new LoadingBanner { BannerFrame = frame });
        game.Wait(1.4f);
        // The two waits enclose the moment of change: at 1.4 neither the frame nor the menu may be
        // there, and by 1.6 the menu must be, unless time is held.
        Assert.False(frame.IsActive || Stage.Active.Name == "Menu");
        game.Wait(0.2f);

        // The menu is expected just where the scale is 1. Without a time service the null check
        // turns the last value into false.
        Assert.Equal((scale, scale == 1f, isHeld), (Clock.Scale, Stage.Active.Name == "Menu", time?.IsPause() == true));
    }

    /// <summary>
    /// The name leads each id, so a filter on ids that start with "Interstitial" leaves out those
    /// of RewardedInterstitial.
    /// </summary>
    static AdUnits Units(string name) => new($"{name}/High", $"{name}/Medium", $"{name}/Low");

    NetworkAdManager Start()
    {
        var root = new SceneObject("Ads");
        var ads = root.Add(new NetworkAdManager
        {
            Network = network,
            Analytics = Substitute.For<IAnalyticsClient>(),
            AdBreak = root.Add(new AdBreak { AdBreakCanvas = root.AddChild("Break"), NoInternetCanvas = root.AddChild("Notice") }),
            AdId = new AdIds
            {
                FullScreen = Enum.GetValues<AdKind>().ToDictionary(kind => kind, kind => Units($"{kind}")),
                Banner = Units("Banner"),
                RectBanner = Units("Rectangle"),
            },
        });
        // Gives the manager time to obtain consent and fetch its first ads, so that callers get a
        // service that is ready for requests.
        game.Wait(5);
        return ads;
    }

    sealed class PatchyNetwork : IAdNetwork
    {
        public HashSet<string> Unfilled { get; } = [];

        public List<string> Requests { get; } = [];

        public Dictionary<string, IBannerView> Banners { get; } = [];

        public bool GivesConsent { get; set; } = true;

        public bool IsReachable => true;

        public void RefreshConsent(bool isUnderAge, Action<bool> done) => done(true);

        public void ObtainConsent(Action<bool> done) => done(GivesConsent);

        public void Start(Action ready) => ready();

        public IBannerView CreateBanner(string unitId, BannerPlace place) => Banners[unitId] = Substitute.For<IBannerView>();

        /// <summary>
        /// Answers within the call. The request is noted before the answer, so ids that turn out
        /// unfilled are listed too.
        /// </summary>
        public void Fetch(AdKind kind, string unitId, Action<IFullScreenAd?> done)
        {
            Requests.Add(unitId);
            done(Unfilled.Contains(unitId) ? null : new EagerAd());
        }
    }

    /// <summary>Reports its reward twice, from another thread.</summary>
    sealed class EagerAd : IFullScreenAd
    {
        public event Action? Opened;

        public event Action? Ended;

        public event Action? Paid;

        public bool IsReady => true;

        public void Show(Action? rewardEarned = null)
        {
            // The delegates are joined into one and run in this order, with the reward twice in a
            // row; events without a listener are null and drop out of the sum.
            var thread = new Thread(() => (Opened + Paid + rewardEarned + rewardEarned + Ended)!.Invoke());
            thread.Start();
            // Show returns only when the other thread is done, so the reports have all been made
            // before the caller goes on.
            thread.Join();
        }

        public void Dispose() { }
    }
}
