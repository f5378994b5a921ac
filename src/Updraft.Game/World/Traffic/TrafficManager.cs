using Updraft.Engine.Physics;
using Updraft.Game.App.QualityLevels;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Utilities;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.Districts;
using Updraft.Game.World.Police;
using Updraft.Game.World.Roads;
using Updraft.Game.World.Sectors;

namespace Updraft.Game.World.Traffic;

/// <summary>
/// Owns the ambient cars. A parked one takes whatever happens to it here; a moving one that is attacked goes to the
/// AI-driven cars first, along with the attack, so that its driver can react.
/// </summary>
[Singleton]
public sealed class TrafficManager : CrewedCarManager<TrafficCar>, ITrafficManager, ITrafficFleet, IBattlefieldReact, IPostResolved
{
    const int Seed = 100501;

    [Inject] readonly ISmartCarManager smartCarManager = null!;
    [Inject] readonly IDatabaseManager dataBase = null!;
    [Inject] readonly ISectorManager sectorManager = null!;
    [Inject] readonly IRoadManager roadManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IPoliceManager policeManager = null!;
    [Inject] readonly IDistrictManager districtManager = null!;
    [Inject] readonly IQualityManager qualityManager = null!;

    static readonly RunRandom Draws = new(Seed);
    readonly Random random = Draws.Value;
    LaneDriver lanes = null!;
    TrafficSpawner spawner = null!;

    /// <summary>None until the location has loaded.</summary>
    TrafficPopulation? population;

    float lastExcessCarCheckTime;

    public required TrafficSettings Settings { get; init; }

    /// <summary>In the order they came.</summary>
    public IReadOnlyList<TrafficCar> Cars => Vehicles;

    public void PostResolved()
    {
        lanes = new LaneDriver(roadManager, Settings, MakesWay, LaneVelocity, random);
        spawner = new TrafficSpawner(Settings, Services, dataBase, policeManager, districtManager, random);
    }

    public RoadPoint? GetRandomRoadPointInactiveSector() => population?.GetRandomRoadPointInactiveSector();

    public void GetActiveParkingRoadPoints(List<RoadPoint> points) => population?.GetActiveParkingRoadPoints(points);

    /// <summary>
    /// A car that took fright and went to the AI drivers still takes its place among the moving cars. Otherwise every blast in
    /// a street would bring new traffic beside the frightened, until their crews were more than the people's pool can seat.
    /// </summary>
    public bool HasRoom(bool parking) => parking
        ? Count(parking: true) < qualityManager.GetMaxParkingCarCount()
        : Count(parking: false) + smartCarManager.CarCount < Settings.MaxMovedCarCount;

    public bool TrySpawn(RoadPoint point, int sector)
    {
        if (!spawner.AvailableSpawn(point.Point, Player.GetPlayerPosition(), Vehicles))
            return false;

        // Its waits are drawn before its way on, so that one seed always gives the same streets.
        var car = CreateCar(spawner.CreateCar(point, sector), Settings.SimpleCarPresenterTemplate, point.Parking);
        lanes.Head(car, point);
        if (car.NextNode is { } next)
            car.Root.Rotation = Rotations.Look(next.Point - point.Point);

        car.LanePose = car.Root.Pose;
        Vehicles.Add(car);
        return true;
    }

    public void Thin()
    {
        RemoveOldCar();
        DamageExcessParkingCars();
    }

    protected override string UnknownHitMessage(int id) => $"Can not find traffic car for hittable! ID: {id}";

    public override void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (TryAlarm(ownerID))
            smartCarManager.Hit(ownerID, otherID, damage, damageType, hitPos, hitDir);
        else
            base.Hit(ownerID, otherID, damage, damageType, hitPos, hitDir);
    }

    public override void Kick(int id, float damage, float force, Vector3 kickPos, Vector3 kickDir)
    {
        if (TryAlarm(id))
            smartCarManager.Kick(id, damage, force, kickPos, kickDir);
        else
            base.Kick(id, damage, force, kickPos, kickDir);
    }

    public override void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode)
    {
        if (Find(id) is not { } car)
            return;

        if (damage < car.Status.CurrentHealth && TryAlarm(id))
            smartCarManager.Explode(id, initiatorID, closestPoint, explosionDirection, damage, damageType, force, applyForceMode);
        else
            base.Explode(id, initiatorID, closestPoint, explosionDirection, damage, damageType, force, applyForceMode);
    }

    public override void AttachAerostat(int targetID, Vector3 worldAttachPoint)
    {
        if (Find(targetID) is { Status.AerostatController: null, Crew.IsEmpty: false } && TryAlarm(targetID))
            smartCarManager.AttachAerostat(targetID, worldAttachPoint);
        else
            base.AttachAerostat(targetID, worldAttachPoint);
    }

    public void IDInBattlefield(int objID, int bfID, bool idIsMemberBf, Vector3 bfCenter, float bfRadius) => TryAlarm(objID);

    public override bool MakePolicemanActive(int id)
    {
        if (Find(id) is not { } car || !car.Crew.HasPolice(mustBeAlive: true))
            return false;

        HandOver(car, smartCarManager);
        return true;
    }

    protected override void OnStart() => StartRoutine(Populate());

    /// <summary>Whatever is handed to the traffic stays where it was left.</summary>
    protected override TrafficCar Show(VehicleStatus status) =>
        CreateCar((CarStatus)status, Settings.PhysicsCarPresenterTemplate, parking: true);

    protected override void Step(TrafficCar car)
    {
        if (!car.IsPhysical)
        {
            lanes.Step(car);

            // Its driver goes round, as one who has left the traffic, what holds him up for long.
            if (car.HeldUpSince is { } since && Clock.Now - since > Settings.HeldUpPatience)
                HandOver(car, smartCarManager);
            return;
        }

        car.ShowWheels();
        if (car.Status.AerostatController is null && car.WaitOutBump())
            Recover(car);
    }

    protected override Body MakePhysical(TrafficCar car)
    {
        if (!car.IsPhysical)
            car.ConvertTo(Settings.PhysicsCarPresenterTemplate);
        return car.Body;
    }

    protected override void Blast(TrafficCar car, Vector3 force, ForceKind kind) => MakePhysical(car).ApplyForce(force, kind);

    protected override void OnBumped(TrafficCar car, Contact collision)
    {
        car.RestartBumpWait();
        if (car.IsPhysical)
            return;

        // Without a body it stopped the other like a wall. Both get their motion back, and physics settles it between them.
        var body = MakePhysical(car);
        if (collision.OtherBody is not { } other)
            return;

        body.Velocity = car.Root.Forward * car.Velocity;
        other.Velocity = collision.RelativeVelocity;
    }

    IEnumerable<Wait> Populate()
    {
        yield return Wait.Until(loadSceneManager.IsAnyLocationSceneLoaded);
        population = new TrafficPopulation(this, Settings, sectorManager, new SectorRoadPoints(roadManager, sectorManager), random);
        StartRoutine(population.Cycle());
    }

    TrafficCar CreateCar(CarStatus status, Template presenterTemplate, bool parking)
    {
        var car = new TrafficCar(Services, status, presenterTemplate)
        {
            Parking = parking,
            Velocity = parking ? 0 : status.CarInfo.VelocityTrafficMax,
            MaxStopWaitingTime = Settings.AfterStopWaitingTime.Random(random),
            MaxBumpWaitingTime = Settings.AfterBumpWaitingTime.Random(random),
        };
        car.Start();
        return car;
    }

    /// <summary>Whether a vehicle in the way will clear it of itself: a car that drives in the traffic, or the player's.</summary>
    bool MakesWay(int vehicleId) =>
        Find(vehicleId) is { Parking: false, IsPhysical: false, NextNode: not null } || Player.IsCarIDPlayer(vehicleId);

    Vector3 LaneVelocity(int vehicleId) =>
        Find(vehicleId) is { IsPhysical: false } car ? car.Root.Forward * car.Velocity : Vector3.Zero;

    /// <summary>Hands a moving car to the AI-driven cars. False for a parked one, which stays.</summary>
    bool TryAlarm(int id)
    {
        if (Find(id) is not { Parking: false } car)
            return false;

        HandOver(car, smartCarManager);
        return true;
    }

    /// <summary>A disturbed car has come to rest. Its driver goes on if it is still in its lane, and otherwise takes fright.</summary>
    void Recover(TrafficCar car)
    {
        var isInLane = Vector3.Distance(car.LanePose.Position, car.Root.Position) <= Settings.ThresholdDistanceRestoreMove
            && Rotations.Angle(car.LanePose.Rotation, car.Root.Rotation) <= Settings.ThresholdAngleRestoreMove;

        if (!car.HasDriver)
            car.RestartBumpWait();
        else if (isInLane)
            car.ConvertTo(Settings.SimpleCarPresenterTemplate);
        else
            HandOver(car, smartCarManager);
    }

    void RemoveOldCar()
    {
        foreach (var car in Vehicles)
        {
            if (!car.Status.RemovableInactiveSector || sectorManager.IsInActiveSector(car.Root.Position))
                continue;

            Discard(car);
            return;
        }
    }

    /// <summary>The weakest of the parked cars beyond the limit burn down.</summary>
    void DamageExcessParkingCars()
    {
        var damage = (Clock.Now - lastExcessCarCheckTime) * Settings.ExcessCarDps;
        lastExcessCarCheckTime = Clock.Now;
        var excess = Count(parking: true) - qualityManager.GetMaxParkingCarCount();
        if (excess <= 0 || damage <= 0)
            return;

        foreach (var car in Vehicles.Where(car => car.Parking).OrderBy(car => car.Status.CurrentHealth).Take(excess).ToList())
        {
            // An earlier one's explosion may have taken this one with it.
            if (!IsContainsID(car.ID))
                continue;

            car.Damage(damage);
            WreckIfFinished(car, isPlayersDoing: false);
        }
    }

    int Count(bool parking)
    {
        var count = 0;
        foreach (var car in Vehicles)
            count += car.Parking == parking ? 1 : 0;
        return count;
    }
}
