namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A vehicle presenter that physics moves.</summary>
public interface IPhysicsVehiclePresenter : IVehiclePresenter, IRigidBody;
