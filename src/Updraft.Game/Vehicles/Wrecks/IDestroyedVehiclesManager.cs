using Updraft.Game.Core.Container;
using Updraft.Game.Vehicles.Model;

namespace Updraft.Game.Vehicles.Wrecks;

/// <summary>Blows vehicles up, and keeps their wrecks for a few seconds.</summary>
public interface IDestroyedVehiclesManager : IBean
{
    /// <summary>Takes a saved status whose presenter is back in the pool, and returns the root of its wreck.</summary>
    Transform DestroyVehicle(VehicleStatus vehicleStatus);
}
