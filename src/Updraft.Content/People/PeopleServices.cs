using Updraft.Content.Behaviours;
using Updraft.Content.Characters.Controllers;
using Updraft.Content.City.Plan;
using Updraft.Content.Scenes;
using Updraft.Engine.Animation;
using Updraft.Engine.Navigation;
using Updraft.Engine.Physics;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.DangerAreas;
using Updraft.Game.World.Districts;
using Updraft.Game.World.Fractions;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Npcs.Shooting;
using Updraft.Game.World.Pedestrians;
using static Updraft.Game.World.Fractions.FractionType;

namespace Updraft.Content.People;

/// <summary>The services that fill a mission's streets with people, and let them take sides.</summary>
public static class PeopleServices
{
    /// <summary>A search starts in one frame and is collected in the next, so few are ever busy.</summary>
    const int PathPlanners = 2;

    static readonly NPCSettings Thinking = new()
    {
        DummyPresenterTemplate = NpcPresenters.Waiting,
        SmartPresenterTemplate = NpcPresenters.Smart,
        RagdollPresenterTemplate = NpcPresenters.Ragdoll,
        DefaultSmartAnimatorController = NpcControllers.Smart,
        WaitingAnimators = new Dictionary<NPCWaitingType, AnimatorController>
        {
            [NPCWaitingType.FightIdle] = NpcControllers.FightIdle,
            [NPCWaitingType.LookAround] = NpcControllers.LookAround,
        },
        Behaviours = NpcGraphs.ByType,
        HighFrictionMaterial = ContactMaterial.Grippy,
        ZeroFrictionMaterial = ContactMaterial.Frictionless,
        GroundLayerMask = Masks.Footing,
        RagdollWakeUpGroundLayerMask = Masks.Footing,
        StandingObstacles = Masks.DoorObstacles,
        LowestGround = Levels.Underworld,
    };

    /// <summary>The whole crowd is kept within a block of the player, and is renewed fast enough to keep up with a car.</summary>
    static readonly PedestrianSettings Strolling = new()
    {
        PresenterTemplate = NpcPresenters.Pedestrian,
        PedestrianAnimator = NpcControllers.Pedestrian,
        UsesRootMotion = true,

        // Some 15 % either side of the walk's own pace, wide enough for the crowd to give every one of a kind a pace at least a
        // fortieth apart from the others', so that two who set off together are a stride apart within forty.
        Pace = new(0.85f, 1.15f),
        GroundLayerMask = Masks.World,
        ObstacleLayerMask = Masks.WalkerObstacles,
        ShoulderLayerMask = LayerMask.Of(Layers.Scenery, Layers.Player),
        SignalLayerMask = LayerMask.Of(Layers.WalkerBlocker),
        VehicleLayerMask = LayerMask.Of(Layers.Vehicle),
        CheckSpawnLayer = Masks.SpawnBlockers,
        SpawnNPCRange = new(30, 70),
        OffScreenSpawnRange = new(8, 42),
        StrayMargin = 12,
        CyclePeriod = 0.2f,
        MinDistanceBetweenNPCSpawn = 6,
        MaxTrySpawnCount = 100,
        MaxPedestrianCount = 60,
        MaxGuardsCount = 16,
    };

    /// <summary>The HUD's warning as the player nears the base, whose guards shoot on sight.</summary>
    public const string ArmyGroundKey = "Hud/ArmyGround";

    public static void AddTo(SceneWiring wiring)
    {
        wiring.Service(Fractions());
        wiring.Service(new DistrictManager());
        wiring.Service(new BattlefieldManager { OverlapLayerMask = Masks.Bystanders });
        wiring.Service(new DangerAreaManager());
        wiring.Service(new DangerAreaWarnings { WarningKeys = new Dictionary<FractionType, string> { [Army] = ArmyGroundKey } });

        var services = wiring.Service(new NPCServices()).Object;
        NavAgent[] planners = [.. Enumerable.Repeat(services, PathPlanners).Select(AddPlanner)];
        wiring.Service(new NPCShootManager { ShootLayerMask = Masks.NpcShots, PeopleLayerMask = LayerMask.Of(Layers.Npc) });
        wiring.Service(new NPCManager { Settings = Thinking, NavigationAgents = planners });
        wiring.Service(new PedestrianManager { Settings = Strolling });
    }

    static NavAgent AddPlanner(SceneObject parent) => parent.AddChild("PathPlanner").Add(new NavAgent { Kind = NavKind.People });

    /// <summary>Whoever is neutral still fights back, and turns on anybody seen fighting.</summary>
    static FractionManager Fractions() => new()
    {
        StartPlayerRelations = new Dictionary<FractionType, float>
        {
            [FractionType.Player] = 1,
            [Civilian] = 0,
            [Police] = 0,
            [Gangster] = -1,
            [Army] = -1,
        },
        NpcRelations =
        [
            .. new[] { Civilian, Police, Gangster, Army }.Select(side => new NPCRelation(side, side, Relation.Friendly)),
            new(Police, Civilian, Relation.Friendly),
            new(Police, Army, Relation.Friendly),
            new(Army, Civilian, Relation.Friendly),
            new(Gangster, Police, Relation.Hostile),
            new(Gangster, Army, Relation.Hostile),
        ],
    };
}
