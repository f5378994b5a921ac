using Updraft.Game.Core.Dialing;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Game.World.AiCars;

/// <summary>Owns the cars that are really driven: fleeing, chasing or on a quest.</summary>
public interface ISmartCarManager : IVehicleManager, IKickableManager, IAerostatAttacherManager
{
    /// <summary>Creates a car with a crew, the driver first, and returns its id or <see cref="RuntimeIds.None"/>.</summary>
    int SpawnSmartCar(string carName, IReadOnlyList<string> npcNames, Vector3 position, Quaternion rotation);

    /// <summary>How many cars it drives now.</summary>
    int CarCount { get; }

    int SpawnSmartCarEmpty(string carName, Vector3 position, Quaternion rotation);
    void SetCarBehaviour(int id, CarBehaviourType behaviourType);
}
