/*
 * Checks the cheats twice over: first that an ordinary build neither shows the panel nor obeys the
 * cheat manager, then that a development build offers them in the menu and in a mission. Money is
 * read before the first attempt and serves both parts, as the refused gift must leave it
 * unchanged. The mission part freezes health through the panel, but teleports through the manager,
 * so that the target is known exactly.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Cheats;
using Updraft.Game.Core.Storage;

namespace Updraft.Dev.Scenarios.Shell;

sealed class CheatsScenario() : Scenario("cheats", "The cheat panel works in a development build, and is out of reach in any other")
{
    protected override void Play(GameDriver game)
    {
        game.StartInMenu();
        game.PassWelcome();
        var money = game.Bean<IStorageManager>().Money;
        // Calls the manager directly, since hiding the button alone would not prove that the cheat
        // is refused.
        game.Bean<ICheatManager>().GiveMoney();
        game.Expect(!game.IsShown("Menu/Cheats") && game.Bean<IStorageManager>().Money == money);

        game.StartInMenu(developmentBuild: true);
        game.Click("Menu/Cheats");
        game.Click("Cheats/Money");
        // The gift is 100,000 on top of what the player had, looked up as text on the screen.
        game.Expect(game.IsShown($"{money + 100_000}"), "the toolbar to show the gift");
        game.Expect(!game.CanClick("FreezeHealth") && !game.CanClick("Cheats/Teleport"), "no mission cheats without a mission");
        game.ExpectTextsFit();
        game.Shot("in-the-menu");

        game.StartInCity(developmentBuild: true);
        game.Bean<ICanvasManager>().OpenGlobalView(GlobalView.Menu);
        game.Click("Menu/Cheats");
        game.Click("FreezeHealth");
        game.Shot("in-a-mission");
        game.Click("Cheats/Teleport");
        game.Wait(0.3f);
        game.Shot("teleport");
        game.Click("Cheats/Cancel");
        game.Click("ToolbarPlay");

        var health = game.Player.GetPlayerHP();
        game.Player.ChangeHP(-30);
        // The loss of 30 must not register at all, because FreezeHealth was clicked above.
        game.Expect(game.Player.GetPlayerHP() == health);

        // Sixty units along X at the player's present height, whatever the ground there is like;
        // hence the check below that he ends up no lower than half a unit under the street.
        var target = game.PlayerPosition + new Vector3(60, 0, 0);
        game.Bean<ICheatManager>().Teleport(target);
        game.Wait(0.5f);
        game.ExpectNear(target.X, game.PlayerPosition.X, 1);
        game.Expect(game.PlayerPosition.Y >= Levels.Street - 0.5f, "to land on the surface");
    }
}
