using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Cameras;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>The player taxiing and flying an aeroplane.</summary>
[Singleton]
public sealed class AircraftPlayerActor : FlyingPlayerActor, IAircraftPlayerActor
{
    const float MinPitch = 0.5f;
    const float MaxPitch = 1.2f;

    [Inject] readonly IAircraftView aircraftView = null!;

    AircraftVehicleParent flightModel = null!;

    protected override IView View => aircraftView;
    protected override string CameraMode => CameraBehaviourNames.ThirdPersonCarCameraName;

    protected override void OnTakeControls(LiveVehicle vehicle)
    {
        base.OnTakeControls(vehicle);
        flightModel = ((IComplexAircraftPresenter)vehicle.Presenter).GetAircraftVehicle();
        flightModel.SetEulerAngles(vehicle.Root.Euler);
        vehicle.StartEngineSound(((AircraftInfo)vehicle.Info).EngineSound);
    }

    protected override void Fly()
    {
        flightModel.SetMoveValues(SpeedLimit);
        flightModel.SetInput(KeyInput.X, VerticalInput, KeyInput.Y);
        flightModel.FixedUpdateProcess();
    }

    protected override void PlaySounds(LiveVehicle vehicle) =>
        vehicle.SetEnginePitch(Scalar.Clamp(flightModel.EngineForce / flightModel.GetMaxForce(), MinPitch, MaxPitch));

    /// <summary>Nobody stays seated in the wreck of an aeroplane: he is flung clear at once.</summary>
    protected override void OnWrecked(Transform wreck) => LeaveAsRagdoll();
}
