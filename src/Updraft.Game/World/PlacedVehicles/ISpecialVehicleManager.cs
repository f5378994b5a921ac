using Updraft.Game.Vehicles.Model;

namespace Updraft.Game.World.PlacedVehicles;

/// <summary>
/// Owns the vehicles that wait at fixed places for the player, and the tanks and flying machines that the player leaves.
/// </summary>
public interface ISpecialVehicleManager : IVehicleManager
{
    /// <summary>The tag of a placed vehicle's presenter, which must be unlocked before the player may get in.</summary>
    const string LockedTag = "SpecialVehicle";

    /// <summary>The name of the marker that hovers over a locked vehicle.</summary>
    const string LockMarkerName = "Quest-Point";

    /// <summary>Creates the vehicle, unless something stands in its place.</summary>
    void SpawnSpecialVehicle(string vehicleName, Transform spawnPoint);

    VehicleStatus? GetSpecialVehicleStatus(int id);
}
