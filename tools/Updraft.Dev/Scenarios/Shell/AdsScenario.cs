/*
 * Plays through the ads under different supplies of them, set by the AdFill given at each start:
 * all kinds, rewarded only, and none. The first start in the city carries four steps in a row, and
 * each must leave no ad running, because the next one begins by asking for its own. Later starts
 * cover touch controls, the menu, and what must not appear when an ad is missing. Most waits are
 * measured in seconds and tied to how long the strip, the poster and the countdown last.
 */
using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Time;
using Updraft.Game.Menus.Ads;

namespace Updraft.Dev.Scenarios.Shell;

sealed class AdsScenario() : Scenario("ads", "Every kind of ad: rewards paid once, closing early, the countdown in play, and no fill")
{
    const string Location = nameof(PanelsName.Rewarded_Shop);

    /// <summary>
    /// Looked up on each use, so no reference is carried over from one start of the game to the
    /// next.
    /// </summary>
    static AdManager Ads => AdManager.Instance!;

    protected override void Play(GameDriver game)
    {
        game.StartInCity(new GameOptions { Ads = AdFill.All });
        game.Expect(game.IsShown("StripBanner") && !game.IsShown("RectangleBanner"));
        CountDownInPlay(game);
        EscapeClosesOnlyTheAd(game);
        EarnTwoRewards(game);
        CloseEarly(game);

        game.StartInCity(new GameOptions { Ads = AdFill.All, Touch = true });
        KeepsOffTheControls(game);

        game.StartInMenu(new GameOptions { Ads = AdFill.All });
        game.PassWelcome();
        Ads.ShowInterstitialAd(Location);
        // The menu has to be blocked as soon as the break starts, before there is a poster to
        // cover it.
        game.Expect(!game.CanClick("Menu/Play"), "the break to block the menu");
        game.WaitUntilShown("Poster");
        game.Tap(Key.Escape);
        game.WaitUntil(() => game.CanClick("Menu/Play"));

        game.StartInMenu(new GameOptions { Ads = AdFill.Rewarded });
        game.Expect(Ads.CanShowRewarded() && !game.IsShown("StripBanner"));
        Ads.ShowInterstitialAd(Location);
        game.Expect(game.CanClick("Menu/Play") && !game.IsShown("AdBreakStrip"), "no break without an interstitial at its end");
        game.StartInCity(new GameOptions { Ads = AdFill.Rewarded });
        // Running out of time is the wanted result. The 15 s are longer than the 10 s within which
        // CountDownInPlay expects the countdown when interstitials are available.
        game.Expect(!game.TryWaitUntil(() => game.IsShown("AdCountdown") || game.IsShown("AdBreakStrip"), 15), "no countdown in play");

        game.StartInMenu(new GameOptions { Ads = AdFill.None });
        FindNoAd(game);
    }

    static void CountDownInPlay(GameDriver game)
    {
        game.WaitUntilShown("AdCountdown", patience: 10);
        game.Shot("countdown");
        game.ExpectNoControlUnder("StripBanner", "AdCountdown");
        var digits = Stage.Find<AdCountdown>()!.LoadingADText;
        // The label must pass through these texts in this order, each within 1.6 s of the one
        // before.
        foreach (var digit in (string[])["3", "2", "1", "0"])
        {
            // As a return from the shop does, which must not start a second countdown.
            TimerForADs.Instance!.IsTimeRunning = true;
            game.WaitUntil(() => digits.Text == digit, patience: 1.6f);
        }

        game.WaitUntilShown("AdBreakStrip");
        // WaitUntil returns the seconds it waited, so this measures the break between strip and
        // poster: 1.45 to 1.55 s.
        game.ExpectNear(1.5f, game.WaitUntil(() => game.IsShown("Poster")), 0.05f);
        var gameTime = Clock.Now;
        game.Wait(1);
        game.Shot("interstitial");
        // Wait goes on while the game clock is stopped, so after a second of waiting the two
        // readings must be exactly equal.
        game.Expect(Clock.Now == gameTime, "the game to stand still behind the ad");
        game.Tap(Key.Enter);
        game.Expect(!game.IsShown("Poster") && !TimerForADs.CanShowAdFromPrefs());
        // The timer starts over once the ad is closed: between 78.5 and 81.5 s must remain until
        // the next.
        game.ExpectNear(80, TimerForADs.Instance!.TimeRemaining, 1.5f);
    }

    /// <summary>Esc during the break, on the poster and just after it, deals with the ad alone.</summary>
    static void EscapeClosesOnlyTheAd(GameDriver game)
    {
        // The poster follows the strip after 1.5 s, so 0.5 falls in the break, 2 is half a second
        // into the poster, and 4.2 comes when the poster has had its time.
        foreach (var wait in (float[])[0.5f, 2f, 4.2f])
        {
            Ads.ShowInterstitialAd(nameof(PanelsName.Interstitial_InGameplay));
            game.Wait(wait);
            game.Tap(Key.Escape);
            game.WaitUntil(() => !game.IsShown("AdBreakStrip") && !game.IsShown("Poster"), patience: 6);
            // Two more frames give an Esc that got through to the game time to open the pause
            // screen.
            game.Frames(2);
            game.Expect(!game.IsShown("Hud/Resume") && Clock.Scale == 1, $"Esc {wait} s into an ad to leave the game running");
        }
    }

    /// <summary>
    /// Asks for a second reward half a second after the first, while that ad is still under way.
    /// Nothing may be paid 3 s in; by 10 s both must be, in the order asked. The list pattern
    /// matches exactly two entries, so a reward paid twice fails as well.
    /// </summary>
    static void EarnTwoRewards(GameDriver game)
    {
        List<string> rewards = [];
        Ads.ShowRewarded(() => rewards.Add("first"), Location);
        game.Wait(0.5f);
        Ads.ShowRewarded(() => rewards.Add("second"), Location);
        game.Wait(2.5f);
        game.Shot("rewarded");
        game.Expect(rewards is []);
        game.Wait(3);
        game.Shot("rewarded-interstitial");
        game.Wait(4);
        game.Expect(rewards is ["first", "second"]);
    }

    static void CloseEarly(GameDriver game)
    {
        var isPaid = false;
        var (time, slowMotion) = (game.Bean<ITimeScaleManager>(), new TimeScaleChanger());
        // Slow motion is on before the ad starts, so the ad has a scale of 0.5 to put back rather
        // than the usual 1.
        time.ReduceTimeScale(slowMotion);
        Ads.ShowRewarded(() => isPaid = true, Location);
        game.WaitUntilShown("Poster");
        game.Shot("closed-early");
        game.Click("CloseAd");
        // The wait gives a late reward the chance to show up before isPaid is checked.
        game.Wait(4);
        game.Expect(!isPaid && !game.IsShown("AdBreakStrip") && Ads.CanShowRewarded());
        game.Expect(Clock.Scale == 0.5f, "the ad break to leave slow motion alone");
        // Comes after the check of the scale, which it would otherwise undo.
        time.Resume(slowMotion);
    }

    static void KeepsOffTheControls(GameDriver game)
    {
        game.WaitUntilShown("AdCountdown", patience: 10);
        game.ExpectNoControlUnder("StripBanner", "AdCountdown");
        game.Click("Shop");
        game.ExpectNoControlUnder("StripBanner");
        game.Click("Common/Back");
        // Lets the countdown seen above run its course, along with any ad it leads to, so that
        // none cuts into the menu steps below.
        game.WaitUntil(() => !game.IsShown("AdBreakStrip") && !game.IsShown("Poster") && !game.IsShown("AdCountdown"), patience: 15);
        game.Bean<ICanvasManager>().OpenGlobalView(GlobalView.Menu);
        game.ExpectNoControlUnder("StripBanner");
        game.Click("Menu/Play");
        game.Click("Modes/FreeRoam/Play");
        game.WaitUntilShown("RectangleBanner");
        game.Wait(1);
        game.Shot("rectangle");
        // A scale of 1 marks the point where play is running again; before it the rectangle may
        // still be rightly on screen.
        game.WaitUntil(() => Clock.Scale == 1);
        game.Expect(!game.IsShown("RectangleBanner"), "the rectangle to stay behind with its screen");
    }

    static void FindNoAd(GameDriver game)
    {
        var (isPaid, isTold) = (false, false);
        game.Expect(!Ads.CanShowRewarded());
        // Takes two callbacks, one for the reward and one for there being no ad; only the second
        // may be called here.
        Ads.ShowRewardedDie(() => isPaid = true, () => isTold = true, Location);
        game.WaitUntilShown("NoAdsNotice");
        game.Expect(isTold && UiSearch.Labels.Any(label => label.Text.StartsWith("No ads")));
        game.Shot("no-fill");
        game.ExpectNear(2, game.WaitUntil(() => !game.IsShown("NoAdsNotice")), 0.05f);
        // Checked last, so a reward paid while the notice was up is caught too.
        game.Expect(!isPaid);
    }
}
