/*
 * Flies a helicopter for the player, from the stick, the vertical input and the camera's position.
 * Taking the controls starts the engine and equips both weapons, and must come before Fly and
 * PlaySounds, which use the flight model that it stores. Out of the water, the base class calls
 * Fly in each physics step, where the stick is first bent back at the edge of the airspace.
 * Stopping takes the vehicle weapons away again.
 */
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Player.Inventory;
using Updraft.Game.Player.Shooting;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>The player flying a helicopter, which turns to where the camera looks and carries a gun and a launcher.</summary>
[Singleton]
public sealed class HelicopterPlayerActor : FlyingPlayerActor, IHelicopterPlayerActor
{
    // How far shots may stray from the muzzles' heading.
    const float XMaxAngle = 60 * Scalar.DegreesToRadians;
    const float YMaxAngle = 45 * Scalar.DegreesToRadians;

    const int MachineGunSlot = 0;
    const int LaunchGunSlot = 1;

    [Inject] readonly IAirView helicopterView = null!;
    [Inject] readonly IInventoryManager inventoryManager = null!;
    [Inject] readonly IPlayerShootManager shootManager = null!;

    HelicopterVehicleParent flightModel = null!;

    protected override IView View => helicopterView;
    protected override string CameraMode => CameraBehaviourNames.ThirdPersonVehicleWithGunCameraName;

    protected override string WrongPlayMessage =>
        "Нельзя использовать данный метод на HelicopterPlayerActor, используйте Play(int vehicleId)";

    protected override void OnTakeControls(LiveVehicle vehicle)
    {
        // The base call zeroes the vertical input and starts listening for it, so no lift is
        // carried over from an earlier flight.
        base.OnTakeControls(vehicle);
        var info = (HelicopterInfo)vehicle.Info;
        var presenter = (IComplexHelicopterPresenter)vehicle.Presenter;
        flightModel = presenter.GetHelicopterVehicle();
        flightModel.EngineOn = true;

        inventoryManager.EquipVehicleWeapon(info.LauncherGunName, presenter.GetLaunchGunFirePoints(), LaunchGunSlot);
        inventoryManager.EquipVehicleWeapon(info.MachineGunName, presenter.GetMachineGunFirePoints(), MachineGunSlot);
        shootManager.SetBoundAngels(XMaxAngle, YMaxAngle);
    }

    protected override void Fly()
    {
        flightModel.UpdateMoveParameters(Stats.GetStatValue(StatTypes.CarSpeed));
        var stick = StickWithinAirspace(Vehicle!.Root);
        // The flight model must have its input before FixedUpdateProcess, or the step would run on
        // the previous one.
        flightModel.SetInput(new(stick.X, VerticalInput, stick.Z, CameraManager.GetGameCameraPosition()));
        flightModel.FixedUpdateProcess();
    }

    protected override void PlaySounds(LiveVehicle vehicle) => HelicopterUtils.SoundProcess(vehicle, flightModel.EngineForce);

    protected override void OnStop()
    {
        base.OnStop();
        inventoryManager.UnequipVehicleWeapon();
    }

    /// <summary>The stick as x and z, with any push further out of the airspace turned round.</summary>
    Vector3 StickWithinAirspace(Transform helicopter)
    {
        // Outwards gives a world direction, so it is turned back by the helicopter's heading to be
        // compared with the stick. Inside the airspace it is zero, the dot product is zero too,
        // and the stick passes unchanged. Outside, with the nose pointing straight out, a stick of
        // (0.6, 0, 0.8) becomes (0.6, 0, -0.8): the sideways part stays and the forward part is
        // reversed.
        var stick = KeyInput.AtHeight(0);
        var outwards = Rotations.Yaw(-helicopter.Forward.Heading()) * Airspace.Outwards(helicopter.Position);
        return Vector3.Dot(stick, outwards) > 0 ? Vector3.Reflect(stick, outwards) : stick;
    }
}
