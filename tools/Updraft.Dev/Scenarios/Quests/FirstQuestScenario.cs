/*
 * Plays the first job from its offer to its pay and checks the screen, map, clock and camera along
 * the way. Four steps run in a fixed order on the same running game: taking the job, the briefing,
 * the delivery and the pay. They hand nothing to one another, so each relies on the player, quest
 * and HUD being as the step before left them, and none can be moved or run alone. The game is then
 * started again to check that the finished job is remembered and has opened another.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Quests;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.Player.Actors;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Humanoids;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>The first job as a newcomer plays it, with nothing skipped, and then what the later ones put on the screen.</summary>
sealed class FirstQuestScenario() : Scenario("first-quest", "A quest is offered, talked over, driven, fought, paid and remembered")
{
    protected override void Play(GameDriver game)
    {
        game.StartWithQuests();
        TakeTheJob(game);
        HearTheBriefing(game);
        DeliverTheVan(game);
        GetPaid(game);

        // The same call that began the run now stands for a restart, so both checks below hold
        // only if the finished job outlives it.
        game.StartWithQuests();
        game.Expect(
            game.OfferedQuests.All(quest => quest.QuestId != QuestIds.MainLine0QuestA0), "the job to stay done after a restart");
        game.Expect(game.OfferedQuests.Any(quest => quest.QuestId == QuestIds.IncidentalLine0Quest0), "it to have opened the next");
    }

    static void TakeTheJob(GameDriver game)
    {
        var start = Speakers.Jackson.Front;
        // An offset of (-1, 9) puts him about 9.06 from Jackson's place, since 1 + 81 = 82, far
        // enough to check that no offer pops up before he walks over.
        game.TeleportTo(Speakers.Jackson.Place.Offset(-1, 9).Turned(180));
        game.Face(start.Position);
        game.Shot("start-point");
        // The markers are counted against the offers, so two jobs on offer with one marker between
        // them would fail.
        game.Expect(
            game.StartMarkers == game.OfferedQuests.Count() && game.MapShows(MapIconType.QuestLineMain), "a marker for each offer");
        game.Expect(!game.IsShown("QuestPopUp"), "no offer from afar");
        game.Expect(game.Reads("No job yet"), "the task panel to tell a newcomer where the jobs are");

        game.WalkTo(start.Position, within: 1);
        game.Expect(game.Reads("First Shift"), "the offer to name the job");
        game.Shot("offer");
    }

    static void HearTheBriefing(GameDriver game)
    {
        var camera = game.Bean<ICameraManager>();
        // Taken before the talk moves the camera, since the last check of the briefing measures
        // the view afterwards against it.
        var view = camera.GetGameCameraForward();
        // He takes the job in his stride, and must not hang in it while they talk.
        game.WhileHolding([Key.W], () =>
        {
            game.Click("Hud/Accept");
            game.WaitUntil(() => game.IsInDialog);
        });
        game.Expect(game.StartMarkers == 0 && !game.Reads("No job yet"), "the markers and the word on them to go");
        var legs = game.Player.GetCurrentPlayerPresenter().GetAnimator();
        // Must be read before any more frames pass: the walk dies away during the talk, and the
        // later check wants it within 0.01 of zero.
        game.Expect(legs.GetFloat(HumanoidAnimation.Forward) > 0.3f, "him to be walking as the talk begins");
        game.Frames(3);
        var toSpeaker = Speakers.Jackson.Place.Position - camera.GetGameCameraPosition();
        game.Expect(Clock.Scale == 0 && toSpeaker.Length() < 4, "time to stop, and the camera to be on Jackson");
        game.Expect(game.Reads("<color=#FF9402>Jackson:</color>") && !game.IsShown("DialogPhone"), "him to speak in person");
        var jackson = game.Everybody.MinBy(person => Vector3.Distance(person.Position, Speakers.Jackson.Place.Position))!;
        game.Expect(Meeting.IsDrawn(jackson.Presenter.GetModelHelper().Transform),
            "Jackson to be seen as he speaks, not hidden as if he stood in his own way");
        game.ExpectTextsFit();
        // The clock's scale is 0 by now, so the walk has to settle over frames while game time
        // stands still.
        game.Frames(40);
        game.ExpectNear(0, legs.GetFloat(HumanoidAnimation.Forward), 0.01f, "him to come to a stand as he listens");
        game.Shot("dialog");
        game.Tap(Key.Enter);
        game.Shot("reply");
        game.Click("Dialog/Next");
        game.Tap(Key.Enter);
        game.Expect(Clock.Scale == 1 && game.Reads("Go to the golden flag."), "play to go on, with what to do next on the HUD");
        game.Expect(Vectors.Angle(view, camera.GetGameCameraForward()) < 10, "the camera to look the way it did");
    }

    static void DeliverTheVan(GameDriver game)
    {
        int van = game.Quests.References.Vehicles.QuestCarID;
        // The walk is in two legs: this one ends when the quest moves on to the task of getting
        // in, so that its text and arrow can be checked, and the next ends when the button to
        // interact appears.
        game.FollowPathTo(game.FindVehicle(van)!.GetPosition(), until: () => game.Quests.CurrentTask is GetIntoSpawnedCarTask);
        game.Face(game.FindVehicle(van)!.GetPosition());
        game.Expect(game.Reads("Get into the vehicle under the green arrow."), "the task line to say which vehicle to take");
        game.Shot("green-arrow");
        game.FollowPathTo(game.FindVehicle(van)!.GetPosition(), until: () => game.IsShown("Interact"));
        game.GetIn(van);
        game.Protect();
        // Read only once he is in the van, because the current task is then the drive and its
        // position is where to stop.
        var kerb = game.Quests.CurrentTask!.Transform.Position;
        game.DriveByRoadTo(kerb);
        game.Brake();
        game.Expect(game.Reads("stop there and get out"), "the task line to say where the drive ends");
        game.Shot("destination");
        game.Tap(Key.E);

        game.WaitUntil(() => game.IsInDialog);
        game.Frames(3);
        game.Tap(Key.Enter);
        game.Expect(game.IsShown("DialogPhone"), "Jackson to be on the phone, from across town");
        game.Shot("phone");
        game.SkipDialog();
        // The jump button is back on the HUD only once the talk is over, so waiting for it keeps
        // the checks on the crew from running too early.
        game.WaitUntilShown("Jump");
        game.Face(Places.TownSquare.Position);
        game.Expect(game.MapShows(MapIconType.QuestSpawnedEnemyNPC), "the crew to show on the map");
        game.Expect(game.Reads("Take down the whole crew."), "the task line to say what to do about them");
        game.Shot("customers");
    }

    static void GetPaid(GameDriver game)
    {
        // The bot takes over from the task in hand, the fight with the crew, and plays the quest
        // to its end, so the reward can be collected straight after.
        new TeleportingQuestBot(game).Play();
        game.CollectReward();
        game.WaitUntil(() => game.Reads("+200 EXP"));
        game.Shot("paid");
        // The last of the crew may have knocked him down with a blow just before he fell.
        game.WaitUntil(() => game.Actor is IDefaultPlayerActor, 5, "him to be on his feet");
        game.Expect(!game.IsShown("QuestDescription") && Clock.Scale == 1 && game.IsShown("Jump"), "the plain HUD to be back");
    }
}
