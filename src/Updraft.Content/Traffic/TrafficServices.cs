using Updraft.Content.Scenes;
using Updraft.Content.Vehicles;
using Updraft.Game.World.Traffic;
using Updraft.Game.World.TrafficLights;

namespace Updraft.Content.Traffic;

/// <summary>The services behind every car that the player does not drive.</summary>
public static class TrafficServices
{
    public static void AddTo(SceneWiring wiring)
    {
        wiring.Service(new StreetIntersectionManager());
        wiring.Service(new TrafficManager
        {
            Settings = new()
            {
                SimpleCarPresenterTemplate = VehiclePresenters.SimpleCar,
                PhysicsCarPresenterTemplate = VehiclePresenters.DummyCar,
                CheckSpawnLayer = Masks.SpawnBlockers,
                CheckCollisionLayer = Masks.TrafficObstacles,
            },
        });
    }
}
