using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Dynamics.Drivetrain;

namespace Updraft.Game.Vehicles.Dynamics.Wheels;

/// <summary>Carries one wheel: it holds the body up, and has the wheel's geometry, steering and brakes.</summary>
public sealed class Suspension
{
    /// <summary>Of the normal's share along the vehicle's up, for blending a leaning spring's direction.</summary>
    const float LeanBlendPower = 5;

    /// <summary>The top of the travel. Its forward axis points out of the vehicle's side.</summary>
    public required Transform Mount { get; init; }

    public required Wheel Wheel { get; init; }
    public required Spring Spring { get; init; }

    /// <summary>The travel, in metres.</summary>
    public required float SuspensionDistance { get; init; }

    /// <summary>How fast a wheel in the air is seen to drop, per second.</summary>
    public float ExtendSpeed { get; init; } = 20;

    public bool ApplyForceAtGroundContact { get; init; } = true;

    /// <summary>Whether the spring pushes along its own axis when the vehicle is far from square to the ground.</summary>
    public bool LeaningForce { get; init; }

    public float BrakeForce { get; init; }
    public float EbrakeForce { get; init; }

    /// <summary>Whether the way the vehicle turns, and not the way it moves, decides which pedal brakes.</summary>
    public bool SkidSteerBrake { get; init; }

    public SteerRange SteerRange { get; init; }

    /// <summary>How much of the steering it takes: 0 for none, and negative to steer the other way.</summary>
    public float SteerFactor { get; init; } = 1;

    /// <summary>The share by which the inner wheel steers more, and the outer one less.</summary>
    public float AckermannFactor { get; init; }

    public WheelAlignment Alignment { get; init; } = new();

    /// <summary>The tyre at the other end of a solid axle, which then sets the camber in place of the alignment's curve.</summary>
    public Transform? OppositeWheel { get; set; }

    /// <summary>Whether the wheel turns against the gearbox.</summary>
    public bool DriveInverted { get; init; }

    /// <summary>From -1 to 1.</summary>
    public float SteerAngle { get; internal set; }

    /// <summary>The share of the travel that the wheel has dropped: 0 is fully compressed.</summary>
    public float Compression { get; private set; }

    /// <summary>The share of the travel in use, which is all of it unless the wheel is only shown.</summary>
    public float TargetCompression { get; private set; } = 1;

    /// <summary>The link that the gearbox feeds, if the wheel is driven.</summary>
    public DriveForce TargetDrive { get; } = new();

    /// <summary>-1 on the left of the vehicle, and 1 on the right.</summary>
    internal float FlippedSideFactor { get; private set; } = 1;

    internal float DriveRpm => DriveInverted ? -TargetDrive.Rpm : TargetDrive.Rpm;
    internal float DriveTorque => TargetDrive.Active ? TargetDrive.Torque : 0;

    internal Vector3 SpringDirection => Mount.DirectionToWorld(Alignment.SpringDirection(FlippedSideFactor));

    internal void ResetParameters(CarVehicleParent car)
    {
        FlippedSideFactor = Scalar.Sign(Vector3.Dot(Mount.Forward, car.Transform.Right));
        TargetCompression = 1;
        Wheel.ResetParameters(this);
    }

    /// <summary>Works from the wheel's contact of the step before.</summary>
    internal void FixedUpdateProcess(CarVehicleParent car)
    {
        var contact = Wheel.ContactPoint;
        TargetCompression = 1;
        Compression = SuspensionDistance > 0 ? Scalar.Clamp01(contact.Distance / SuspensionDistance) : 0;
        if (contact.Grounded)
            ApplySuspensionForce(car, contact);
        TargetDrive.FeedbackRpm = Wheel.FeedbackRpm;
    }

    /// <summary>Shows the wheel at a share of its travel, rolling at a speed, and applies no force.</summary>
    internal void UpdateProcessFake(float compression, float velMag, float delta)
    {
        TargetCompression = compression;
        Wheel.UpdateProcessFake(this, velMag, delta);
    }

    /// <summary>The wheel's turn on its mount, from steering and alignment.</summary>
    internal Vector3 WheelAngles()
    {
        var isInner = Scalar.Sign(SteerAngle) == FlippedSideFactor;
        var steering = SteerRange.Degrees(SteerAngle) * (1 + (isInner ? AckermannFactor : -AckermannFactor));
        var camber = GetCamber() + FlippedSideFactor * Alignment.CasterAngle * SteerAngle;
        return new Vector3(camber, steering - FlippedSideFactor * Alignment.ToeAngle, 0);
    }

    /// <summary>Where the middle of the wheel is at a share of the travel, in the world.</summary>
    internal Vector3 WheelCentre(float travel, float yaw) =>
        Mount.Position + SpringDirection * (SuspensionDistance * travel)
        + Mount.DirectionToWorld(Alignment.CentreOffset(Wheel.TireRadius, yaw));

    float GetCamber()
    {
        if (OppositeWheel is null)
            return Alignment.Camber(Wheel.TravelDist);

        var axle = Mount.DirectionToLocal(OppositeWheel.Position - Wheel.Visual.Position);
        return Alignment.CamberOffset + MathF.Atan2(axle.Y, -axle.Z) * Scalar.RadiansToDegrees;
    }

    void ApplySuspensionForce(CarVehicleParent car, in WheelContact contact)
    {
        var normal = car.GroundFrame * Vector3.Forward;
        var rise = Vector3.Dot(car.Body.VelocityAt(Mount.Position), normal);
        var point = ApplyForceAtGroundContact ? contact.Point : Mount.Position;
        if (SuspensionDistance > 0)
        {
            var squareness = LeaningForce ? MathF.Abs(MathF.Pow(Vector3.Dot(normal, car.Transform.Up), LeanBlendPower)) : 1;
            var direction = Vectors.Lerp(Mount.Up, normal, squareness);
            contact.Push(car.Body, direction * Spring.Push(Compression, rise), point, car.SuspensionForceMode);
        }

        if (Compression == 0 && Spring.ApplyHardContactForce)
            car.Body.ApplyForceAt(normal * Spring.BumpStop(MathF.Min(contact.Distance, 0), rise), point, car.SuspensionForceMode);
    }
}
