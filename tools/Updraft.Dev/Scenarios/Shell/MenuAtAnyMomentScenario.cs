/*
 * Opens the menu at awkward moments in two sessions, one started with quests and one in the city.
 * The first two steps share a session: accepting a quest under the shop leaves a quest running,
 * and the next step gains its level during that quest, so their order matters. The third step
 * starts the city afresh and alternates visits to the shop with very short runs of the game until
 * the player is driving.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Experience;

namespace Updraft.Dev.Scenarios.Shell;

sealed class MenuAtAnyMomentScenario() : Scenario(
    "menu-at-any-moment", "The shop opens in the very frame of taking a wheel, or a quest, and quests chosen during one stay as they are")
{
    protected override void Play(GameDriver game)
    {
        game.StartWithQuests();
        OpenShopAsQuestIsAccepted(game);
        ChooseQuestsDuringOne(game);
        game.StartInCity();
        OpenShopWhileGettingIn(game);
    }

    static void OpenShopAsQuestIsAccepted(GameDriver game)
    {
        game.Approach(game.OfferedQuests.First().QuestId);
        // Both keys are down for the same single frame, so accepting the offer and opening the
        // shop coincide. The short wait after it gives the dialog time to push the shop aside, if
        // it were going to.
        game.WhileHolding([Key.Enter, Key.B], () => game.Frames(1));
        game.Wait(0.2f);
        game.Expect(Screen(game) is IShopView && !game.IsInDialog, "the shop to stay open");
        game.Tap(Key.Escape);
        // Either state counts as being back: the quest's dialog has begun, or the game already
        // runs at full speed.
        game.Expect(!game.IsShown("MenuToolbar") && (game.IsInDialog || Clock.Scale == 1), "the game to be back");
    }

    /// <summary>
    /// A level gained during a quest leads to the menu, whose quest mode must not lay out the offers around the quest in progress.
    /// </summary>
    static void ChooseQuestsDuringOne(GameDriver game)
    {
        // Kept so that the last check can tell this very quest from another one started in its
        // place.
        var quest = game.Quests.CurrentQuest;
        game.Expect(quest is not null && game.StartMarkers == 0, "a quest under way, and no offers beside it");
        game.WaitUntil(() => game.IsInDialog);
        game.Click("Dialog/Skip");
        game.WaitUntil(() => !game.IsInDialog && Clock.Scale == 1);

        game.Bean<IExpManager>().AddExperience(10_000);
        game.Click("LevelUp");
        game.Tap(Key.Escape);
        game.Click("Menu/Play");
        game.Click("Modes/Quests/Play");
        game.WaitUntil(() => Clock.Scale == 1, patience: 10);
        game.Expect(game.Quests.CurrentQuest == quest && game.StartMarkers == 0, "the quest to go on with no offers laid out");
    }

    /// <summary>The game runs for so few frames between visits that one of them begins just as he is seated.</summary>
    static void OpenShopWhileGettingIn(GameDriver game)
    {
        game.TeleportTo(Places.Apron.Offset(-4, 0));
        game.WalkUpTo(game.ProvideCar(VehicleIds.Sedan, Places.Apron).VehicleID);
        game.Tap(Key.E);
        // The 300 visits only bound the loop: if he is never seated, it ends and the check after
        // it fails.
        for (var visits = 0; visits < 300 && !game.IsDriving; visits++)
        {
            Press(game, Key.B, until: () => Clock.Scale == 0);
            game.Frames(2);
            game.Expect(Screen(game) is IShopView, "the shop to stay open");
            Press(game, Key.Escape, until: () => Clock.Scale == 1);
        }

        game.Expect(game.IsDriving && Screen(game) is ICarView, "him to be at the wheel, with the car's controls");
    }

    /// <summary>
    /// The condition is tested before the first press, so a state already reached costs no key. A
    /// press gets up to 0.5 s to take effect, and after ten without an answer the expectation fails
    /// instead of looping on.
    /// </summary>
    static void Press(GameDriver game, Key key, Func<bool> until)
    {
        // An ad break may swallow the first presses.
        for (var presses = 0; !until(); presses++)
        {
            game.Expect(presses < 10, $"{key} to be answered");
            game.Input.Press(key);
            game.Input.Release(key);
            game.TryWaitUntil(until, 0.5f);
        }
    }

    static IView? Screen(GameDriver game) => game.Bean<IPanelManager>().GetCurrentOpenedContentView();
}
