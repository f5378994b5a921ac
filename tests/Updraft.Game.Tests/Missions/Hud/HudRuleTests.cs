/*
 * Checks timing and display rules of the mission screen: the trip home, the revive offer, the
 * countdown, the shop button, steering, police stars and saved energy data. Each test starts the
 * real components it is about in a TestGame, which supplies substitutes for other services, and
 * moves time on with Wait or Frames. Where a component hands a callback to a substitute, the test
 * captures it and calls it later, so the component must have been started, and the offer made,
 * before the callback exists.
 */
using NSubstitute;
using Updraft.Content;
using Updraft.Content.Quests;
using Updraft.Content.Screens.Hud;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.UI;
using Updraft.Game.App.Controls;
using Updraft.Game.App.Input;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Time;
using Updraft.Game.App.Widgets;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Hud.Displays;
using Updraft.Game.Missions.Hud.Widgets;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Revive;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Tests.Support;
using Updraft.Game.World.Police;

namespace Updraft.Game.Tests.Missions.Hud;

public sealed class HudRuleTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The clock runs behind the way home's loading screen, but as the time service has it: a hold that is still on stays.</summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void TheWayHomeRunsTimeUnlessItIsStillHeld(bool isHeld, float scale)
    {
        // The trip's FakeLoading object is active from the start, and Begin is not called: the
        // trip is expected to act as if already under way.
        var hud = Hud(TestGame.Holder());
        var trip = new HomeTrip { GameManager = hud, FakeLoading = new SceneObject("FakeLoading") };
        var time = game.Start(trip, hud, new TimeScaleManager()).GetBean<ITimeScaleManager>();
        // Pausing through the service registers a hold, which must survive. Setting Clock.Scale
        // directly stops the clock without any hold, so the trip has to bring it back to 1.
        if (isHeld)
            time.Pause(new TimeScaleChanger());
        else
            Clock.Scale = 0;

        game.Frames(2);

        Assert.Equal((scale, isHeld), (Clock.Scale, time.IsPause()));
    }

    /// <summary>Nothing can be answered behind the way home's loading screen, so no blow there may offer the player a revival.</summary>
    [Fact]
    public void TheWayHomeKeepsThePlayerFromHarmBehindItsLoadingScreen()
    {
        var hud = Hud(TestGame.Holder());
        var trip = new HomeTrip { GameManager = hud, FakeLoading = new SceneObject("FakeLoading") };
        var revival = game.Start(trip, hud, new TimeScaleManager(), new DontDieManager()).GetBean<IDontDieManager>();

        // A fresh DontDieManager protects the player for its first four seconds by itself, so the
        // wait must outlast that for the protection to be the trip's doing.
        game.Wait(6);

        Assert.True(revival.IsGodMode());
    }

    /// <summary>A key pressed behind the way home's loading screen can open the weapon selector, which stops time; it is closed.</summary>
    [Fact]
    public void TheWayHomeClosesAPopUpOpenedBehindItsLoadingScreen()
    {
        var hud = Hud(TestGame.Holder());
        var trip = new HomeTrip { GameManager = hud, FakeLoading = new SceneObject("FakeLoading") };
        var context = game.Start(trip, hud, new TimeScaleManager());
        var selector = context.GetBean<IWeaponSelectorView>();
        // The substitute goes on reporting itself active even after Close, so the check below
        // accepts any number of closings from one upwards.
        selector.IsActive().Returns(true);
        context.GetBean<ITimeScaleManager>().Pause(new TimeScaleChanger());

        game.Frames(2);

        selector.Received().Close();
    }

    /// <summary>
    /// Builds a GameManager with just enough set for these tests. The quest panels hang under an
    /// inactive canvas of the given holder, so that holder has to be made first.
    /// </summary>
    static GameManager Hud(SceneObject holder) => new()
    {
        CarDoorAdBtn = new SceneObject("AdButton", active: false),
        InteractButtonEnter = null!,
        BuyVehiclePopUp = Substitute.For<IView>(),
        MobilePanel = null!,
        QuestPanels = QuestNotices.Panels(holder.AddChild("Canvas", active: false).AddScreenCanvas(SortOrders.Game).Box()),
        PlayerHomePos = default,
    };

    /// <summary>
    /// A talk under way as the player sets off home, or begun by his job on the way, ends unheard, or it would hold time behind
    /// the cover.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWayHomeEndsATalkThatWouldKeepTimeStoppedBehindItsLoadingScreen(bool beginsOnTheWay)
    {
        var holder = TestGame.Holder();
        var canvas = holder.AddChild("Canvas", active: false).AddScreenCanvas(SortOrders.Game);
        // Set up like the one from Hud, but with the canvas kept in a variable, because the dialog
        // screen below is added to the same canvas.
        var scene = new GameManager
        {
            CarDoorAdBtn = new SceneObject("AdButton", active: false),
            InteractButtonEnter = null!,
            BuyVehiclePopUp = Substitute.For<IView>(),
            MobilePanel = null!,
            QuestPanels = QuestNotices.Panels(canvas.Box()),
            PlayerHomePos = default,
        };
        // Hidden here, unlike in the tests above, so that the trip starts only when Begin is
        // called and the talk can come before or after it.
        var trip = new HomeTrip { GameManager = scene, FakeLoading = new SceneObject("FakeLoading", active: false) };
        var context = game.Start(
            [holder],
            [
                new TimeScaleManager(), new PanelManager(), new QuestActors(),
                DialogScreen.AddTo(canvas, holder.AddChild("Target").Transform), scene, trip,
            ]);
        context.GetBean<IPlayerManager>().GetCurrentPlayerPresenter().GetTransform().Returns(holder.Transform);
        var talk = context.GetBean<IDialogView>();
        var isHeard = false;
        if (beginsOnTheWay)
            trip.Begin();
        // The callback would run if the talk were played to its end; isHeard must stay false,
        // since the trip cuts the talk off.
        talk.OpenWithDialog(new CompleteDialog(Speakers.You.Says("Hello")), () => isHeard = true);
        game.Frames(2);
        if (!beginsOnTheWay)
        {
            // Makes sure that the talk really stops time first; otherwise the scale of 1 at the
            // end would prove nothing.
            Assert.Equal(0f, Clock.Scale);
            trip.Begin();
        }

        game.Wait(4);

        // Time runs, the talk is closed and its callback has not been called, in both orders.
        Assert.Equal((1f, false, false), (Clock.Scale, talk.IsActive(), isHeard));
    }

    /// <summary>
    /// 3661 seconds are 1 hour, 1 minute and 1 second, and the hour is dropped. Fractions are cut
    /// off, not rounded, so 4.7 gives 4, and a time below zero shows as zero.
    /// </summary>
    [Theory]
    [InlineData(75, "01:15")]
    [InlineData(3661, "01:01")]
    [InlineData(4.7f, "00:04")]
    [InlineData(-2, "00:00")]
    public void CountdownShowsWholeMinutesAndSeconds(float seconds, string text)
    {
        var label = new SceneObject("Timer").Add(new UiRect()).Object.Add(new Label());
        new Countdown { Label = label }.Show(seconds);
        Assert.Equal(text, label.Text);
    }

    /// <summary>
    /// A strip of five slots at rest, and moved by a quarter of a slot either way: the slots towards which it moves brighten,
    /// the others fade, and the far end goes below nothing rather than being held at it.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 0f, 0.5f, 1f, 0.5f, 0f })]
    [InlineData(0.25f, new[] { 0.125f, 0.625f, 0.875f, 0.375f, -0.125f })]
    [InlineData(-0.25f, new[] { -0.125f, 0.375f, 0.875f, 0.625f, 0.125f })]
    public void WeaponStripSlotsFadeTowardsTheEndsAndTheWayItMoves(float shift, float[] alphas) =>
        Assert.Equal(alphas, Enumerable.Range(0, 5).Select(slot => WeaponStrip.SlotAlpha(slot, 5, shift)));

    /// <summary>A curve that overshoots to 1.5 brings the icon onto its target and no further, but mirrors it as it shrinks.</summary>
    [Fact]
    public void RewardFlightStopsOnItsTargetThoughItsCurveOvershoots()
    {
        var target = new SceneObject("Target").Add(new UiRect { Size = new Vector2(10) });
        target.Transform.Position = new Vector3(100, 50, 0);
        var icon = new SceneObject("Icon").Add(new UiRect()).Object.Add(new Image());
        // The curve is flat at 1.5, so the very first update already overshoots and no time has to
        // pass.
        var flight = new RewardVisualization(icon, target, Curve.Linear(0, 1.5f, 1, 1.5f), SoundType.ButtonClick);

        Assert.True(flight.ProceedUpdate());
        Assert.Equal(new Vector3(target.ScreenCentre, 0), icon.Transform.Position);
        // The position stops at a progress of 1, but the scale follows the curve unchecked: 1 -
        // 1.5 = -0.5.
        Assert.Equal(-0.5f, icon.Transform.LocalScale.X, 4);
    }

    /// <summary>
    /// The offer keeps the player protected until it is answered. Accepting then protects him for
    /// about four seconds more and drops the death callback; declining ends the protection and runs
    /// the callback.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ReviveOfferHoldsTimeThenProtectsOrKills(bool isAccepted)
    {
        var revive = new DontDieManager();
        var question = game.Start(revive, new TimeScaleManager()).GetBean<IYesNoView>();
        Action? answer = null;
        // Captures one of the two actions handed to the pop-up: argument 1 accepts, argument 2
        // declines.
        question.WhenForAnyArgs(view => view.OpenWithStandardConfig("", null))
            .Do(call => answer = call.ArgAt<Action>(isAccepted ? 1 : 2));
        // Lets the protection of the first four seconds run out, so that what is seen later comes
        // from the offer.
        game.Wait(4);
        Assert.False(revive.IsGodMode());

        // Three outcomes are told apart: null if the death callback never ran, otherwise whether
        // the player was still protected when it did.
        bool? wasProtectedAtDeath = null;
        revive.PlayerDontDie(() => wasProtectedAtDeath = revive.IsGodMode());
        // Far longer than the four seconds, to show that an unanswered offer does not lapse.
        game.Wait(10);
        Assert.True(revive.IsGodMode());

        answer!();
        game.Wait(3.9f);
        Assert.Equal(isAccepted, revive.IsGodMode());
        // After a yes the callback must not have run; after a no it must have run with the
        // protection already off.
        Assert.Equal(isAccepted ? null : false, wasProtectedAtDeath);
        game.Wait(0.2f);
        Assert.False(revive.IsGodMode());
    }

    /// <summary>
    /// Checked on both sides of the limit, at 3.9 and at 4.1 seconds.
    /// </summary>
    [Fact]
    public void TheGamesFirstFourSecondsAreProtected()
    {
        var revive = new DontDieManager();
        game.Start(revive);
        game.Wait(3.9f);
        Assert.True(revive.IsGodMode());
        game.Wait(0.2f);
        Assert.False(revive.IsGodMode());
    }

    // Two blows in one moment ask twice; the one answer must still let time run again.
    [Fact]
    public void OneAnswerReleasesTimeHoweverManyBlowsAskedForTheOffer()
    {
        var revive = new DontDieManager();
        var question = game.Start(revive, new TimeScaleManager()).GetBean<IYesNoView>();
        Action? decline = null;
        // A second offer overwrites the action of the first, so only the latest one is answered,
        // and only once.
        question.WhenForAnyArgs(view => view.OpenWithStandardConfig("", null)).Do(call => decline = call.ArgAt<Action>(2));

        revive.PlayerDontDie(() => { });
        revive.PlayerDontDie(() => { });
        decline!();
        Assert.Equal(1f, Clock.Scale);
    }

    /// <summary>
    /// Steps run in order on one game, each keeping the state the last one left. The mark is 5000:
    /// 4999 does nothing, and reaching it starts ten seconds of begging.
    /// </summary>
    [Fact]
    public void ShopButtonBegsForTenSecondsEachTimeTheMoneyReachesTheMark()
    {
        var storage = new StorageManager { DefaultEquips = [] };
        var context = game.Start([.. TestGame.SaveService(), storage, new ShopAttention { Type = CurrencyIds.Money }]);
        bool isBegging = false;
        context.GetBean<ICommonGameView>().SetShopButtonAnimationState(Arg.Do<bool>(state => isBegging = state));

        (int Money, float Seconds, bool Begs)[] steps =
            [(4999, 20, false), (5000, 9.9f, true), (6000, 0.2f, false), (10, 1, false), (5000, 1, true)];
        foreach (var (money, seconds, begs) in steps)
        {
            storage.Money = money;
            game.Wait(seconds);
            Assert.Equal(begs, isBegging);
        }
    }

    [Fact]
    public void RollingFromOneDirectionToTheOtherKeepsSteering()
    {
        var input = new InputManager();
        var left = new InputButton { Type = InputType.HorizontalMove, Sensitivity = -1 };
        var right = new InputButton { Type = InputType.HorizontalMove, Opposite = left };
        // Each button needs the other as its opposite, so this link can only be set once both
        // exist.
        left.Opposite = right;
        game.Start(input, new UiRect(), left, right);
        var heard = new List<float>();
        input.SubscribeToInputEvent(InputType.HorizontalMove, heard.Add);

        // Two pointers stand for two fingers, whose presses overlap while the thumb rolls across.
        var (first, second) = (new Pointer(), new Pointer());
        left.OnPress(first);
        right.OnPress(second);
        left.OnRelease(first);
        // Letting go of the left button sends nothing while the right one is held; a 0 here would
        // stop the steering. The 0 comes only with the last release.
        Assert.Equal([-1, 1], heard);
        right.OnRelease(second);
        Assert.Equal([-1, 1, 0], heard);
    }

    /// <summary>Two of three stars are on show when the player leaves the search: only those two start to blink.</summary>
    [Fact]
    public void OnlyTheStarsOnShowAreToldToBlink()
    {
        var police = Substitute.For<IPoliceManager>();
        Action<PoliceEventParametrs>? stars = null, search = null;
        police.WhenForAnyArgs(p => p.AddListener<PoliceStarsChangeEvent>(null!)).Do(call => stars = call.Arg<Action<PoliceEventParametrs>>());
        police.WhenForAnyArgs(p => p.AddListener<PolicePlayerInSearchRadiusEvent>(null!))
            .Do(call => search = call.Arg<Action<PoliceEventParametrs>>());
        // Has to be registered before the start, as the display adds its listeners to this
        // substitute and the test then raises the events through them.
        Mocks.Add<IPoliceManager>(police);
        PoliceAggroContainer[] row = [.. Enumerable.Range(0, 3).Select(Star)];
        game.Start(new PlayerPoliceAggroDisplay { PoliceAggroObjects = row, Plate = new SceneObject("Plate") });

        stars!(new(2, false));
        // The search event carries a star count of 0, yet the two stars already on show must stay
        // and blink.
        search!(new(0, false));
        Assert.Equal([true, true, false], row.Select(star => star.PoliceAggroAnimator!.GetBool(PlayerPoliceAggroDisplay.BlinkAnimationStateName)));
        Assert.Equal([true, true, false], row.Select(star => star.PoliceAggroIcon.IsActive));

        static PoliceAggroContainer Star(int number)
        {
            var star = new SceneObject($"Star{number}").Add(new UiRect()).Object.Add(new Image());
            // Each star gets its own blinking animator, so that the flags can be read star by
            // star.
            return new PoliceAggroContainer(star.Object, star.Blinking(PlayerPoliceAggroDisplay.BlinkAnimationStateName));
        }
    }

    /// <summary>The energy panel notes on its first start that free drinks were never handed out.</summary>
    [Fact]
    public void TheEnergyPanelStoresTheEarliestDateOfFreeDrinksAtItsFirstStart()
    {
        var saves = game.Start([.. TestGame.SaveService(), new EnergyItemUIController()]).GetBean<IPreferenceManager>();
        // The fallback is MaxValue, so reading MinValue proves that the date was really stored and
        // not merely missing.
        Assert.Equal(DateTime.MinValue, saves.LoadValue(EnergyKeysContainter.LastFreeDrinksDateTimeKey, DateTime.MaxValue));
    }
}
