namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>What a vehicle moves through, which sets its drag.</summary>
public enum VehicleEnvironment
{
    None = 0,
    Water = 1,
}
