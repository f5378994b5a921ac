using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Scenarios.Tutorial;

/// <summary>Every way out of the tutorial, and the two ways back to its start.</summary>
sealed class TutorialSkipScenario() : Scenario("tutorial-skip", "Wander off, restart, and skip the tutorial at several points")
{
    /// <summary>On the tap sheet, with an input agent listening, at the wheel, with time stopped, and inside the menu.</summary>
    static readonly string[] SkippedLessons = ["Welcome", "Look", "Drive", "PickBalloonGun", "CloseMap"];

    protected override void Play(GameDriver game)
    {
        WandersAndRestarts(game);
        foreach (string lesson in SkippedLessons)
        {
            game.Uninstall();
            game.StartTutorial();
            game.Learn(until: lesson);
            game.Tap(Key.Backspace);
            AfterTutorial.ExpectOpenWorld(game);
            game.Report($"Skipped at '{lesson}'");
        }

        AfterTutorial.ExpectShotsToHurt(game);
    }

    /// <summary>Seconds after which a lesson left alone brings up its way out, and keeps its overlay open.</summary>
    const float IdleLesson = 16;

    /// <summary>
    /// Esc pauses even while the first lesson waits for a press to go on, and the lesson is still waiting after. So it does
    /// when the lesson has been left long enough to bring up its way out: then too Esc and Enter answer to the pause menu, the
    /// press that goes on is not taken from under it, and the way out waits behind the menu.
    /// </summary>
    static void PausesOnTheTapSheet(GameDriver game)
    {
        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Expect(game.CanClick("Hud/Resume"), "Esc to pause while the first lesson waits");
        game.Click("Hud/Resume");
        game.Wait(0.5f);
        game.Expect(game.IsShown("TapToContinue"), "the first lesson still waiting for a press");

        game.Wait(IdleLesson);
        foreach (var key in (Key[])[Key.Escape, Key.Enter])
        {
            game.Tap(Key.Escape);
            game.Wait(0.5f);
            game.Expect(game.CanClick("Hud/Resume"), "the pause menu in reach over a lesson left alone");
            game.Expect(!game.IsShown("Tutorial/Skip"), "no way out of the lessons over the pause menu");
            game.Tap(key);
            game.Wait(0.5f);
            game.Expect(!game.IsShown("Hud/Resume") && game.Lesson == "Welcome", $"{key} to resume, and the lesson to wait");
            game.Expect(game.IsShown("Tutorial/Skip"), "the way out of the lessons back with the lesson");
        }
    }

    static void WandersAndRestarts(GameDriver game)
    {
        var yard = Places.TutorialYard;
        game.StartTutorial();
        game.Learn(until: "Welcome");
        PausesOnTheTapSheet(game);
        game.Learn(until: "Jump");
        game.TeleportTo(yard.Offset(0, -19));
        game.Wait(2.1f);
        game.ExpectNear(19, game.DistanceTo(yard.Position), 0.5f);
        game.TeleportTo(yard.Offset(0, -21));
        game.WaitUntil(() => game.DistanceTo(yard.Position) < 1, 2, "the leash to pull");
        game.Wait(0.4f);
        game.Shot("put-back");

        game.Tap(Key.Escape);
        game.Wait(0.5f);
        game.Expect(!game.IsShown("LessonText"), "no lesson over the pause menu");
        game.Expect(game.IsShown("PauseNote"), "the warning that a restart gives up the job in hand");
        game.Click("Hud/Restart");
        game.Wait(1.5f);
        game.Shot("restarted");
        game.Learn(until: "Fight");

        game.Tap(Key.Escape);
        game.Click("Hud/Home");
        game.WaitUntilShown("Menu/Play", 10);
        // The lessons start again behind the menu, and a lesson left that long brings up its way out, but not over the menu.
        game.Wait(16);
        game.Expect(!game.IsShown("LessonText"), "no lesson over the menu");
        game.Expect(!game.IsShown("Tutorial/Skip"), "no way out of the lessons over the menu");
        game.PlayWithQuests();
        game.WaitUntilShown("LessonText", 10);
        game.Learn(until: "Jump");
        game.Click("Tutorial/Skip");
        AfterTutorial.ExpectOpenWorld(game);
    }
}
