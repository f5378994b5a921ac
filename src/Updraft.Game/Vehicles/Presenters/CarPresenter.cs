/*
 * Dresses a car model for use. DrivenBody, chosen by the derived class, decides between the simple
 * and the complex colliders and is handed to the car's dynamics. Unbind hands them null before the
 * model returns to the pool.
 */
using Updraft.Engine.Physics;
using Updraft.Game.Core.Items;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Game.Vehicles.Presenters;

/// <summary>Shows anything on wheels or tracks. Its suspension is simulated only if it offers a body to drive.</summary>
public abstract class CarPresenter : VehiclePresenter, ICarPresenter
{
    protected virtual Body? DrivenBody => null;

    CarModelHelper Car => ModelAs<CarModelHelper>();

    public override void Setup(VessorContext context, Template model, VehiclePalette palette, float mass, int id)
    {
        // Has to come first: the base takes the model from the pool, and Car throws while there is
        // none.
        base.Setup(context, model, palette, mass, id);
        Car.BackLights.SetActivePart(false);
        Car.SimpleBody.SetActivePart(DrivenBody is null);
        Car.ComplexBody.SetActivePart(DrivenBody is not null);
        Car.Vehicle.SetupVehicle(DrivenBody);
    }

    public CarVehicleParent GetCarVehicle() => Car.Vehicle;

    public VehiclePart GetBackLights() => Car.BackLights;

    public VehiclePart? GetBeacons() => Car.Beacons;

    public Transform GetWayPointSensorTransform() => Car.WayPointDetector;

    protected override void Unbind() => Car.Vehicle.SetupVehicle(null);
}
