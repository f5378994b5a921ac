using Updraft.Content.City.Plan;
using Updraft.Content.Tutorial;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.Missions.Tutorial;
using Updraft.Game.Player.Cameras;
using Updraft.Game.World.Balloons;

namespace Updraft.Dev.Scenarios.Tutorial;

/// <summary>A newcomer who does not wait to be told. Nothing that he does may leave a lesson that cannot be passed.</summary>
sealed class TutorialMischiefScenario() : Scenario("tutorial-mischief", "Do the lessons out of turn, and still reach the open world")
{
    protected override void Play(GameDriver game)
    {
        game.StartTutorial();
        game.Expect(!game.IsShown("Shoot"), "no trigger under the welcome");
        StraysOutOfTheYard(game);
        game.Learn(until: "Sprint");
        DashesPastTheFarRing(game);
        game.Learn(until: "GetIn");
        int car = game.Quests.References.Vehicles.QuestCarID;

        BalloonsTheCarBeforeTheDrive(game, car);
        GetsOutOnTheWay(game);
        game.Learn(until: "Belt");
        BalloonsTheCarBeforeBeingTold(game, car);
        game.Learn();

        game.CollectReward();
        game.WaitUntilShown("TutorialComplete");
        game.Expect(!game.IsShown("QuestDescription"), "no goal behind the last panel");
        game.Wait(Curriculum.LingerTime);
        AfterTutorial.ExpectOpenWorld(game);
    }

    /// <summary>He slips out of the gate and looks down the street, and is put back at the start, seen from behind.</summary>
    static void StraysOutOfTheYard(GameDriver game)
    {
        var start = Places.TutorialYard;
        game.TeleportTo(Places.TutorialGate);
        game.MoveMouse(new Vector2(400, 0), 0.2f);
        float interval = game.Bean<TutorialNew>().TeleportCheckInterval;
        game.WaitUntil(() => game.DistanceTo(start.Position) < 1, interval, "the leash to pull him back");
        game.Wait(0.2f);
        float view = game.Bean<ICameraManager>().GetGameCameraForward().Heading();
        game.ExpectNear(0, Scalar.AngleDifference(start.Heading, view), 1, "the view from behind him at the start");
        game.Shot("leashed-back");
    }

    /// <summary>
    /// He dashes on past the far ring into the wall behind it, and looks about for the next. That must not leash him back to the
    /// start, which would end the lesson for him.
    /// </summary>
    static void DashesPastTheFarRing(GameDriver game)
    {
        game.WalkTo(game.Quests.CurrentTask!.Transform.Position, within: 1, sprints: true);
        game.Hold(2, Key.W, Key.Shift);
        game.Wait(game.Bean<TutorialNew>().TeleportCheckInterval);
        game.Expect(game.Lesson == "Sprint", "the dash past the far ring to stay within the leash");
        game.WalkTo(game.Quests.CurrentTask!.Transform.Position, within: 1, sprints: true);
    }

    static void BalloonsTheCarBeforeTheDrive(GameDriver game, int car)
    {
        bool wasTiedOn = false;
        var watch = () => { wasTiedOn |= Stage.Find<Ballon>() is not null; };
        game.EveryFrame += watch;
        game.Draw(WeaponIds.AerostatGun);

        // The lesson before may leave him behind the gate's pillar.
        game.FollowPathTo(BodyOf(game, car), until: () => Vector3.Distance(game.PlayerPosition, BodyOf(game, car)) < 7);
        game.FireAt(() => BodyOf(game, car));
        game.Wait(4);
        game.EveryFrame -= watch;
        game.Expect(wasTiedOn && BodyOf(game, car).Y < Places.TutorialStreet.Position.Y + 1.5f, "the balloon to burst at once");
    }

    static void GetsOutOnTheWay(GameDriver game)
    {
        game.Learn(until: "Drive");
        game.GetOut();
        game.Expect(game.Quests.CurrentTask is GetIntoSpawnedCarTask && game.Lesson == "Drive", "the arrow to lead back to the car");
        game.Wait(1);
        game.GetIn(game.Quests.References.Vehicles.QuestCarID);
    }

    static void BalloonsTheCarBeforeBeingTold(GameDriver game, int car)
    {
        game.WalkTo(game.PlayerPosition + (game.PlayerPosition - BodyOf(game, car)).Flat().Normalized() * 3);
        game.TieBalloon(() => BodyOf(game, car));
        game.Tap(Key.Q);
        game.Wait(0.5f);
        game.Click("WeaponSlot1");
        game.WaitUntil(() => game.Lesson == "Tow", 2, "the floating car to pass the balloon lesson");
    }

    static Vector3 BodyOf(GameDriver game, int car) => game.FindVehicle(car)!.GetPosition() + Vector3.Up * 0.7f;
}
