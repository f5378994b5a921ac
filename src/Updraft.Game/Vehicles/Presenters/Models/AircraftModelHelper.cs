using Updraft.Game.Vehicles.Dynamics;

namespace Updraft.Game.Vehicles.Presenters.Models;

/// <summary>The model of an aeroplane.</summary>
public sealed class AircraftModelHelper : VehicleModelHelper
{
    public required AircraftVehicleParent Vehicle { get; init; }
}
