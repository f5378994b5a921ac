using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics.Wheels;

/// <summary>
/// Finds the ground with a ray, works out how fast drive and brakes would have it turn, and leaves the difference from its
/// rolling speed to the tyre.
/// </summary>
public sealed class Wheel
{
    /// <summary>The drivetrain's unit of speed: this many "rpm" make one turn a second.</summary>
    public const float RpmPerTurn = 100 * MathF.PI;

    const float AxleFrictionScale = 0.1f;
    const float IdleRpm = 0.01f;

    Vector3 forceApplicationPoint;
    float spin;

    /// <summary>A child of the suspension's mount, which steers.</summary>
    public required Transform Pivot { get; init; }

    /// <summary>A child of the pivot, which spins about its own z.</summary>
    public required Transform Visual { get; init; }

    public required float TireRadius { get; init; }
    public required Tyre Tyre { get; init; }

    /// <summary>The resistance to rolling without drive.</summary>
    public float AxleFriction { get; init; }

    /// <summary>What the gearbox is told: from 0 for the wheel's own speed to 1 for that of the ground.</summary>
    public float FeedbackRpmBias { get; init; }

    /// <summary>From a torque to the share of the way by which it takes the wheel from rolling to its target speed.</summary>
    public Curve RpmBiasCurve { get; init; } = Curve.Linear(0, 0, 1, 1);

    /// <summary>Towards this speed the bias curve gives way to a straight line.</summary>
    public float RpmBiasCurveLimit { get; init; } = float.PositiveInfinity;

    public bool ApplyForceAtGroundContact { get; init; }

    /// <summary>Whether it casts its ray. While it does not, it carries its last contact along.</summary>
    public bool GetContact { get; set; } = true;

    public WheelContact ContactPoint { get; private set; }

    /// <summary>The speed at which it would roll without slipping.</summary>
    public float RawRpm { get; private set; }

    public float CurrentRpm { get; private set; }

    /// <summary>The share of the travel at which it is shown.</summary>
    public float TravelDist { get; private set; }

    internal float FeedbackRpm => Scalar.Lerp(CurrentRpm, RawRpm, FeedbackRpmBias);

    float RpmPerSpeed => RpmPerTurn / (MathF.Tau * TireRadius);

    internal void ResetParameters(Suspension suspension)
    {
        TravelDist = suspension.TargetCompression;
        CurrentRpm = RawRpm = 0;
        forceApplicationPoint = Vector3.Zero;
        ContactPoint = InTheAir(suspension);
        Tyre.ResetParameters();
    }

    internal void FixedUpdateProcess(CarVehicleParent car, Suspension suspension)
    {
        // A wheel that has only just been bound, or has just landed, has no earlier point of contact.
        var velocity = car.Body.VelocityAt(forceApplicationPoint == Vector3.Zero ? Pivot.Position : forceApplicationPoint);
        if (GetContact)
            ContactPoint = GetWheelContact(suspension, velocity, car.GroundMask);
        else if (ContactPoint.Grounded)
            ContactPoint = ContactPoint with { Point = ContactPoint.Point + velocity * Clock.Delta };

        forceApplicationPoint = ApplyForceAtGroundContact ? ContactPoint.Point : Pivot.Position;

        GetRawRpm(car, suspension);
        ApplyDrive(car, suspension);

        var snaps = ContactPoint.Grounded || suspension.Compression < TravelDist;
        TravelDist = Scalar.Lerp(TravelDist, suspension.Compression, snaps ? 1 : suspension.ExtendSpeed * Clock.Delta);
        Show(suspension, TravelDist, CurrentRpm * Clock.Delta);

        Tyre.GetSlip(ContactPoint, RawRpm - CurrentRpm);
        if (ContactPoint.Grounded)
            ContactPoint.Push(car.Body, Tyre.GetFriction(suspension, velocity), forceApplicationPoint, car.WheelForceMode);
    }

    internal void UpdateProcessFake(Suspension suspension, float velMag, float delta) =>
        Show(suspension, suspension.TargetCompression, velMag * RpmPerSpeed * delta);

    WheelContact InTheAir(Suspension suspension) => new(Grounded: false, suspension.SuspensionDistance, Pivot.Up);

    WheelContact GetWheelContact(Suspension suspension, Vector3 velocity, LayerMask ground)
    {
        var probe = new Ray(suspension.Mount.Position, suspension.SpringDirection);
        if (!Cast.Ray(probe, TireRadius + suspension.SuspensionDistance, ground, out var hit, Triggers.Ignore))
            return InTheAir(suspension);

        // The point is used in the next step, by when the wheel has moved on.
        var point = hit.Point + velocity * Clock.Delta;
        var groundBody = hit.Body;
        var groundVelocity = groundBody?.VelocityAt(point) ?? Vector3.Zero;
        return new WheelContact(
            Grounded: true, hit.Distance - TireRadius, hit.Normal, point, Pivot.DirectionToLocal(velocity - groundVelocity),
            groundBody, groundVelocity);
    }

    void GetRawRpm(CarVehicleParent car, Suspension suspension)
    {
        var torque = suspension.DriveTorque + suspension.BrakeForce * car.BrakeInput + suspension.EbrakeForce * car.EbrakeInput;
        RawRpm = ContactPoint.Grounded
            ? -ContactPoint.RelativeVelocity.X * RpmPerSpeed * suspension.FlippedSideFactor
            : Scalar.Lerp(RawRpm, suspension.DriveRpm, torque * Clock.Scale);
    }

    void ApplyDrive(CarVehicleParent car, Suspension suspension)
    {
        var drive = (Rpm: suspension.DriveRpm, Torque: suspension.DriveTorque);
        var motion = suspension.SkidSteerBrake ? car.LocalAngularVel.Y : car.LocalVelocity.Z;

        // Going backwards, it is the throttle that brakes.
        var brake = suspension.BrakeForce * (motion > 0 ? car.BrakeInput : Scalar.Clamp01(car.AccelInput));
        if (drive.Torque == 0)
            brake += AxleFriction * AxleFrictionScale;
        var handBrake = suspension.EbrakeForce * car.EbrakeInput;
        var isIdle = drive.Rpm == 0 || (drive.Torque == 0 && MathF.Abs(drive.Rpm) < IdleRpm);
        var rollsFree = isIdle && brake + handBrake <= 0;
        var straightness = RawRpm / RpmBiasCurveLimit * Scalar.Sign(drive.Rpm);

        var driven = Scalar.Lerp(RawRpm, drive.Rpm, Bias(drive.Torque));
        var braked = driven * (1 - Scalar.Clamp01(MathF.Max(brake, handBrake)));
        CurrentRpm = Scalar.Lerp(RawRpm, braked, Bias(handBrake + brake + drive.Torque));

        float Bias(float torque) => rollsFree ? torque : Scalar.Lerp(RpmBiasCurve.Evaluate(torque), torque, straightness);
    }

    void Show(Suspension suspension, float travel, float degreesRolled)
    {
        var angles = suspension.WheelAngles();
        Pivot.LocalEuler = angles;
        spin = (spin + degreesRolled * suspension.FlippedSideFactor) % 360;
        Visual.SetLocalPose(Pivot.PointToLocal(suspension.WheelCentre(travel, angles.Y)), Rotations.Euler(0, 0, spin));
    }
}
