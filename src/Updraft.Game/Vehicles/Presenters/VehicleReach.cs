namespace Updraft.Game.Vehicles.Presenters;

/// <summary>
/// The zone from which the player is offered a vehicle to get into. It reaches further than the vehicle's own source, which
/// is what a swing or a kick strikes, so that a car is offered from the pavement without every blow there landing on it.
/// </summary>
public sealed class VehicleReach : Component
{
    public required VehicleSource Door { get; init; }
}
