using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Map;
using Updraft.Game.Player.Water;
using Updraft.Game.World.AiCars.Behaviour;
using Updraft.Game.World.AiCars.Behaviour.Actions;
using Updraft.Game.World.AiCars.Behaviour.Decisions;
using Updraft.Game.World.Behaviours;
using static Updraft.Game.World.AiCars.Behaviour.Decisions.OperationsFunc;

namespace Updraft.Content.Behaviours;

/// <summary>The words that the cars' behaviour graphs are written in. Distances are in metres, and times in seconds.</summary>
static class CarMoves
{
    public static readonly StopCar Brake = new();
    public static readonly FullThrottleAction FloorIt = new();
    public static readonly EjectNPCFromCar GetOut = new();
    public static readonly PlaySpecificCarProcessSound Siren = new(SoundType.CarCopSiren);
    public static readonly StopSpecificCarProcessSound SirenOff = new();
    public static readonly DrawMapIcon ShowAsPolice = new(MapIconType.PoliceCar);
    public static readonly DrawMapIcon ShowAsQuestCar = new(MapIconType.QuestSpawnedPlayerCar);
    public static readonly DrawMapIcon ShowAsEnemy = new(MapIconType.QuestSpawnedEnemyNPC);

    // Asking these is what requests a route, loads it into the autopilot and withdraws the request.
    public static readonly CreatePathRequestToRandomInactiveSector AsksTheWayOutOfTown = new();
    public static readonly CreatePathRequestToExitPoint AsksTheWayAhead = new();
    public static readonly CreatePathRequestToCriminalPosition AsksTheWayToTheLastSighting = new();
    public static readonly CreatePathRequestToPlayer AsksTheWayToThePlayer = new(RandomOffsetForward: new(0, 5));
    public static readonly GetPathFromRequest TakesTheRoute = new();
    public static readonly GetPathToPlayer TakesUpTheChase = new();
    public static readonly GetPathFromQuestManager TakesTheQuestRoute = new();
    public static readonly RemovePathRequest StopsAsking = new();
    public static readonly ResumeWay TriesAgain = new();
    public static readonly RemovePathRequestToPlayer DropsTheOldLead = new();

    public static readonly TargetWayPointReached HasArrived = new();
    public static readonly CheckVelocityDecision IsAtRest = new(MinVelocity: 1);
    public static readonly DriverIsDead HasNoDriver = new();
    public static readonly IsInWater IsSinking = new(WaterInteractionType.Swiming, WaterInteractionType.Underwater);
    public static readonly CheckHealthDecision IsOnFire = new(LessThan, 0.2f);
    public static readonly MultiDecision IsOverturned =
        new(new CheckUpDotVehicleDecision(LessThan, 0.3f), new CheckGroundedWheelsDecision(LessThan, 2), IsAtRest);

    /// <summary>Backing out, time after time, has brought it no nearer: long enough for three tries.</summary>
    public static readonly CheckTotalTimeStackDecision IsWedged = new(GreaterThan, 30);

    public static readonly PoliceStarsGraterThan PlayerIsWanted = new(0);
    public static readonly PlayerInPoliceSearchRadius PlayerIsInSight = new();

    /// <summary>No faster than a sprint, so there is a chance of catching him on foot.</summary>
    public static readonly CheckPlayerVelocityDecision PlayerIsSlow = new(LessThan, 7.5f);

    public static BehaviourTransition<CarBehaviourController> When(params IDecision<CarBehaviourController>[] decisions) =>
        new(decisions);

    public static WaitTimeDecision After(float seconds) => new(seconds);

    public static DistanceToPlayer PlayerWithin(float metres) => new(metres);
}
