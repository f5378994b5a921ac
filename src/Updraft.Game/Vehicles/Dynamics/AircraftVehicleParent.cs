namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>The flight model of an aeroplane, which rolls like a car until it takes off.</summary>
public abstract class AircraftVehicleParent : CarVehicleParent
{
    /// <summary>The forward speed, in metres per second.</summary>
    public float EngineForce { get; set; }
}
