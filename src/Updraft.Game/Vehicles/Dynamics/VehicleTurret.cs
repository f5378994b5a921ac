using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>
/// The tower and barrel of a tank. The tower is a hinged body that a torque swings after the aim, so it lags and sways with
/// the hull; the barrel is turned outright. Both are built at rest on their parents.
/// </summary>
public sealed class VehicleTurret : Component
{
    Vector3 aimPoint;

    public required Body TurretRigidBody { get; init; }
    public required Hinge TurretJoint { get; init; }
    public required Transform TurretBarrel { get; init; }

    /// <summary>Where shells leave from.</summary>
    public required Transform[] FireTransforms { get; init; }

    /// <summary>Half of the degrees per second at which the barrel rises and falls.</summary>
    public float TurnRate { get; init; } = 30;

    // The barrel's limits, in degrees.
    public float Elevation { get; init; } = 60;
    public float Depression { get; init; } = 5;

    /// <summary>In radians per second squared, for an aim at right angles to the tower.</summary>
    public float RotationTorque { get; init; } = 10;

    public ForceKind ForceMode { get; init; } = ForceKind.Acceleration;

    public Vector3 TurretLocalPosition
    {
        get => TurretRigidBody.Transform.LocalPosition;
        set => TurretRigidBody.Transform.LocalPosition = value;
    }

    public Quaternion TurretLocalRotation
    {
        get => TurretRigidBody.Transform.LocalRotation;
        set => TurretRigidBody.Transform.LocalRotation = value;
    }

    public Quaternion BarrelLocalRotation
    {
        get => TurretBarrel.LocalRotation;
        set => TurretBarrel.LocalRotation = value;
    }

    /// <summary>Hinges the tower to a hull. With none it is held still.</summary>
    public void SetupTurret(Body? hull)
    {
        TurretRigidBody.IsKinematic = hull is null;
        TurretJoint.Connected = hull;
    }

    public void ResetPositionsRotations()
    {
        TurretRigidBody.Transform.ResetLocalPose();
        BarrelLocalRotation = Quaternion.Identity;
    }

    public void SetAimPoint(Vector3 position) => aimPoint = position;

    /// <summary>One physics step of turning towards the aim point.</summary>
    public void RotateTurret(float delta)
    {
        var aim = TurretRigidBody.Transform.PointToLocal(aimPoint);
        TurretRigidBody.ApplyLocalTorque(Vector3.Up * (aim.Normalized().X * RotationTorque), ForceMode);

        var rise = Scalar.Clamp(MathF.Atan2(aim.Y, aim.Z) * Scalar.RadiansToDegrees, -Depression, Elevation);
        BarrelLocalRotation = Rotations.TurnTowards(BarrelLocalRotation, Rotations.Euler(-rise, 0, 0), 2 * TurnRate * delta);
    }
}
