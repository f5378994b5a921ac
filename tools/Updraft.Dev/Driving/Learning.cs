using Updraft.Content.City.Landmarks;
using Updraft.Content.City.Plan;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Steering;
using Updraft.Game.Missions.Tutorial;

namespace Updraft.Dev.Driving;

/// <summary>Sitting through the tutorial's lessons by keys and mouse alone.</summary>
public static class Learning
{
    /// <summary>What a newcomer does in each lesson, by the lesson's name.</summary>
    static readonly (string Name, Action<GameDriver> Do)[] Lessons =
    [
        ("Welcome", game => game.Tap(Key.Enter)),
        ("Look", LookAround),
        ("Move", game => game.WalkTo(Ring(game), within: 1)),
        ("Sprint", SprintThereAndBack),
        ("Jump", game => game.Tap(Key.Space)),
        ("Aim", game => game.Hold(0.6f, Key.MouseRight)),
        ("Shoot", DefeatIntruders),
        ("Fight", DefeatIntruders),
        ("ChangeWeapon", game => game.TurnWheel(1)),
        ("FindCar", FindCar),
        ("GetIn", game => game.GetIn(Car(game))),
        ("Drive", DriveToSquare),
        ("GetOut", Park),
        ("Belt", game => game.Tap(Key.Q)),
        ("PickBalloonGun", game => game.Click("WeaponSlot1")),
        ("Balloon", FloatCar),
        ("Tow", Tow),
        ("Map", game => game.Tap(Key.M)),
        ("CloseMap", game => game.Tap(Key.M)),
    ];

    extension(GameDriver game)
    {
        /// <summary>The name of the lesson in hand; empty outside the tutorial.</summary>
        public string Lesson => Path.GetFileName(game.Bean<TutorialManager>().CurrentStep?.DescriptionKey) ?? "";

        /// <summary>From a fresh installation to the first lesson, by the menu.</summary>
        public void StartTutorial()
        {
            game.StartInMenu();
            game.PassWelcome();
            game.PlayWithQuests();
            game.WaitUntilShown("LessonText");
        }

        public void PlayWithQuests()
        {
            game.Click("Menu/Play");
            game.Click("Modes/Quests/Play");
            game.WaitUntil(() => Stage.Active.Name == LocationSceneNames.SkyscraperCity && !game.IsShown("LoadingScreen"));
        }

        /// <summary>Does the lessons from the one in hand on, and stops when the one named begins, or else after the last.</summary>
        public void Learn(string? until = null, Action<string>? onEachLesson = null)
        {
            foreach (var (name, act) in Lessons.SkipWhile(lesson => lesson.Name != game.Lesson))
            {
                game.WaitUntil(() => game.Lesson == name, 5, $"the lesson '{name}' to begin");
                game.Wait(0.5f);
                if (name == until)
                    return;

                ComeWithinReach(game, name);
                onEachLesson?.Invoke(name);
                act(game);
            }
        }

        /// <summary>Does whichever lesson is in hand.</summary>
        public void DoLesson()
        {
            var (name, act) = Lessons.Single(lesson => lesson.Name == game.Lesson);
            ComeWithinReach(game, name);
            act(game);
        }
    }

    static Vector3 Ring(GameDriver game) => game.Bean<QuestManager>().CurrentTask!.Transform.Position;

    static int Car(GameDriver game) => game.Bean<QuestVehicles>().QuestCarID;

    static Vector3 CarBody(GameDriver game) => game.FindVehicle(Car(game))!.GetPosition() + Vector3.Up * 0.7f;

    /// <summary>
    /// Two lessons point at prompts that show only near the car. Its balloon may have carried it over his head, beyond the
    /// view's tilt, and then he steps back to see it.
    /// </summary>
    static void ComeWithinReach(GameDriver game, string lesson)
    {
        if (lesson == "GetIn")
        {
            game.WalkUpTo(Car(game));
        }
        else if (lesson == "Tow")
        {
            if (!game.TryWaitUntil(IsRopeOffered, 2))
                game.WalkIntoSightOf(CarBody(game));
            game.WaitUntil(IsRopeOffered, 6, "the rope to be offered");
        }

        bool IsRopeOffered() => game.NudgeAim(CarBody(game)) && game.IsShown("TieRope");
    }

    /// <summary>An unhurried look to one side and back, as a newcomer takes in the yard.</summary>
    static void LookAround(GameDriver game)
    {
        Sweep(game, 400);
        Sweep(game, -400);
        game.Face(Places.TutorialYard.Heading);
    }

    /// <summary>A second's hand movement that speeds up and slows down again, as a hand does.</summary>
    static void Sweep(GameDriver game, float pixels)
    {
        int frames = (int)Math.Round(1 / game.Time.FrameLength);
        for (int frame = 0; frame < frames; frame++)
        {
            float share = (MathF.Cos(MathF.PI * frame / frames) - MathF.Cos(MathF.PI * (frame + 1) / frames)) / 2;
            game.Input.MoveMouse(new Vector2(pixels * share, 0));
            game.Frames(1);
        }
    }

    static void SprintThereAndBack(GameDriver game)
    {
        game.WalkTo(Ring(game), within: 1, sprints: true);
        game.WalkTo(Ring(game), within: 1, sprints: true);
    }

    static void DefeatIntruders(GameDriver game)
    {
        foreach (int id in game.Bean<QuestPeople>().SpawnedQuestNPCIDs.ToArray())
            game.Fight(id);
    }

    static void FindCar(GameDriver game) => game.FollowPathTo(Ring(game), until: () => game.Lesson != "FindCar");

    static void DriveToSquare(GameDriver game)
    {
        var kerb = Ring(game);
        game.DriveByRoadTo(kerb, patience: 90);
        if (game.Lesson == "Drive")
            game.DriveTo(kerb, speed: 5, within: 5);
    }

    static void Park(GameDriver game)
    {
        game.Brake();
        game.GetOut();
    }

    static void FloatCar(GameDriver game)
    {
        game.WalkTo(game.PlayerPosition + (game.PlayerPosition - CarBody(game)).Flat().Normalized() * 3);
        game.FireAt(() => CarBody(game));
    }

    static void Tow(GameDriver game)
    {
        game.TieRope(() => CarBody(game));
        game.WalkTo(Ring(game), within: 3);
    }
}
