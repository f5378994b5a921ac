using Updraft.Engine.Physics;
using Updraft.Game.Core.Items;

namespace Updraft.Game.Vehicles.Presenters;

/// <inheritdoc cref="IPhysicsCarPresenter"/>
public abstract class PhysicsCarPresenter : CarPresenter, IPhysicsCarPresenter
{
    public required Body PresenterBody { get; init; }

    /// <summary>In metres per second. A car that takes over from one in traffic may start inside what hit it.</summary>
    public float MaxDepenetrationVelocityForRigidBody { get; init; } = 0.2f;

    public override void Setup(VessorContext context, Template model, VehiclePalette palette, float mass, int id)
    {
        PresenterBody.MaxDepenetrationSpeed = MaxDepenetrationVelocityForRigidBody;
        PresenterBody.Mass = mass;
        base.Setup(context, model, palette, mass, id);
    }

    public Body GetRigidBody() => PresenterBody;
}
