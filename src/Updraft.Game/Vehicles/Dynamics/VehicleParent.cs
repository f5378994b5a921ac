using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>
/// The physics of a vehicle, kept on its model. It never steps itself: whoever owns the vehicle sets its inputs and steps it.
/// </summary>
public abstract class VehicleParent : Component
{
    /// <summary>The presenter's body; null while the vehicle is not simulated.</summary>
    public Body? VehicleBody { get; private set; }

    public VehicleEnvironment VehicleEnv { get; set; }

    /// <summary>Binds the body to drive, or lets go of it.</summary>
    public virtual void SetupVehicle(Body? body) => VehicleBody = body;

    /// <summary>One physics step.</summary>
    public abstract void FixedUpdateProcess();
}
