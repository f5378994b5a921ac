using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics.Handling;

/// <summary>Rolls a vehicle that lies on its side or roof back onto its wheels.</summary>
public sealed record RollOverAssist
{
    /// <summary>With its up axis higher than this, a vehicle counts as upright.</summary>
    const float UprightHeight = 0.8f;

    public bool AutoRollOver { get; init; }
    public bool SteerRollOver { get; init; }

    /// <summary>How far from the vehicle's origin its roof or side may find the ground, in metres.</summary>
    public float RollCheckDistance { get; init; } = 1;

    /// <summary>In radians per second squared.</summary>
    public float RollOverForce { get; init; } = 1;

    public required float RollSpeedThreshold { get; init; }

    internal void Apply(CarVehicleParent car)
    {
        if (!IsRolledOver(car))
            return;

        var direction =
            SteerRollOver && car.SteerInput != 0 ? car.SteerInput : AutoRollOver ? Scalar.Sign(car.Transform.Right.Y) : 0;
        car.Body.ApplyLocalTorque(Vector3.Forward * (-direction * RollOverForce), car.AssistForceMode);
    }

    bool IsRolledOver(CarVehicleParent car)
    {
        var frame = car.Transform;
        return car.GroundedWheels == 0 && car.VelMag < RollSpeedThreshold && frame.Up.Y < UprightHeight
            && (FindsGround(frame.Up) || FindsGround(frame.Right) || FindsGround(-frame.Right));

        bool FindsGround(Vector3 direction) =>
            Cast.Ray(new Ray(frame.Position, direction), RollCheckDistance, car.GroundMask, out _, Triggers.Ignore);
    }
}
