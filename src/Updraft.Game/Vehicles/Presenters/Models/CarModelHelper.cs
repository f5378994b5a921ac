using Updraft.Game.Vehicles.Dynamics;

namespace Updraft.Game.Vehicles.Presenters.Models;

/// <summary>The model of anything on wheels or tracks.</summary>
public class CarModelHelper : VehicleModelHelper
{
    public required CarVehicleParent Vehicle { get; init; }
    public required Transform WayPointDetector { get; init; }

    /// <summary>The colliders while the suspension is not simulated; they reach down to the road.</summary>
    public required VehiclePart SimpleBody { get; init; }

    /// <summary>The colliders while the suspension carries the car.</summary>
    public required VehiclePart ComplexBody { get; init; }

    public required VehiclePart BackLights { get; init; }

    /// <summary>The lamps that flash while the siren sounds, if it has any.</summary>
    public VehiclePart? Beacons { get; init; }
}
