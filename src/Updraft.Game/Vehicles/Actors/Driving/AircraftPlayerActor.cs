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

    /// <summary>The degrees per second at which it is turned back into its airspace, on top of what banking does.</summary>
    const float TurnBackRate = 70;

    /// <summary>The sine of the angle at which it must head back in before the pilot has the stick again.</summary>
    const float HeadingBack = 0.15f;

    [Inject] readonly IAircraftView aircraftView = null!;

    AircraftVehicleParent flightModel = null!;

    protected override IView View => aircraftView;
    protected override string CameraMode => CameraBehaviourNames.ThirdPersonCarCameraName;

    protected override string WrongPlayMessage =>
        "Нельзя использовать данный метод на AircraftPlayerActor, используйте Play(int vehicleId)";

    public override void Play() => Log.Error(WrongPlayMessage);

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
        var wayBack = WayBack(Vehicle!.Root);
        flightModel.Veer(wayBack * TurnBackRate * Clock.Delta);
        flightModel.SetInput(wayBack != 0 ? wayBack : KeyInput.X, VerticalInput, KeyInput.Y);
        flightModel.FixedUpdateProcess();
    }

    protected override void PlaySounds(LiveVehicle vehicle) =>
        vehicle.SetEnginePitch(Scalar.Clamp(flightModel.EngineForce / flightModel.GetMaxForce(), MinPitch, MaxPitch));

    /// <summary>Nobody stays seated in the wreck of an aeroplane: he is flung clear at once.</summary>
    protected override void OnWrecked(Transform wreck) => LeaveAsRagdoll();

    /// <summary>The side to turn to, as -1 or 1, while it flies out of its airspace; otherwise 0.</summary>
    float WayBack(Transform plane)
    {
        var outwards = Airspace.Outwards(plane.Position);
        var isLeaving = outwards != Vector3.Zero && Vector3.Dot(plane.Forward.Flat().Normalized(), outwards) > -HeadingBack;
        return isLeaving && flightModel.EngineForce > flightModel.TakeoffSpeed ? -Scalar.Sign(Vector3.Dot(plane.Right, outwards)) : 0;
    }
}
