/*
 * Drives a tank for the player, with the hull on the stick and the turret on the camera. In each
 * physics step the base class's Drive calls WorkControls and moves the hull, and then the main gun
 * is turned towards a point on the camera's ray. Taking the controls seats the player on the
 * tower, equips the gun and starts listening for the end of a pause, when the steering option is
 * read again. OnStop undoes the listening and the weapon.
 */
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Shooting;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>The player driving a tank. The turret follows the camera, and shells leave along the barrel.</summary>
[Singleton]
public sealed class TankPlayerActor : GroundPlayerActor, ITankPlayerActor
{
    /// <summary>The metres along the camera's ray to the point that the turret aims at.</summary>
    const float CameraRayLenght = 50;

    [Inject] readonly ITankView tankView = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly IPlayerShootManager shootManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;

    VehicleTurret mainGun = null!;
    bool isInputsAboutCamera;

    protected override IView View => tankView;
    protected override string CameraMode => CameraBehaviourNames.ThirdPersonVehicleWithGunCameraName;

    protected override string WrongPlayMessage =>
        "Нельщя использовать данный метод на TankPlayerActor, используйте Play(int vehicleId)";

    public override bool IsCanShoot() => Vehicle is not null;

    /// <summary>Out of the hatch he would stand on the tower, with a fall of his own height to the ground.</summary>
    protected override bool StepsDownBeside => true;

    protected override void OnTakeControls(LiveVehicle vehicle)
    {
        base.OnTakeControls(vehicle);

        // The hatch is on the tower, and turns with it.
        Body.Transform.SetParent(Seat.SitPosition);
        // The event comes only when a pause ends, so the option is loaded once by hand for the
        // time before that. The argument is ignored.
        LoadControlOption(default);
        canvasManager.AddListener<PauseDeactivateEvent>(LoadControlOption);

        mainGun = ((IComplexTankPresenter)vehicle.Presenter).GetMainGun();
        inventoryManager.EquipVehicleWeapon(((TankInfo)vehicle.Info).MainGunWeaponName, mainGun.FireTransforms);
        shootManager.SetAimShoot(false);
    }

    protected override void Drive(LiveVehicle vehicle)
    {
        base.Drive(vehicle);
        var sight = CameraManager.GetShootRay();
        // The barrel does not sit where the camera does, so it is aimed at a shared point rather
        // than along the same direction. The two lines of sight meet 50 metres along the ray.
        mainGun.SetAimPoint(sight.Origin + sight.Direction * CameraRayLenght);
        mainGun.RotateTurret(Clock.Delta);
    }

    protected override void WorkControls(CarVehicleParent driver)
    {
        var hull = Vehicle!.Root;
        // Chooses what a forward push of the stick refers to: where the camera looks, or where the
        // hull already points.
        var stickForward = isInputsAboutCamera ? CameraManager.GetGameCameraForward() : hull.Forward;
        var steering = TankSteering.For(KeyInput, stickForward, hull.Rotation);
        // A dead throttle or the speed limit gives zero here, while the steering below still goes
        // through. With no skill bonus, a full throttle of 1 is cut to 0.5.
        driver.SetAccel(IsThrottleDead || IsAtSpeedLimit ? 0 : Scalar.Clamp(steering.Throttle, -AccInputLimit, AccInputLimit));
        driver.SetSteer(steering.Steer);
    }

    protected override void OnStop()
    {
        base.OnStop();
        // Must name the same event and method as the AddListener call in OnTakeControls, or the
        // listener would outlive the drive.
        canvasManager.RemoveListener<PauseDeactivateEvent>(LoadControlOption);
        inventoryManager.UnequipVehicleWeapon();
    }

    void LoadControlOption(PauseEventParametrs _) =>
        isInputsAboutCamera = preferenceManager.LoadValue(OptionsKeysContainer.IsTankInputsAboutCameraKey, true);
}
