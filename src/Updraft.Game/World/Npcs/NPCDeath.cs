using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.World.Fractions;

namespace Updraft.Game.World.Npcs;

/// <summary>The end of a person: it is counted, they drop something, and they fall.</summary>
sealed class NPCDeath(NPCServices services, NPCBodies bodies)
{
    const int TutorialEnemies = 3;

    static readonly Dictionary<FractionType, TrackingId> KillCounters = new()
    {
        [FractionType.Civilian] = TrackingId.CivilianNPCKilled,
        [FractionType.Police] = TrackingId.PoliceNPCKilled,
        [FractionType.Gangster] = TrackingId.GangsterNPCKilled,
        [FractionType.Army] = TrackingId.ArmyNPCKilled,
    };

    int tutorialKillCount;

    public void Die(NPCContainer npc)
    {
        Log.Info("NPC_DYING");
        npc.Controller.CurrentMapIcon = MapIconType.None;
        npc.Status.IsDead = true;
        npc.Status.NPCDieTime = Clock.Now;

        services.Tracking.TrackEvent(TrackingId.NPCKilled);
        if (KillCounters.TryGetValue(npc.Info.Fraction, out var counter))
            services.Tracking.TrackEvent(counter);

        DropPickup(npc);
        LogTutorialKill();
        bodies.KnockDown(npc);
        npc.Controller.Route.Stop();
    }

    /// <summary>Drowned or crushed. A quest that waits for this death must hear of it, though nobody caused it.</summary>
    public void DieByMishap(NPCContainer npc)
    {
        Die(npc);
        services.Quests.NpcKilledAction(npc.ID, RuntimeIds.None, npc.Position, npc.Info.Fraction);
    }

    void DropPickup(NPCContainer npc)
    {
        var drops = npc.Info.DropList;
        Log.Info($"Dropping pickup on death: {drops.Length}");
        if (drops.Length == 0)
            return;

        var (pickup, count) = Dice.Pick(drops);
        services.Pickups.CreatePickupNonConsumable(
            pickup, count, npc.Position, npc.Presenter.Transform.Rotation, destroyIfOutVisibleRange: true);
    }

    /// <summary>
    /// Counts the tutorial's gunmen, who are the first to fall there. Once all are down the count is done and stays done, so
    /// that the fist fight, passers-by and the drive that follow add nothing to it.
    /// </summary>
    void LogTutorialKill()
    {
        if (tutorialKillCount >= TutorialEnemies || Stage.FindScene(BaseSceneNames.TutorialMission) is null)
            return;

        Log.Info($"[TUTORIAL] Kill count: {++tutorialKillCount}/{TutorialEnemies}");
        if (tutorialKillCount == TutorialEnemies)
            Log.Info($"[TUTORIAL] ✅ All {TutorialEnemies} enemies killed — completing tutorial...");
    }
}
