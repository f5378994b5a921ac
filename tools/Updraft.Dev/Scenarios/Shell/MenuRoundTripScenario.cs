using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Panels;
using Updraft.Game.Menus.MainMenu;

namespace Updraft.Dev.Scenarios.Shell;

sealed class MenuRoundTripScenario() : Scenario("menu-round-trip", "Ten trips to the menu and back: the world freezes, and then runs on")
{
    protected override void Play(GameDriver game)
    {
        game.StartInCity();
        var controls = game.Bean<IPanelManager>().GetCurrentOpenedContentView();
        for (var trip = 0; trip < 10; trip++)
        {
            if (trip % 2 == 0)
                VisitMainMenu(game, isFirstVisit: trip == 0);
            else
                VisitFromHud(game, trip % 4 == 1 ? GlobalView.Shop : GlobalView.Map);

            game.Expect(!game.IsShown("MenuToolbar") && game.Bean<IPanelManager>().GetCurrentOpenedContentView() == controls);
            var start = game.PlayerPosition;
            game.Hold(0.5f, Key.W);
            game.Expect(Vector3.Distance(start, game.PlayerPosition) > 0.2f, $"the player to walk after trip {trip}");
        }

        game.Shot("back-in-the-city");
    }

    static void VisitMainMenu(GameDriver game, bool isFirstVisit)
    {
        OpenFrozen(game, GlobalView.Menu);
        game.Expect(game.IsShown("CurrencyButtons"), "the currencies to be back after the map");
        game.Click("Menu/Play");
        game.Tap(Key.Escape);
        game.Expect(game.CanClick("Menu/Play"), "Back to stay in the menu");
        game.Tap(Key.Enter);
        game.Click("Modes/FreeRoam/Play");
        game.Wait(2);
        if (isFirstVisit)
            game.Shot("returning");

        game.ExpectNear(1.4f, game.WaitUntil(() => Clock.Scale == 1), 0.2f);
    }

    static void VisitFromHud(GameDriver game, GlobalView screen)
    {
        var toolbar = game.Bean<IMenuToolbarView>();
        toolbar.IsGamePlayShop = true;
        toolbar.HideCurrencyButtons();
        OpenFrozen(game, screen);
        if (screen == GlobalView.Shop)
            game.Tap(Key.Escape);
        else
            game.Click("ToolbarPlay");
    }

    static void OpenFrozen(GameDriver game, GlobalView screen)
    {
        game.Bean<ICanvasManager>().OpenGlobalView(screen);
        game.Frames(1);
        var gameTime = Clock.Now;
        game.Wait(0.3f);
        game.Expect(Clock.Now == gameTime && game.IsShown("MenuToolbar"), "the world to freeze behind the menu");
    }
}
