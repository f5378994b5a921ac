namespace Updraft.Game.Vehicles.Presenters;

/// <inheritdoc cref="IDummyPhysicsCarPresenter"/>
public sealed class DummyPhysicsCarPresenter : PhysicsCarPresenter, IDummyPhysicsCarPresenter;
