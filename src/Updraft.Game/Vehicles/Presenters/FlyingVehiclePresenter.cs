/*
 * Sets the body's mass and gravity, lets the base fetch the model, then binds that model's
 * dynamics to the body until Unbind.
 */
using Updraft.Engine.Physics;
using Updraft.Game.Core.Items;
using Updraft.Game.Vehicles.Dynamics;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>Shows something that flies, and binds its flight model to the body.</summary>
public abstract class FlyingVehiclePresenter : VehiclePresenter, IPhysicsVehiclePresenter
{
    public required Body PresenterBody { get; init; }

    protected abstract VehicleParent FlightModel { get; }

    public override void Setup(VessorContext context, Template model, VehiclePalette palette, float mass, int id)
    {
        PresenterBody.Mass = mass;
        PresenterBody.UsesGravity = true;
        base.Setup(context, model, palette, mass, id);
        // Only after the base call, as the derived classes read FlightModel from the model it
        // fetched.
        FlightModel.SetupVehicle(PresenterBody);
    }

    public Body GetRigidBody() => PresenterBody;

    protected override void Unbind() => FlightModel.SetupVehicle(null);
}
