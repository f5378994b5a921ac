using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Views;

namespace Updraft.Dev.Scenarios.Shell;

sealed class HomeMidDialogScenario() : Scenario(
    "home-mid-dialog", "Goes home from the pause menu in the middle of a quest's dialog, and plays on from the main menu")
{
    protected override void Play(GameDriver game)
    {
        game.StartWithQuests();
        game.Approach(game.OfferedQuests.First().QuestId);

        // Esc in the frame of accepting pauses over the dialog, whose own Esc would skip it a moment later.
        game.WhileHolding([Key.Enter, Key.Escape], () => game.Frames(1));
        game.Expect(game.IsInDialog, "the dialog to begin under the pause menu");
        game.Click("Hud/Home");
        game.WaitUntilShown("Menu/Play", patience: 15);
        game.Shot("menu");
        game.Expect(!game.IsInDialog, "the menu to keep the screen from the dialog");

        game.Click("Menu/Play");
        game.Click("Modes/Quests/Play");
        game.WaitUntil(() => game.IsShown("Pause") || game.IsInDialog, 10, "the game or its dialog to be back");
        game.Shot("back");
        // Going home gave the quest up, so its dialog has nothing left to tell.
        game.Expect(!game.Bean<IQuestManager>().IsQuestRunning, "the quest to have been given up on the way home");
        game.Expect(!game.TryWaitUntil(() => game.IsInDialog, 2), "no dialog of the given-up quest to come back");
        game.WaitUntil(() => Clock.Scale == 1, 5, "the game to run");
        game.Expect(game.Bean<IPanelManager>().GetCurrentOpenedContentView() is IDefaultView && game.CanClick("Pause"),
            "the controls on foot and the HUD after it");
    }
}
