using Updraft.Game.Vehicles.Dynamics.Wheels;

namespace Updraft.Game.Vehicles.Dynamics.Handling;

/// <summary>Eases the steered wheels towards the input, and steers less the faster the vehicle goes.</summary>
public sealed class SteeringControl
{
    /// <summary>Wheels that are only shown steer as if there were this many steps to a second.</summary>
    const float FakeStepsPerSecond = 100;

    float riseInputTimer;

    public required Suspension[] SteeredWheels { get; init; }
    public RotationPart? RotationPart { get; init; }

    /// <summary>The share of the way covered in a step while steering.</summary>
    public float SteerRate { get; init; } = 0.05f;

    /// <summary>The share of the way back to straight covered in a step.</summary>
    public float AlignRate { get; init; } = 0.1f;

    /// <summary>From the speed to the share of the steering that is allowed.</summary>
    public Curve SteerCurve { get; init; } = Curve.Linear(0, 1, 30, 0.1f);

    public float SteerCurveStretch { get; init; } = 1;
    public bool LimitSteer { get; init; } = true;

    /// <summary>Whether speed limits the steering backwards too.</summary>
    public bool ApplyInReverse { get; init; } = true;

    /// <summary>From the seconds that the input has been held to a factor on <see cref="SteerRate"/>.</summary>
    public Curve SteerPerTimeCurve { get; init; } = Curve.Linear(0, 0.1f, 1, 1);

    public float BlindArea { get; init; } = 0.01f;

    internal void ResetParameters()
    {
        foreach (var suspension in SteeredWheels)
            suspension.SteerAngle = 0;
        RotationPart?.Rotate(0, 1);
    }

    internal void FixedUpdateProcess(CarVehicleParent car)
    {
        var isSteering = MathF.Abs(car.SteerInput) >= BlindArea;
        riseInputTimer = isSteering ? riseInputTimer + Clock.Delta : 0;
        var rate = isSteering ? SteerRate * SteerPerTimeCurve.Evaluate(riseInputTimer) : AlignRate;
        var amount = car.SteerInput * AllowedAt(car.LocalVelocity.Z);
        Steer(amount, rate);
        RotationPart?.Rotate(amount, rate);
    }

    internal void UpdateProcessFake(float velMag, float steering, float delta) =>
        Steer(steering * AllowedAt(velMag), delta * FakeStepsPerSecond * SteerRate);

    float AllowedAt(float speed) =>
        LimitSteer ? SteerCurve.Evaluate((ApplyInReverse ? MathF.Abs(speed) : speed) / SteerCurveStretch) : 1;

    void Steer(float amount, float rate)
    {
        foreach (var suspension in SteeredWheels)
            suspension.SteerAngle = Scalar.Lerp(suspension.SteerAngle, amount * suspension.SteerFactor, rate);
    }
}
