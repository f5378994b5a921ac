using Updraft.Dev.Driving;
using Updraft.Engine.Input;

namespace Updraft.Dev.Scenarios.Tutorial;

/// <summary>A newcomer's first minutes, with nothing but the keyboard and the mouse.</summary>
sealed class WholeTutorialScenario() : Scenario("tutorial", "From a fresh installation through every lesson into the open world")
{
    protected override void Play(GameDriver game)
    {
        game.StartTutorial();
        float start = Clock.Now;
        game.Expect(game.Reads("999/999"), "endless rounds");
        game.Learn(onEachLesson: name =>
        {
            game.Expect(game.IsShown("LessonText") && game.IsShown("LessonFrame"), $"words and a frame for '{name}'");
            game.ExpectNear(game.Player.GetPlayerMaxHP(), game.Player.GetPlayerHP(), 0.01f);
            game.ExpectTextsFit();
            game.Shot(name);
        });

        game.WaitUntilShown("Reward/Collect");
        game.Report($"The lessons took {Clock.Now - start:0} s");
        game.Wait(1.5f);
        game.Expect(!game.IsShown("TutorialComplete"), "the last panel to wait for the reward window");
        game.Shot("reward");
        game.Click("Reward/Collect");
        game.Wait(1);
        game.ExpectTextsFit();
        game.Shot("complete");
        game.Tap(Key.Enter);

        AfterTutorial.ExpectOpenWorld(game);
        game.Shot("open-world");
        AfterTutorial.ExpectShotsToHurt(game);
        game.StartInMenu();
        game.PlayWithQuests();
        AfterTutorial.ExpectOpenWorld(game);
    }
}
