namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A car with a rigid body.</summary>
public interface IPhysicsCarPresenter : ICarPresenter, IPhysicsVehiclePresenter;
