/*
 * Follows a new player from the first launch through the splash, the welcome and the menu into the
 * city, then starts again to see that the welcome is gone and to try the ways of quitting. The
 * steps build on one another: the menu can't be used before the welcome is passed, and the second
 * start counts as a second run only because the first took place in the same installation. Much of
 * it checks timing and position, so changes to the splash or the menu layout will show up here.
 */
using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;
using Updraft.Game.App.GameModes;
using Updraft.Game.App.Preview;
using Updraft.Game.App.Startup;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.MainMenu;
using Updraft.Game.Menus.Shop;

namespace Updraft.Dev.Scenarios.Shell;

sealed class FirstRunScenario() : Scenario("first-run", "From a fresh installation into the city by clicks and keys, and out again")
{
    protected override void Play(GameDriver game)
    {
        SitThroughSplash(game);
        game.Shot("privacy");
        game.Expect(game.Log.Count("session, start") == 1 && game.Log.Count("retention, day0") == 1, "the launch to be reported");
        game.Expect(!game.CanClick("Menu/Play"));
        game.PassWelcome();
        LookAtMannequin(game);
        EnterCity(game);

        game.StartInMenu();
        game.Expect(!game.IsShown("PrivacyPopUp") && !game.IsShown("Hint"), "no welcome on the second run");
        game.Click("Menu/Exit");
        game.Click("No");
        // Quitting is turned down by click and by Esc before it is accepted by Enter, because once
        // requested it could no longer be shown to be off.
        game.Expect(!Application.IsQuitRequested);
        game.Click("Menu/Exit");
        game.Tap(Key.Escape);
        game.Expect(!Application.IsQuitRequested, "Esc to answer no");
        game.Click("Menu/Exit");
        game.Tap(Key.Enter);
        game.Expect(Application.IsQuitRequested, "Enter to answer yes");
    }

    static void SitThroughSplash(GameDriver game)
    {
        game.Launch(new GameOptions { Ads = AdFill.All });
        game.Wait(2);
        game.Shot("splash");
        game.WaitUntilShown("Poster");
        // Closing the poster at once keeps the times below steady, as they are measured with the
        // ad cut short.
        game.Tap(Key.Escape);
        game.WaitUntilShown("50%");
        game.ExpectNear(6.5f, Clock.Now, 0.1f);
        game.WaitUntil(() => GlobalContext.Current is not null);
        // Half the loading is due at about 6.5 s on the game clock and the global context at about
        // 8, leaving some 1.5 s for the rest.
        game.ExpectNear(8, Clock.Now, 0.15f);
        game.Wait(0.5f);
    }

    static void LookAtMannequin(GameDriver game)
    {
        var mannequin = game.Bean<IModelPreviewManager>().GetTargetModel()!.Get<ShopMannequin>();
        var place = UiSearch.Find("Turntable")!.Value.Point;
        var onScreen = Stage.Find<Camera>()!.WorldToScreen(mannequin.Transform.Position).AsVector2();
        // The model in the scene and the turntable in the interface are placed separately; they
        // must meet within 2 units on the screen for a drag to seem to turn the figure.
        game.ExpectNear(0, Vector2.Distance(place, onScreen), 2);
        game.ExpectTextsFit();
        game.Shot("menu");

        game.WaitUntil(() => mannequin.Animator.CurrentState(0).Name != "Idle", patience: 11);
        game.Drag(place, place + new Vector2(120, 0), 0.3f);
        // Forward has length 1, so Z below 0.5 means turned more than 60 degrees away from the Z
        // axis. Above 0.99, awaited below, means back to within about 8 degrees, with no further
        // input.
        game.Expect(mannequin.Transform.Forward.Z < 0.5f, "a drag to turn the mannequin");
        game.Shot("turned");
        game.WaitUntil(() => mannequin.Transform.Forward.Z > 0.99f);
    }

    static void EnterCity(GameDriver game)
    {
        game.Tap(Key.Enter);
        game.Wait(0.4f);
        game.ExpectTextsFit();
        game.Shot("modes");
        game.Tap(Key.Escape);
        game.Expect(game.Bean<IModelPreviewManager>().GetTargetModel()!.IsActive, "the mannequin to be back");

        var hasSeenLoadingScreen = false;
        game.Click("Menu/Play");
        // Watches frame by frame, since the loading screen may come and go while a click or wait
        // is still running. It must be in place before the click that starts loading.
        game.EveryFrame += WatchForLoadingScreen;
        game.Click("Modes/Quests/Play");
        game.WaitUntil(() => game.IsInCity && !game.IsShown("LoadingScreen"));
        game.EveryFrame -= WatchForLoadingScreen;
        game.Expect(hasSeenLoadingScreen);
        // The player chose quests, yet a first game must open in the tutorial, while the selected
        // mode remains quests.
        game.Expect(game.Bean<IGameModeManager>().CurrentGameMode() == GameModeType.Tutorial);
        game.Expect(DataController.SelectedMode == MainUIView.QuestMode);

        game.WaitUntilShown("Poster");
        game.WaitUntil(() => !game.IsShown("Poster") && !game.IsShown("AdBreakStrip"));
        game.Shot("city");

        void WatchForLoadingScreen()
        {
            // Stops after the first sighting, so a single picture is taken however many frames the
            // screen lasts.
            if (hasSeenLoadingScreen || !game.IsShown("LoadingScreen"))
                return;

            hasSeenLoadingScreen = true;
            game.Shot("loading");
        }
    }
}
