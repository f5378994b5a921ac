/*
 * Puts the player in a car's driving seat and settles what shots and crashes do to him and to the
 * car. Play takes the vehicle over, and from then on the base class's Drive calls WorkControls in
 * each physics step to turn the stick into throttle, steering and brake lights. Hit sends a shot
 * either to the driver or to the bodywork, and CollisionEnter may throw him off once the base
 * class has dealt its damage. The quest manager hears of the car's health on entry and after each
 * loss.
 */
using Updraft.Engine.Physics;
using Updraft.Game.App.Panels;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Vitals;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.Props;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>The player driving a car or riding a motorbike. Shots can find him in the seat, and a hard crash throws him off.</summary>
[Singleton]
public sealed class CarPlayerActor : GroundPlayerActor, ICarPlayerActor
{
    /// <summary>The share of the shots at the driver that the bodywork stops, in a car where it stops any.</summary>
    const float DamageProbability = 0.5f;

    [Inject] readonly ICarView carView = null!;
    [Inject] readonly IGetOutFromCarPlayerActor getOutActor = null!;
    [Inject] readonly IQuestManager questManager = null!;
    [Inject] readonly IPDOManager pdoManager = null!;

    protected override IView View => carView;
    protected override string CameraMode => CameraBehaviourNames.ThirdPersonCarCameraName;
    /// <summary>
    /// An impact at 10 metres per second costs 10 health here, where the base class's 5 would cost
    /// 50.
    /// </summary>
    protected override float DamagePerSpeed => 1;
    protected override IVehicleManager NextOwner => Traffic;

    protected override string WrongPlayMessage =>
        "Нельщя использовать данный метод на CarPlayerActor, используйте Play(CarStatus status, IComplexCarPresenter presenter)";

    /// <summary>
    /// Begin has to come first, because TakeControls reads Seat, which needs Vehicle to be set.
    /// </summary>
    public void Play(LiveVehicle car)
    {
        Begin(car);
        TakeControls(car);
        ReportHealth();
        Services.Tracking.TrackGotVehicle(car.Info.Prototype);
    }

    /// <summary>
    /// Measured from the body to the middle of the seat's damage cylinder: with a height of 1.2
    /// metres, that is 0.6 above DamageCheckSitPosition.
    /// </summary>
    public override Vector3 GetNPCTargetOffset() => Vehicle is null
        ? Vector3.Zero
        : Seat.DamageCheckSitPosition.Position + Vector3.Up * Seat.DamageCheckCylinderHeight / 2 - Body.Transform.Position;

    public override void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir)
    {
        // IsDriving is checked first because ReachesDriver reads Seat, which needs a vehicle.
        if (IsDriving(ownerID) && ReachesDriver(damageType, hitPos, hitDir, out var wound))
            PlayerManager.Hit(PlayerManager.GetPlayerID(), otherID, damage, damageType, wound, hitDir);
        else
            base.Hit(ownerID, otherID, damage, damageType, hitPos, hitDir);
    }

    public override void CollisionEnter(int ownerID, int otherID, Contact collision)
    {
        base.CollisionEnter(ownerID, otherID, collision);
        // The base call may just have wrecked the car, so Vehicle is read only after it.
        if (!IsContainsID(ownerID) || Vehicle is not { } car)
            return;

        // Street furniture gives way, and must not send the car spinning.
        if (pdoManager.IsContainsID(otherID))
            car.Body.AngularVelocity = Vector3.Zero;
        if (VehicleUtils.NeedDropToRagdoll(collision, car.Info, car.Presenter))
            ThrowOff(car, -collision.RelativeVelocity);
    }

    protected override void OnTakeControls(LiveVehicle vehicle)
    {
        base.OnTakeControls(vehicle);
        Seat.ToggleDamageCollider(true);
    }

    protected override void WorkControls(CarVehicleParent driver)
    {
        var pedal = Scalar.Clamp(KeyInput.Y, -AccInputLimit, AccInputLimit);
        // At the limit only a push in the direction of travel is cut, so the opposite pedal can
        // still slow the car.
        var pushesPastLimit = IsAtSpeedLimit && Scalar.Sign(pedal) == Scalar.Sign(ForwardSpeed);
        var brakes = ForwardSpeed > 0 && pedal < 0;

        driver.SetAccel(IsThrottleDead || pushesPastLimit ? 0 : pedal, parking: brakes);
        driver.SetSteer(KeyInput.X);
        driver.SetRoll(KeyInput.X);
        ((ICarPresenter)Vehicle!.Presenter).GetBackLights().SetActivePart(brakes || driver.EbrakeInput > 0);
    }

    protected override void GetOut() => getOutActor.Play(StopAndPassOn()!, Hands);

    protected override void OnHealthLost() => ReportHealth();

    protected override void OnWrecked(Transform wreck)
    {
        base.OnWrecked(wreck);
        questManager.VehicleWasDestroy(Status.VehicleID);
    }

    /// <summary>
    /// The wound starts as hitPos because the checks may end before IsOccupantHit sets it. The dice
    /// come last, and count only in a car with DamagePlayerByProbability.
    /// </summary>
    bool ReachesDriver(DamageType damageType, Vector3 hitPos, Vector3 hitDir, out Vector3 wound)
    {
        wound = hitPos;
        return damageType is not (DamageType.Simple or DamageType.Collision)
            && Seat.IsOccupantHit(hitPos, hitDir, out wound)
            && (!Status.Info.DamagePlayerByProbability || Dice.Value > DamageProbability);
    }

    void ThrowOff(LiveVehicle car, Vector3 velocity)
    {
        car.Body.Velocity = velocity;
        LeaveAsRagdoll(velocity);
    }

    void ReportHealth() => questManager.PlayerCarChangeHPAction(Health, MaxHealth);
}
