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

    /// <summary>The body, for the parts that run only while there is one.</summary>
    internal Body Body => VehicleBody!;

    /// <summary>Binds the body to drive and brings it to rest, or lets go of it.</summary>
    public virtual void SetupVehicle(Body? body)
    {
        VehicleBody = body;
        body?.Velocity = Vector3.Zero;
        body?.AngularVelocity = Vector3.Zero;
        VehicleEnv = VehicleEnvironment.None;
    }

    /// <summary>One physics step.</summary>
    public abstract void FixedUpdateProcess();
}
