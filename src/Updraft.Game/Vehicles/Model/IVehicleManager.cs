using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Vehicles.Model;

/// <summary>An owner of vehicles. Each vehicle has exactly one, which steps its physics and answers for its id.</summary>
public interface IVehicleManager :
    ICheckDistance, ICollisionEnterManager, IHitReceiverManager, IExplodableManager, IMeleeHitReceiverManager,
    IDynamicObjectHolder
{
    /// <summary>
    /// Hands a vehicle out: it vanishes from the scene, and the caller owns its saved status. Null for one not owned.
    /// </summary>
    VehicleStatus? RemoveVehicleControl(int id);

    /// <summary>Takes a vehicle in and shows it as its status says.</summary>
    void AddVehicleControl(VehicleStatus vehStatus);

    void SetCarRemovableInactiveSector(int id, bool removableInactiveSector);

    /// <summary>Lists the occupants' ids, and tells whether there are any.</summary>
    bool GetNPCInVehicle(int id, out List<int> ids);

    bool GetVehiclePosition(int id, out Vector3 pos);
    bool GetVehiclePositionAndRotation(int id, out Vector3 pos, out Quaternion rot);

    /// <summary>False for one that is not owned, hangs from a balloon or is being left by its crew.</summary>
    bool IsPlayerCanGetInVehicle(int id);
}
