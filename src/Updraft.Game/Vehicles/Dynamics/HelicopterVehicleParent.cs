namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>The flight model of a helicopter.</summary>
public abstract class HelicopterVehicleParent : VehicleParent
{
    /// <summary>The power of the rotor: 0 at rest, 10 when ready to fly, 15 in a full climb.</summary>
    public float EngineForce { get; set; }

    public bool EngineOn { get; set; }
}
