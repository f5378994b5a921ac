/*
 * Registers the services that run the traffic and holds the settings they share by default. AddTo
 * hands each service to the scene's wiring.
 */
using Updraft.Content.Behaviours;
using Updraft.Content.City.Plan;
using Updraft.Content.Scenes;
using Updraft.Content.Vehicles;
using Updraft.Game.World.AiCars;
using Updraft.Game.World.AiCars.Behaviour;
using Updraft.Game.World.Traffic;
using Updraft.Game.World.TrafficLights;

namespace Updraft.Content.Traffic;

/// <summary>The services behind every car that the player does not drive.</summary>
public static class TrafficServices
{
    /// <summary>
    /// The signal mask holds just the layer on which CitySignals stands its bars for cars. Minus
    /// two lane offsets leads from a lane on one side of the street's middle to its mirror image on
    /// the other.
    /// </summary>
    public static readonly TrafficSettings Settings = new()
    {
        SimpleCarPresenterTemplate = VehiclePresenters.SimpleCar,
        PhysicsCarPresenterTemplate = VehiclePresenters.DummyCar,
        CheckSpawnLayer = Masks.SpawnBlockers,
        CheckCollisionLayer = Masks.TrafficObstacles,
        SignalLayer = LayerMask.Of(Layers.TrafficBlocker),
        OncomingLaneOffset = -2 * Street.LaneOffset,
    };

    /// <summary>
    /// Settings passed in replace the default whole and are not merged with it, so they must bring
    /// their own templates and masks.
    /// </summary>
    public static void AddTo(SceneWiring wiring, TrafficSettings? settings = null)
    {
        wiring.Service(new StreetIntersectionManager());
        wiring.Service(new TrafficManager { Settings = settings ?? Settings });
        wiring.Service(new PathfindManager());
        wiring.Service(new CarSurroundings());
        wiring.Service(new SmartCarManager
        {
            ComplexCarPresenterTemplate = VehiclePresenters.ComplexCar,
            CarBehaviours = CarGraphs.ByType,
        });
    }
}
