/*
 * Adds the main gun's turret to the car's calls and sensors.
 */
using Updraft.Game.Vehicles.Dynamics;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A fully simulated tank.</summary>
public interface IComplexTankPresenter : IComplexCarPresenter
{
    VehicleTurret GetMainGun();
}
