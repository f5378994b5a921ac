namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>The physics of a vehicle on wheels or tracks.</summary>
public abstract class CarVehicleParent : VehicleParent
{
    /// <summary>The speed, in metres per second.</summary>
    public float VelMag { get; protected set; }

    /// <summary>The velocity over the ground, in the vehicle's own axes.</summary>
    public Vector3 LocalVelocity { get; protected set; }

    /// <summary>The throttle, from -1 to 1; pressing against the motion brakes.</summary>
    public abstract void SetAccel(float input, bool parking = false);

    /// <summary>From -1 for left to 1 for right.</summary>
    public abstract void SetSteer(float input);

    public abstract void SetBrake(float input);

    public abstract void SetEbrake(float input);

    /// <summary>Turns and steers the wheels for show, on a car that its owner moves without physics.</summary>
    public abstract void UpdateProcessFake(float velMag, float steering, float compression, float delta);
}
