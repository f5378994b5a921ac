namespace Updraft.Game.Vehicles.Presenters;

/// <summary>A car that can be pushed around, but not driven.</summary>
public interface IDummyPhysicsCarPresenter : IPhysicsCarPresenter;
