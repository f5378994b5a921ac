using Updraft.Game.Vehicles.Autopilot;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Ownership;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.World.AiCars.Behaviour;

namespace Updraft.Game.World.AiCars;

/// <summary>A fully simulated car with an autopilot at the wheel.</summary>
public sealed class CarContainer : LiveVehicle
{
    public CarContainer(VehicleServices services, CarSurroundings surroundings, CarStatus status, Template presenterTemplate)
        : base(services, status, presenterTemplate)
    {
        var presenter = (IComplexCarPresenter)Presenter;
        Autopilot = new CarAutopilotController(presenter, status.CarInfo);
        Nose = presenter.GetWayPointSensorTransform();
        Ejection = new CrewEjection(this);
        BehaviourController = new CarBehaviourController(this, surroundings);
        StartEngineSound(status.CarInfo.TrafficEngineSound);
    }

    public CarAutopilotController Autopilot { get; }
    public CarBehaviourController BehaviourController { get; }
    public CrewEjection Ejection { get; }

    /// <summary>Where its routes start.</summary>
    public Transform Nose { get; }

    /// <summary>A passenger counts even when dead; a dead driver does not.</summary>
    public bool IsOccupied => HasDriver || Crew[(int)SitPosition.FirstPassenger] is not null;
}
