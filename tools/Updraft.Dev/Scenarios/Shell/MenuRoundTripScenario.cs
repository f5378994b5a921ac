/*
 * Makes ten trips out of a running city game, a list of five gone through twice, and checks after
 * each that the very same controls view is open and that the player can walk. A visit opens a
 * menu, has ExpectFrozen compare the game clock before and after a wait, and then finds its own
 * way back. The main menu comes straight after the map, which hides the currencies, so that visit
 * can check that they return.
 */
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.App.Panels;

namespace Updraft.Dev.Scenarios.Shell;

sealed class MenuRoundTripScenario()
    : Scenario("menu-round-trip", "Ten trips to the menu and back: the world freezes, and then runs on")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        var panels = game.Bean<IPanelManager>();
        var controls = panels.GetCurrentOpenedContentView();
        Action<GameDriver>[] trips = [VisitShop, VisitMap, VisitMainMenu, VisitMap, VisitShop];
        // Index counts from 0, so a failure in the first trip of the second round is reported as
        // trip 5.
        foreach (var (number, trip) in trips.Concat(trips).Index())
        {
            trip(game);
            game.Expect(!game.IsShown("MenuToolbar") && panels.GetCurrentOpenedContentView() == controls, "the same controls again");
            var start = game.PlayerPosition;
            game.Hold(0.4f, Key.W);
            game.Expect(game.DistanceTo(start) > 0.2f, $"the player to walk after trip {number}");
        }

        game.Shot("back-in-the-city");
    }

    static void VisitShop(GameDriver game)
    {
        game.Tap(Key.B);
        ExpectFrozen(game);
        game.Tap(Key.Escape);
    }

    static void VisitMap(GameDriver game)
    {
        game.Tap(Key.M);
        ExpectFrozen(game);
        game.Expect(!game.IsShown("CurrencyButtons"));
        game.Click("ToolbarPlay");
    }

    static void VisitMainMenu(GameDriver game)
    {
        game.Tap(Key.Escape);
        game.Click("Hud/Home");
        game.Shot("going-home");
        ExpectFrozen(game);
        game.Expect(game.IsShown("CurrencyButtons"), "the currencies to be back after the map");
        game.Shot("menu-over-the-game");
        game.Click("Menu/Play");
        // The modes are open at this point, so Escape must step back to the main menu and not on
        // into the game.
        game.Tap(Key.Escape);
        game.Expect(game.CanClick("Menu/Play"), "Back to stay in the menu");
        // Enter stands in for a click on Menu/Play, since a button of the modes is clicked next.
        game.Tap(Key.Enter);
        game.Click("Modes/FreeRoam/Play");
        game.Wait(2);
        game.Shot("returning");
        // WaitUntil gives the seconds it took, and 2 s have already passed, so the world is due to
        // run again about 3.4 s after the click.
        game.ExpectNear(1.4f, game.WaitUntil(() => Clock.Scale == 1), 0.2f);
    }

    static void ExpectFrozen(GameDriver game)
    {
        game.WaitUntilShown("MenuToolbar", patience: 7);
        game.Frames(1);
        var gameTime = Clock.Now;
        game.Wait(0.3f);
        game.Expect(Clock.Now == gameTime, "the world to freeze behind the menu");
    }
}
