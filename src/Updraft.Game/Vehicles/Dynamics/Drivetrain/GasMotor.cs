namespace Updraft.Game.Vehicles.Dynamics.Drivetrain;

/// <summary>Turns the pedal into a speed and a torque for the gearbox. It pushes only while the wheels lag behind it.</summary>
public sealed class GasMotor
{
    /// <summary>The torque curve counts revolutions in thousands.</summary>
    public const float RpmPerCurveUnit = 1000;

    /// <summary>How fast the revs die away in the air, per second.</summary>
    const float AirPitchFade = 0.5f;

    float pedal;
    float airPitch;
    bool isShifting;

    public required GearboxTransmission Transmission { get; init; }

    /// <summary>From the engine's speed to its share of <see cref="Power"/>. Its last key is the top speed.</summary>
    public required Curve TorqueCurve { get; init; }

    public Curve InputCurve { get; init; } = Curve.EaseInOut(0, 0, 1, 1);
    public float Power { get; init; } = 1;

    /// <summary>The share of the way to its target that the engine leaves uncovered in a step.</summary>
    public float Inertia { get; init; }

    public bool Ignition { get; init; } = true;
    public bool CanReverse { get; init; }

    DriveForce Drive => Transmission.TargetDrive;
    float MaxRpm => TorqueCurve.EndTime * RpmPerCurveUnit;

    internal void ResetParameters()
    {
        pedal = 0;
        isShifting = false;
        Transmission.ResetParameters();
    }

    internal void FixedUpdateProcess(CarVehicleParent car)
    {
        pedal = car.Reversing && car.AccelInput <= 0 ? car.BrakeInput : car.AccelInput;
        isShifting = Ignition && Transmission.ShiftTime > 0;
        if (!Ignition)
        {
            Drive.Clear();
            return;
        }

        var demand = CanReverse ? pedal : Scalar.Clamp01(pedal);
        var input = InputCurve.Evaluate(MathF.Abs(demand)) * Scalar.Sign(demand);
        var response = (1 - Inertia) * Clock.Scale;
        var rpm = Scalar.Lerp(Drive.Rpm, input * MaxRpm, response);
        var share = Drive.FeedbackRpm <= rpm ? TorqueCurve.Evaluate(Drive.FeedbackRpm / RpmPerCurveUnit) : 0;
        Drive.SetDrive(rpm, share * Scalar.Lerp(Drive.Torque, input == 0 ? 0 : Power, response));
    }

    /// <summary>The revs as they are heard: they dip as a shift ends, and fade in the air.</summary>
    internal float GetTargetPitch(CarVehicleParent car)
    {
        airPitch = car.GroundedWheels == 0 && pedal == 0 ? Scalar.Lerp(airPitch, 0, Clock.Delta * AirPitchFade) : 1;
        var (left, delay) = (Transmission.ShiftTime, Transmission.ShiftDelay);
        var shiftDip = isShifting ? MathF.Min(delay, left * left) / delay : 1;
        return shiftDip * airPitch * MathF.Abs(Drive.FeedbackRpm / MaxRpm);
    }
}
