using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics.Handling;

/// <summary>Lets the steering command a sliding vehicle's rate of turn, and keeps a drift from losing its speed.</summary>
public sealed record DriftAssist
{
    const float AutoSteerDamping = 2;
    const float StraightenGain = 100;
    const float StraightenMinSqrSpeed = 5;

    /// <summary>The sine of the widest slide that is straightened out.</summary>
    const float StraightenMaxSlide = 0.1f;

    /// <summary>How firmly the rate of turn is brought to its target, per second.</summary>
    public float DriftSpinAssist { get; init; }

    /// <summary>The target rate of turn per unit of steering, in radians per second.</summary>
    public float DriftSpinSpeed { get; init; }

    /// <summary>From the sideways speed to the share of the assistance.</summary>
    public Curve DriftSpinCurve { get; init; } = Curve.Linear(0, 0, 10, 1);

    public float DriftSpinExponent { get; init; } = 1;

    /// <summary>Whether the steering sets an angle of drift, up to <see cref="MaxDriftAngle"/>, and not a rate of turn.</summary>
    public bool AutoSteerDrift { get; init; }

    public float MaxDriftAngle { get; init; } = 70;
    public float DriftPush { get; init; }
    public bool StraightenAssist { get; init; }

    internal void Apply(CarVehicleParent car, float groundedFactor)
    {
        if (DriftSpinAssist > 0)
            ApplySpinAssist(car, groundedFactor);
        if (DriftPush > 0)
            ApplyDriftPush(car, groundedFactor);
    }

    void ApplySpinAssist(CarVehicleParent car, float groundedFactor)
    {
        var target = AutoSteerDrift ? TurnRateForDriftAngle(car) : TurnRateForSteering(car);
        var share = DriftSpinCurve.Evaluate(MathF.Pow(MathF.Abs(car.LocalVelocity.X), DriftSpinExponent));
        var torque = groundedFactor * share * DriftSpinAssist * (target - car.LocalAngularVel.Y);

        var slide = Vector3.Dot(car.Transform.Right, car.Body.Velocity.Normalized());
        if (StraightenAssist && MathF.Abs(slide) < StraightenMaxSlide && car.SteerInput == 0
            && car.VelMag * car.VelMag > StraightenMinSqrSpeed)
        {
            torque += DriftSpinAssist * slide * StraightenGain * Scalar.Sign(car.LocalVelocity.Z);
        }

        car.Body.ApplyLocalTorque(Vector3.Up * torque, car.AssistForceMode);
    }

    float TurnRateForSteering(CarVehicleParent car)
    {
        var backsUp = car.LocalVelocity.Z < 0 && CarVehicleParent.MaxAbs(car.AccelInput, -car.BrakeInput) < 0;
        return car.SteerInput * DriftSpinSpeed * (backsUp ? -1 : 1);
    }

    float TurnRateForDriftAngle(CarVehicleParent car)
    {
        float side = Scalar.SignOrZero(car.SteerInput);
        var aim =
            Rotations.Yaw(-MaxDriftAngle * (side == Scalar.Sign(car.LocalVelocity.X) ? side : car.SteerInput)) * Vector3.Forward;
        var travel = car.LocalVelocity.Flat().Normalized();
        var error = Vector3.Distance(travel, aim) * Scalar.Sign(travel.Z - aim.Z);
        var damping = AutoSteerDamping * Scalar.Clamp01(Vector3.Dot(travel, aim)) * car.LocalAngularVel.Y;
        return side * error * DriftSpinSpeed - damping;
    }

    void ApplyDriftPush(CarVehicleParent car, float groundedFactor)
    {
        var velocity = car.LocalVelocity;
        var sidewaysShare = 1 - MathF.Abs(Vector3.Dot(car.Transform.Forward, car.Body.Velocity.Normalized()));
        var push = MathF.Abs(groundedFactor * DriftPush * (car.AccelInput - car.BrakeInput) * velocity.X * sidewaysShare);
        var direction = new Vector3(Scalar.Sign(velocity.X), Scalar.Sign(velocity.Z), 0);
        car.Body.ApplyForce(car.GroundFrame * direction * push, car.AssistForceMode);
    }
}
