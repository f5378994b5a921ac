/*
 * Gives access to the aeroplane's dynamics beside its body and common presenter calls.
 */
using Updraft.Game.Vehicles.Dynamics;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A fully simulated aeroplane.</summary>
public interface IComplexAircraftPresenter : IPhysicsVehiclePresenter
{
    AircraftVehicleParent GetAircraftVehicle();
}
