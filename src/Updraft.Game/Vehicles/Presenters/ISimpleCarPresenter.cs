namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A car in traffic: it has no rigid body, and its owner moves it and looks ahead from these four points.</summary>
public interface ISimpleCarPresenter : ICarPresenter
{
    Transform GetFullStopForwardSensor();
    Transform GetFullStopLeftSensor();
    Transform GetFullStopRightSensor();
    Transform GetDecelerationForwardSensor();
}
