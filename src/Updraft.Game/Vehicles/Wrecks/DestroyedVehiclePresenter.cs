using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Presenters;

namespace Updraft.Game.Vehicles.Wrecks;

/// <summary>Shows a wreck. All wrecks weigh the same, so that all of them hop alike.</summary>
public sealed class DestroyedVehiclePresenter : VehiclePresenter, IPhysicsVehiclePresenter
{
    public required Body PresenterBody { get; init; }

    public Body GetRigidBody() => PresenterBody;
}
