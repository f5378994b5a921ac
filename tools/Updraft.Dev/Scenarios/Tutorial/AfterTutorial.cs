/*
 * Holds the closing checks that the tutorial scenarios share, whether the lessons were finished or
 * skipped. ExpectOpenWorld waits for the world to load and then looks for leftovers of the
 * lessons; ExpectShotsToHurt needs that world in place, as it fires at a person and a car there.
 */
using Updraft.Content.City.Plan;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Tutorial;
using Updraft.Game.Player.Vitals;

namespace Updraft.Dev.Scenarios.Tutorial;

/// <summary>What must hold however the tutorial was left.</summary>
static class AfterTutorial
{
    public static void ExpectOpenWorld(GameDriver game)
    {
        // The scene can be present while the loading screen still covers it, so both are awaited
        // before anything is judged.
        game.WaitUntil(() => Stage.FindScene(BaseSceneNames.Mission0) is not null && !game.IsShown("LoadingScreen"));
        game.Wait(1);
        game.Expect(Stage.FindAll<PlayerManager>().Count() == 1 && Stage.Find<TutorialNew>() is null, "one player and no minder");
        game.Expect(!game.IsShown("LessonText") && !game.IsShown("Tutorial/Skip") && game.Lesson == "", "no lesson to be left");
        game.Expect(game.CanClick("Shop") && game.MapShows(MapIconType.PlayerIcon) && Mouse.IsCaptured, "a working HUD");
        // During the lessons the ammunition reads 999/999, so any 999 still on show means that the
        // endless rounds were left on.
        game.Expect(Clock.Scale == 1 && !game.Reads("999"), "time to run, and rounds to be counted");
        game.Expect(game.Bean<QuestStartPoints>().Points.Count > 0, "quests on offer");
        game.Expect(game.IsShown("QuestDescription") && game.Reads("No job yet"), "the task panel to tell where the jobs are");
    }

    /// <summary>The lessons' targets may not be hurt for real, but nothing of that may be left behind.</summary>
    public static void ExpectShotsToHurt(GameDriver game)
    {
        game.Draw(WeaponIds.P20);
        game.Give(AmmoIds.Calibre9mm, 24);
        game.Wound(game.Summon(NpcIds.QuestNPC, Places.Spawn.Offset(0, 8)));

        var bay = Places.ParkingNear(Places.OrchardLane);
        game.TeleportTo(bay.Offset(0, -10));
        var car = game.ProvideCar(VehicleIds.Runabout, bay);
        game.FireAt(() => bay.Position + Vector3.Up * 0.7f);
        // One shot has to be enough: any loss below full health passes, and an unchanged value
        // means that damage is still held back.
        game.Expect(car.CurrentHealth < car.Info.DefaultHealth, "a shot to dent a car");
    }
}
