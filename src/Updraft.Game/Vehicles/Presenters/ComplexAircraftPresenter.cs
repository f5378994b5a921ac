/*
 * Feeds the aeroplane model's dynamics to the base class, which binds them to the body; any other
 * kind of model makes ModelAs throw.
 */
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Game.Vehicles.Presenters;

/// <inheritdoc cref="IComplexAircraftPresenter"/>
public sealed class ComplexAircraftPresenter : FlyingVehiclePresenter, IComplexAircraftPresenter
{
    protected override VehicleParent FlightModel => GetAircraftVehicle();

    public AircraftVehicleParent GetAircraftVehicle() => ModelAs<AircraftModelHelper>().Vehicle;
}
