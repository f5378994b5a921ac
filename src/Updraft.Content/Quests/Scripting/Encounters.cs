using Updraft.Content.City.Plan;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Missions.Quests.Tasks.Chases;
using Updraft.Game.Missions.Quests.Tasks.Fights;
using Updraft.Game.Missions.Quests.Tasks.Spawning;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;

namespace Updraft.Content.Quests.Scripting;

/// <summary>
/// The verbs of a <see cref="QuestScript"/> that bring on people and crewed cars, and say what is to be done about them.
/// </summary>
public static class Encounters
{
    /// <summary>How far out a group stands, as a share of the room that its place has.</summary>
    const float GuardRing = 0.55f, AttackRing = 0.85f;

    const float CarRoom = 4;

    extension(QuestScript quest)
    {
        /// <summary>A crew that stands round a place until the player comes close.</summary>
        public QuestScript Guards(Place place, params string[] kinds) =>
            quest.People(Ring(place, GuardRing, NPCBehaviourType.QwestNPC1, kinds));

        /// <summary>A crew that comes for the player at once, from the edge of a place.</summary>
        public QuestScript Attackers(Place place, params string[] kinds) =>
            quest.People(Ring(place, AttackRing, NPCBehaviourType.ChaseAndAttackPlayer, kinds));

        /// <summary>People who scatter, and have to be run down.</summary>
        public QuestScript Runners(Place place, params string[] kinds) =>
            quest.People(Ring(place, GuardRing, NPCBehaviourType.Running, kinds));

        /// <summary>Brings on a passing character, and gives them a moment to settle before they speak.</summary>
        public QuestScript Meet(Speaker speaker) =>
            quest.People([new(speaker.Kind, PoseOf(speaker.Place), NPCBehaviourType.QuestActor1)]).Wait(0.6f);

        public QuestScript Dismiss() => quest.Do(() => new ReleaseAllSpawnedNPCTask());

        public QuestScript DefeatThem() => quest.Do(() => new KillQuestNPCTask()).Goal("DefeatThem");

        public QuestScript DefeatAny(int count, FractionType side) =>
            quest.Do(() => new KillNPCFactionTask { TargetKillCount = count, NpcFraction = side }).Goal("DefeatAny");

        /// <summary>Each of the quest's people carries a notebook.</summary>
        public QuestScript TakeNotebooks(int count) => quest.Do(
            () => new CollectItemFromCustomNPCTask
            {
                PickupName = PickupIds.Notebook,
                TargetPickupCount = count,
                ItemObstacles = Masks.DoorObstacles,
            })
            .Goal("TakeNotebooks");

        /// <summary>Everybody of that side carries a notebook.</summary>
        public QuestScript TakeNotebooks(int count, FractionType side) => quest.Do(
            () => new CollectItemFromNPCFactionTask
            {
                PickupName = PickupIds.Notebook,
                TargetPickupCount = count,
                NpcFraction = side,
                ItemObstacles = Masks.DoorObstacles,
            })
            .Goal("TakeNotebooks");

        /// <param name="leash">The metres that the player may fall behind.</param>
        public QuestScript Tail(string vehicle, Route route, float leash, params string[] crew) => quest.Do(
            () => new ChaseCarTask
            {
                VehicleName = vehicle,
                NpcNames = crew,
                CarBehaviourType = CarBehaviourType.QuestWayPointsCar,
                ClearAreaRadius = CarRoom,
                WayPoints = route.Points,
                ReachLastPointDistance = Route.EndReach,
                TargetDistance = new RangedFloat(1, leash),
            },
            route.Start).Goal("Tail");

        public QuestScript Wreck(string vehicle, Route route, params string[] crew) => quest.Do(
            () => new DestroyMoveCarTask
            {
                VehicleName = vehicle,
                NpcNames = crew,
                CarBehaviourType = CarBehaviourType.QuestWayPointsCar,
                ClearAreaRadius = CarRoom,
                WayPoints = route.Points,
                ReachLastPointDistance = Route.EndReach,
            },
            route.Start).Goal("Wreck");

        /// <param name="lead">The metres by which the player must get away.</param>
        public QuestScript ShakeOff(string vehicle, Place from, float lead, params string[] crew) => quest.Do(
            () => new AvoidingChaseCarTask
            {
                VehicleName = vehicle,
                NpcNames = crew,
                CarBehaviourType = CarBehaviourType.QuestChaseCar,
                ClearAreaRadius = CarRoom,
                AvoidDistance = lead,
            },
            from).Goal("ShakeOff");

        QuestScript People(QwestNPCSpawn[] spawns) => quest.Do(() => new SpawnQuestNPCTask { SpawnsNPC = spawns });
    }

    static QwestNPCSpawn[] Ring(Place place, float share, NPCBehaviourType behaviour, string[] kinds)
    {
        float radius = share * Places.All.First(named => named.Place == place).ClearRadius;
        return [.. kinds.Select((kind, index) => Spawn(kind, place.Turned(360f * (index + 0.5f) / kinds.Length).Offset(0, radius)))];

        QwestNPCSpawn Spawn(string kind, Place spot) =>
            new(kind, PoseOf(spot), kind == NpcIds.SoldierWithLauncher ? NPCBehaviourType.ChaseAndAttackWithLauncher : behaviour);
    }

    static Pose PoseOf(Place place) => new(place.Position, place.Rotation);
}
