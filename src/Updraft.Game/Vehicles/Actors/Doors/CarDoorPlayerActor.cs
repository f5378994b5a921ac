using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Traffic;

namespace Updraft.Game.Vehicles.Actors.Doors;

/// <summary>
/// The player on his way into a car or out of it. The car is his already, or still, but its wreck only knocks him down.
/// </summary>
public abstract class CarDoorPlayerActor : VehiclePlayerActor
{
    protected const int DriverSeat = (int)SitPosition.Driver;
    protected const int PassengerSeat = (int)SitPosition.FirstPassenger;

    /// <summary>A car whose up axis agrees less than this with the world's lies on its side or its roof.</summary>
    const float TeleportDotThreshold = 0.7f;

    [Inject] protected readonly ITrafficManager Traffic = null!;
    [Inject] protected readonly IQuestManager Quests = null!;

    /// <summary>What bars the way between a seat and its door.</summary>
    public required LayerMask ObstacleLayers { get; init; }

    protected CarExitObstacleChecker Exits => field ??= new CarExitObstacleChecker(ObstacleLayers);

    protected LiveVehicle Car => Vehicle!;

    protected bool IsCarUpright => Car.Root.Up.Y >= TeleportDotThreshold;

    public override bool TeleportPlayer(Vector3 pos, Quaternion rot) => false;

    public override void PlayerHit(float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (damageType == DamageType.Bullet)
            Services.ShowHit(VisualEffectType.HitBlood, hitPos, hitDir);
    }

    public override void PlayerDie() => LeaveAsRagdoll();

    public override void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        if (!IsContainsID(ownerID))
            return;

        Car.Damage(damage);
        if (!Car.IsFinished)
            return;

        // He is down before the car goes up, so that the blast finds a ragdoll to throw.
        Body.Free();
        HandOverTo(Ragdoll);
        Wreck();
        Quests.VehicleWasDestroy(ownerID);
    }

    protected void StepCar(bool isHeld)
    {
        var driver = Car.Car;
        if (isHeld)
            driver.SetAccel(0, parking: true);
        driver.SetSteer(0);
        driver.FixedUpdateProcess();
    }
}
