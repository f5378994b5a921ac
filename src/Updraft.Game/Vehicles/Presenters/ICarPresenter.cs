using Updraft.Game.Vehicles.Dynamics;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>Shows anything on wheels or tracks.</summary>
public interface ICarPresenter : IVehiclePresenter
{
    CarVehicleParent GetCarVehicle();
    VehiclePart GetBackLights();
    VehiclePart? GetBeacons();

    /// <summary>The point at the car's nose from which the way to the next road point is measured.</summary>
    Transform GetWayPointSensorTransform();
}
