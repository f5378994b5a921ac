/*
 * Reads all it hands out from the pooled helicopter model, including the dynamics that the base
 * class binds to the body.
 */
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Game.Vehicles.Presenters;

/// <inheritdoc cref="IComplexHelicopterPresenter"/>
public sealed class ComplexHelicopterPresenter : FlyingVehiclePresenter, IComplexHelicopterPresenter
{
    protected override VehicleParent FlightModel => Helicopter.Vehicle;

    /// <summary>
    /// Looked up on each call, because every Setup brings another model; it throws while there is
    /// none.
    /// </summary>
    HelicopterModelHelper Helicopter => ModelAs<HelicopterModelHelper>();

    public HelicopterVehicleParent GetHelicopterVehicle() => Helicopter.Vehicle;

    public Transform[] GetMachineGunFirePoints() => Helicopter.MachineGunFirePoints;

    public Transform[] GetLaunchGunFirePoints() => Helicopter.LaunchGunFirePoints;

    public Transform GetSmallBlade() => Helicopter.Vehicle.BladeSmall;

    public Transform GetBigBlade() => Helicopter.Vehicle.BladeBig;
}
