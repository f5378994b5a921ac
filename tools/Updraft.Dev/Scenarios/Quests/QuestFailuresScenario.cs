/*
 * Runs a table of quests, each paired with the task to stop at and a blunder that loses it there.
 * For each entry a quest player works up to that task, the blunder ends the quest, the world is
 * checked for leftovers, and the same quest is then played through. A last run gets the player
 * shot, lets him take the ad, and expects the quest to be won. The blunders act only through the
 * shared driver, so each relies on the player having stopped at the right task.
 */
using Updraft.Content;
using Updraft.Content.City.Plan;
using Updraft.Content.Quests;
using Updraft.Dev.Checks.City;
using Updraft.Dev.Driving;
using Updraft.Engine.Input;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Ads;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.Missions.Quests.Tasks.Balloons;
using Updraft.Game.Missions.Quests.Tasks.Chases;
using Updraft.Game.Missions.Quests.Tasks.Fights;
using Updraft.Game.Missions.Quests.Tasks.Flow;
using Updraft.Game.Missions.Quests.Tasks.Movement;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>Loses quests in every way there is. After each loss the city must be as it was, and the quest playable again.</summary>
sealed class QuestFailuresScenario() : Scenario("quest-failures", "Every way to fail a quest clears up, and the retry succeeds")
{
    /// <summary>
    /// The predicate is tried on each task as it comes up, and the first match stops the play.
    /// Where the type of a task would not single it out, its position does, and that must equal the
    /// place exactly.
    /// </summary>
    static readonly (string Quest, Predicate<AbstractTask> At, Action<GameDriver> Blunder)[] Losses =
    [
        (QuestIds.IncidentalLine1Quest0, task => task is KillQuestNPCTask, Die),
        (QuestIds.IncidentalLine0Quest0, task => task is DriveToPointTask, LeaveTheCarAndWreckIt),
        (QuestIds.TestLine1Quest1, task => task.Transform.Position == Places.PoliceStation.Position, Dawdle),
        (QuestIds.IncidentalLine1Quest2, task => task is KillQuestNPCTask, LeaveTheZone),
        (QuestIds.IncidentalLine2Quest0, task => task is ChaseCarTask, LoseTheTail),
        (QuestIds.RocketLauncherQuest, task => task is DestroyMoveCarTask, LetItEscape),
        (QuestIds.AerostatLine0Quest0, task => task is BringAerostatCarTo, WreckAnotherCar),
        (QuestIds.Velmora, task => task is CutsceneTask, DieOnCamera),
    ];

    /// <summary>More than anybody has, with armour on or not.</summary>
    const float LethalShot = 1000;

    protected override void Play(GameDriver game)
    {
        foreach (var (id, at, blunder) in Losses)
        {
            var quest = Campaign.Quests.Single(other => other.QuestId == id);
            game.StartBefore(quest);
            var player = EveryQuestScenario.ReadyFor(game, id);
            game.Accept(id);
            // The stop comes before any work on the matching task, so the blunder finds it
            // untouched. Play also returns if the quest ends without a match; a quest won that way
            // is caught by the check that it has not finished.
            player.Play(stopsAt: at);
            blunder(game);
            ExpectCleanFailure(game, id);
            EveryQuestScenario.PlayThrough(game, quest);
        }

        SurviveByAnAd(game);
    }

    /// <summary>
    /// Not every death fails a quest: shot dead in the middle of one, he takes the ad for his life, the quest goes on and is
    /// won, and the protection after the ad is his to use in play.
    /// </summary>
    static void SurviveByAnAd(GameDriver game)
    {
        var quest = Campaign.Quests.Single(other => other.QuestId == QuestIds.IncidentalLine1Quest0);
        game.StartBefore(quest, new GameOptions { Ads = AdFill.Rewarded });
        var player = EveryQuestScenario.ReadyFor(game, quest.QuestId, byHand: true);
        game.Accept(quest.QuestId);
        player.Play(stopsAt: task => task is KillQuestNPCTask);
        // The player takes the offer only if a rewarded ad can be shown at that moment, so the
        // shot has to wait for one; otherwise he would decline and die.
        game.WaitUntil(() => AdManager.Instance?.CanShowRewarded() == true, 10, "an ad to be ready");
        game.Player.Hit(game.Player.GetPlayerID(), RuntimeIds.None, LethalShot, DamageType.Bullet,
            game.PlayerPosition + Vector3.Up, Vector3.Forward);
        // Nobody answers yet, because the player reads offers only while Play runs. That keeps the
        // offer on screen for the picture.
        game.WaitUntil(() => game.IsOfferedRevival, 2, "the offer of an ad for his life");
        game.Shot("revive-offer");

        // Playing on answers the open offer first, from the per-frame hook, and then resumes the
        // tasks.
        player.Play();
        game.Expect(game.Quests.IsQuestFinished(quest.QuestId), $"{quest.AnalyticId} to be won after the revive");
        // The pattern wants exactly one revive with a measured time: [4.1] passes, while [null], a
        // protection not yet run out, and [4.1, 3.9], two revives, both throw.
        var protection = player.Revivals.Protections is [{ } seconds]
            ? seconds
            : throw new PlayFailure("Expected one revive, and its protection to have run out in play");
        player.Revivals.ExpectFullProtection();
        game.Report($"{quest.AnalyticId} won after a death, {player.Revivals}, and then kept from harm for {protection:0.0} s of play");
        game.CollectReward();
    }

    static void Die(GameDriver game) => game.Player.CallDie();

    static void LeaveTheCarAndWreckIt(GameDriver game)
    {
        var vehicles = game.Quests.References.Vehicles;
        var player = EveryQuestScenario.PlayerFor(game, QuestIds.IncidentalLine0Quest0);
        // Plays on from the task in the table to the drive that ends in the lane near home, so
        // that he is in the quest's car when he gets out.
        player.Play(stopsAt: task => task.Transform.Position == Places.LaneNear(Places.Home).Position);
        game.Expect(!vehicles.GreenArrow.IsActive, "no arrow over the car that he drives");
        player.Dismount();
        game.Expect(
            game.Quests.CurrentTask is GetIntoSpawnedCarTask && vehicles.GreenArrow.IsActive, "the arrow to lead back to the car");
        Wreck(game, vehicles.QuestCarID);
    }

    static void Dawdle(GameDriver game)
    {
        // The limit is read before the wait, so time spent on the picture counts against the 0.2 s
        // of tolerance. With 60 s left, the quest must end 59.8 to 60.2 s into the wait, which
        // gives up at 61.
        game.Quests.GetQuestTimer(out float limit);
        game.WaitUntilShown("QuestTimer");
        game.Shot("timer");
        game.ExpectNear(limit, game.WaitUntil(() => !game.Quests.IsQuestRunning, limit + 1), 0.2f);
    }

    static void LeaveTheZone(GameDriver game)
    {
        // Kept from harm, he cannot lose the quest by dying, which would hide whether the zone
        // ended it.
        game.Protect();
        game.TeleportTo(Places.SouthQuay);
        game.Wait(4);
        game.Expect(game.IsShown("QuestZoneWarning"), "a warning outside the zone");
        game.Shot("out-of-zone");
        game.TeleportTo(Places.Market);
        game.Expect(game.Quests.IsQuestRunning && !game.IsShown("QuestZoneWarning"), "a return in time to be forgiven");
        // The second absence must last the full time again. Had the first 4 s still counted, the
        // quest would end after about 0.7 s instead of 4.7.
        game.TeleportTo(Places.SouthQuay);
        game.ExpectNear(4.7f, game.WaitUntil(() => !game.Quests.IsQuestRunning), 0.2f);
    }

    static void LoseTheTail(GameDriver game)
    {
        // He simply stays where he is from here on, and the van's lead loses the quest.
        game.Wait(1);
        game.Expect(game.Quests.References.Vehicles.RedArrow.IsActive, "a red arrow over the van");
        game.Shot("red-arrow");
        game.WaitUntil(() => !game.Quests.IsQuestRunning, 40);
    }

    static void LetItEscape(GameDriver game)
    {
        game.Protect();
        game.WaitUntil(() => !game.Quests.IsQuestRunning, 150);
    }

    static void WreckAnotherCar(GameDriver game)
    {
        game.Wait(1);
        game.Shot("balloon-job");
        // The car wrecked here is a sedan provided for the purpose, not one of the quest's own.
        Wreck(game, game.ProvideCar(VehicleIds.Sedan, Places.Beach.Offset(-25, 0)).VehicleID);
    }

    static void DieOnCamera(GameDriver game)
    {
        game.Wait(2);
        game.Expect(!game.IsShown("MiniMap") && !game.IsShown("Jump"), "the cut-scene to hide the UI");
        game.Shot("cut-scene");

        // A film keeps the player from harm while he cannot act, so the death that ends this one comes from outside it.
        game.Protect(false);
        Die(game);
    }

    static void Wreck(GameDriver game, int car)
    {
        // The position is taken once, and both the standing spot and the aim rest on it, so the
        // car must stay where it is.
        var position = game.FindVehicle(car)!.GetPosition();
        game.Protect();
        game.TeleportTo(Standing.SpotNear(position, 11));
        game.Draw(WeaponIds.ImpulseRifle);
        game.Give(AmmoIds.Calibre556mm, 200);
        game.AimAt(position + Vector3.Up * 0.6f);
        game.WhileHolding([Key.MouseLeft], () => game.WaitUntil(IsOver, 15, "the wreck to fail the quest"));

        bool IsOver()
        {
            // The condition also steers: each time it is polled, it brings the aim back to a point
            // 0.6 m above the car's position while the trigger is held.
            game.NudgeAim(position + Vector3.Up * 0.6f);
            return !game.Quests.IsQuestRunning;
        }
    }

    static void ExpectCleanFailure(GameDriver game, string id)
    {
        game.WaitUntil(() => !game.Quests.IsQuestRunning);
        game.Expect(!game.Quests.IsQuestFinished(id), $"{id} to have failed");
        // A blunder may have killed him, so the checks wait until he is alive again and the panel
        // is up.
        game.WaitUntil(() => game.Player.IsAlive() && game.IsShown("QuestFailedPanel"), 20);
        game.Shot("failed");
        // The panel has to be dismissed first, as the checks below expect time to run and the HUD
        // to be back.
        game.Tap(Key.Enter);

        var world = game.Quests.References;
        game.Expect(Clock.Scale == 1 && game.IsShown("MiniMap"), "time to run, under the HUD");
        game.Expect(
            !game.IsShown("QuestDescription") && !game.IsShown("QuestTimer") && !game.IsShown("QuestZoneWarning"), "no notices");
        game.Expect(!world.Vehicles.GreenArrow.IsActive && !world.Vehicles.RedArrow.IsActive, "no arrows");
        game.Expect(!Stage.Roots.Any(IsLeftOver), "no tasks, markers or set pieces to be left");
        game.Expect(game.Inventory.GetCurrentWeaponInfo().ShopCategory != ShopCategory.QuestWeapon, "the lent weapon to be gone");
        game.Expect(game.StartMarkers == game.OfferedQuests.Count(), "the start points to be back");
        // Gets him out of any car he still sits in, so that the replay begins on foot.
        new TeleportingQuestBot(game).Dismount();

        // The police forget a blunder such as shooting up a car, as they forget what went before any quest.
        game.Bean<IPoliceManager>().ResetCriminalPoints();

        // Only active roots count. The id is matched as a prefix, so an id ending in 1 would also
        // match a name that goes on to 10.
        bool IsLeftOver(SceneObject root) =>
            root.IsActive && (root.Name.StartsWith(id) || root.Name.StartsWith("ReachPoint/") || root.Name.StartsWith("SetPiece/"));
    }
}
