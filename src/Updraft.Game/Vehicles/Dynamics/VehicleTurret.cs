using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>The tower and barrel of a tank.</summary>
public class VehicleTurret : Component
{
    public required Body TurretRigidBody { get; init; }
    public required Transform TurretBarrel { get; init; }

    /// <summary>Where shells leave from.</summary>
    public required Transform[] FireTransforms { get; init; }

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
}
