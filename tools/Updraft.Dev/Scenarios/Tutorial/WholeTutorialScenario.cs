using Updraft.Content;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;
using Updraft.Engine.Physics;
using Updraft.Engine.UI;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Steering;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.Player.Cameras;

namespace Updraft.Dev.Scenarios.Tutorial;

/// <summary>A newcomer's first minutes, with nothing but the keyboard and the mouse.</summary>
sealed class WholeTutorialScenario() : Scenario("tutorial", "From a fresh installation through every lesson into the open world")
{
    protected override void Play(GameDriver game)
    {
        var killCounts = 0;
        void CountKills(LogEntry entry) => killCounts += entry.Text.StartsWith("[TUTORIAL] Kill count:", StringComparison.Ordinal) ? 1 : 0;
        Log.Written += CountKills;
        try
        {
            PlayLessons(game, () => killCounts);
        }
        finally
        {
            Log.Written -= CountKills;
        }
    }

    static void PlayLessons(GameDriver game, Func<int> killCounts)
    {
        game.StartTutorial();
        float start = Clock.Now;
        float armour = game.Player.GetPlayerArmor();
        game.Expect(game.Reads("999/999"), "endless rounds");
        game.Learn(onEachLesson: name =>
        {
            game.Expect(game.IsShown("LessonText") && game.IsShown("LessonFrame"), $"words and a frame for '{name}'");
            game.ExpectNear(game.Player.GetPlayerMaxHP(), game.Player.GetPlayerHP(), 0.01f);
            game.ExpectNear(armour, game.Player.GetPlayerArmor(), 0.01f);
            game.ExpectTextsFit();
            ExpectRingAhead(game, name);
            if (name == "Map")
                ExpectClearOfTheDrop(game);
            if (name == "FindCar")
                ExpectTheFlagClearOfTheWords(game);
            if (name == "GetIn")
                ExpectTheArrowClearOfThePanels(game);
            game.Shot(name);
        });

        game.WaitUntilShown("Reward/Collect");

        // The gunmen's count is done with them: the fist fight, passers-by and the drive add nothing to it.
        game.ExpectNear(3, killCounts(), 0);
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

    /// <summary>
    /// The lessons whose rings the yard lays out ahead of where it sets him facing. After the fights he looks wherever the last
    /// foe fell, and it is the minimap that leads him to the car.
    /// </summary>
    static readonly string[] RingsLaidOutAhead = ["Move", "Sprint"];

    /// <summary>A lesson that sends him on from where the yard set him begins with its ring in front of him.</summary>
    static void ExpectRingAhead(GameDriver game, string lesson)
    {
        if (game.Bean<QuestManager>().CurrentTask is not MoveToTask ring)
            return;
        float view = game.Bean<ICameraManager>().GetGameCameraForward().Heading();
        float off = Math.Abs(Scalar.AngleDifference(view, (ring.Transform.Position - game.PlayerPosition).Heading()));
        game.Report($"The ring of '{lesson}' lies {off:0}° off the view");
        if (RingsLaidOutAhead.Contains(lesson))
            game.Expect(off < 45, $"the ring of '{lesson}' to lie ahead, and not {off:0}° off the view");
    }

    /// <summary>
    /// Whichever way he looks level, as a newcomer does, while the words tell him to follow the golden flag, the flag lies clear
    /// of the words, which stand where the far street meets the sky.
    /// </summary>
    static void ExpectTheFlagClearOfTheWords(GameDriver game)
    {
        var words = UiSearch.Find("Lesson")!.Value.Object.Find<UiRect>()!;
        var mark = game.Bean<CommonGameView>().MarkPointer;
        int seen = 0;
        for (float heading = 0; heading < 360; heading += 15)
        {
            var level = game.Bean<ICameraManager>().GetShootRay().Origin + FarAway * HeadingWay(heading);
            game.WaitUntil(() => game.NudgeAim(level), 5, $"the view to look level to {heading}°");
            game.Wait(0.1f);
            if (!mark.Object.IsActive || !words.Object.IsActive)
                continue;

            seen++;
            game.Expect(!mark.Footprint!.ScreenArea.Overlaps(words.ScreenArea), $"the flag clear of the words facing {heading}°");
        }

        game.Expect(seen > 0, "the flag and the words to show together");
    }

    /// <summary>
    /// Standing at the car's door and looking round, he sees the green arrow over the car wherever it is in the picture but
    /// under a panel in a top corner: there it is left out, and never shows through.
    /// </summary>
    static void ExpectTheArrowClearOfThePanels(GameDriver game) =>
        game.ExpectClearOfThePanels(game.Bean<QuestVehicles>().GreenArrow.Transform.Children[0].Object.Get<Renderer>(), "the arrow over the car");

    /// <summary>Metres to a point that the view looks level at.</summary>
    const float FarAway = 40;

    static Vector3 HeadingWay(float heading) =>
        new(MathF.Sin(heading * Scalar.DegreesToRadians), 0, MathF.Cos(heading * Scalar.DegreesToRadians));

    /// <summary>The towed car, once delivered, lies beside him and not on him, nor between him and the camera.</summary>
    static void ExpectClearOfTheDrop(GameDriver game)
    {
        var car = game.FindVehicle(game.Bean<QuestVehicles>().QuestCarID)!.GetPosition();
        float apart = (car - game.PlayerPosition).Flat().Length();
        game.Report($"The delivered car lies {apart:0.0} m from him");
        game.Expect(apart > 3, "the delivered car to land clear of him");
        var head = game.PlayerPosition + Vector3.Up * 1.62f;
        game.Expect(!Cast.Line(Camera.Main!.Transform.Position, head, LayerMask.Of(Layers.Vehicle), out _), "him to be in view");
    }
}
