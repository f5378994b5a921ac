/*
 * Adds to the driving player what wheeled and tracked vehicles share: engine and tyre sounds, the
 * radio, and limits on throttle and speed. In each physics step Drive sets the water state, lets
 * the subclass work the controls, and only then steps the vehicle, so that the step uses fresh
 * input. Sounds follow once a frame, and end with a wreck or when the player stops driving.
 */
using Updraft.Game.App.Sound.Radio;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Ownership;

namespace Updraft.Game.Vehicles.Actors.Driving;

/// <summary>The player driving on wheels or tracks, with an engine to hear, a radio, and limits that his skill raises.</summary>
public abstract class GroundPlayerActor : DrivingPlayerActor
{
    const float MsecToKmh = 3.6f;
    const float DefaultAccelerationLimit = 0.5f;

    [Inject] readonly IRadioManager radioManager = null!;

    DrivingSounds sounds = null!;

    /// <summary>The most throttle that he can give.</summary>
    protected float AccInputLimit => DefaultAccelerationLimit + Stats.GetStatValue(StatTypes.CarAcceleration);

    /// <summary>In metres per second, and negative in reverse.</summary>
    protected float ForwardSpeed => Vector3.Dot(Vehicle!.Body.Velocity, Vehicle.Root.Forward);

    /// <summary>
    /// The sign is dropped, so the limit holds in reverse too: 20 metres per second either way
    /// counts as 72 km/h.
    /// </summary>
    protected bool IsAtSpeedLimit => MathF.Abs(ForwardSpeed) * MsecToKmh >= SpeedLimit;

    protected bool IsThrottleDead => IsUnderWater || IsPlayerDead;

    protected override void OnTakeControls(LiveVehicle vehicle)
    {
        // Made anew for each vehicle, since the sounds are bound to the one passed in.
        sounds = new DrivingSounds(Services.Sounds, vehicle);
        radioManager.SetActiveRadio(true);
    }

    protected override void Drive(LiveVehicle vehicle)
    {
        vehicle.Car.VehicleEnv = IsUnderWater ? VehicleEnvironment.Water : VehicleEnvironment.None;
        WorkControls(vehicle.Car);
        vehicle.Car.FixedUpdateProcess();
    }

    protected abstract void WorkControls(CarVehicleParent driver);

    protected override void PlaySounds(LiveVehicle vehicle)
    {
        sounds.Play();
        if (IsUnderWater)
            radioManager.SetActiveRadio(false);
    }

    protected override void OnWrecked(Transform wreck)
    {
        sounds.Stop();
        base.OnWrecked(wreck);
    }

    protected override void OnStop()
    {
        base.OnStop();
        sounds.Stop();
        radioManager.SetActiveRadio(false);
    }
}
