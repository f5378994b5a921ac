using Updraft.Game.World.Behaviours;

namespace Updraft.Game.World.AiCars.Behaviour;

/// <summary>Follows a behaviour graph for one car.</summary>
public sealed class CarBehaviourController(CarContainer vehicle, CarSurroundings world) : BehaviourRunner<CarBehaviourController>
{
    public CarContainer Vehicle => vehicle;
    public CarSurroundings World => world;

    /// <summary>Asks for a route from the car's nose. False when it had a request already, which is withdrawn instead.</summary>
    public bool RequestPath(Vector3 target) => world.Paths.CreatePathRequest(vehicle.ID, vehicle.Nose.Position, target);
}
