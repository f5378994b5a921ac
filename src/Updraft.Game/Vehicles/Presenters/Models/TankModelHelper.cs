using Updraft.Game.Vehicles.Dynamics;

namespace Updraft.Game.Vehicles.Presenters.Models;

/// <summary>The model of a tank.</summary>
public sealed class TankModelHelper : CarModelHelper
{
    public required VehicleTurret MainGun { get; init; }
}
