/*
 * Holds the parts of a helicopter model that its presenter hands out; the blades are reached
 * through Vehicle.
 */
using Updraft.Game.Vehicles.Dynamics;

namespace Updraft.Game.Vehicles.Presenters.Models;

/// <summary>The model of a helicopter.</summary>
public sealed class HelicopterModelHelper : VehicleModelHelper
{
    public required HelicopterVehicleParent Vehicle { get; init; }
    public required Transform[] MachineGunFirePoints { get; init; }
    public required Transform[] LaunchGunFirePoints { get; init; }
}
