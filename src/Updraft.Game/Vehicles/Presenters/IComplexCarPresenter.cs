namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A fully simulated car, with the sensors that an autopilot steers by.</summary>
public interface IComplexCarPresenter : IPhysicsCarPresenter
{
    VehicleSensor GetFrontSensor();
    VehicleSensor GetLeftSensor();
    VehicleSensor GetLeftSideSensor();
    VehicleSensor GetRightSensor();
    VehicleSensor GetRightSideSensor();
    void SetActiveAllSensors(bool active);
}
