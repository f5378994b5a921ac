namespace Updraft.Game.Vehicles.Dynamics.Drivetrain;

/// <summary>Scales the engine's drive for the driven wheels. An automatic one picks its gears by their speed.</summary>
public sealed class GearboxTransmission
{
    /// <summary>Below this many metres per second a vehicle may change direction.</summary>
    const float CrawlSpeed = 1;

    /// <summary>Times a gear's ratio, the speed up to which the opposite pedal may leave that gear.</summary>
    const float ReversalSpeedPerRatio = 10;

    /// <summary>Reverse first, then neutral, then the forward gears.</summary>
    public required Gear[] Gears { get; init; }

    /// <summary>The links of the driven wheels; at least one is active.</summary>
    public required DriveForce[] OutputDrives { get; init; }

    public required int StartGear { get; init; }
    public bool Automatic { get; init; } = true;

    /// <summary>Whether a shift by hand passes over neutral, as an automatic one always does.</summary>
    public bool SkipNeutral { get; init; }

    /// <summary>The length of a shift, in physics steps.</summary>
    public float ShiftDelay { get; init; }

    /// <summary>How far into the overlap of two gears' windows a shift waits.</summary>
    public float ShiftThreshold { get; init; } = 2;

    /// <summary>Each of n wheels gets the torque times 1/n to this power.</summary>
    public float DriveDividePower { get; init; } = 3;

    /// <summary>For tracks: the box stays in first gear, and turns backwards on the brake.</summary>
    public bool SkidSteerDrive { get; init; }

    public int CurrentGear { get; private set; }

    /// <summary>The steps left of a shift, during which the wheels get no drive.</summary>
    public float ShiftTime { get; private set; }

    /// <summary>The link that the engine feeds.</summary>
    public DriveForce TargetDrive { get; } = new();

    int LastGear => Gears.Length - 1;
    int FirstGear => Math.Min(Array.FindIndex(Gears, static gear => gear.Ratio == 0) + 1, LastGear);

    /// <param name="direction">1 for up, and -1 for down.</param>
    public void Shift(int direction) => ShiftToGear(Neighbour(direction));

    public void ShiftToGear(int index)
    {
        ShiftTime = ShiftDelay;
        CurrentGear = Scalar.Clamp(index, 0, LastGear);
    }

    internal void ResetParameters()
    {
        CurrentGear = Scalar.Clamp(StartGear, 0, LastGear);
        ShiftTime = 0;
        TargetDrive.Clear();
        foreach (var output in OutputDrives)
            output.Clear();
    }

    internal void FixedUpdateProcess(CarVehicleParent car)
    {
        ShiftTime = MathF.Max(ShiftTime - 1, 0);
        var gear = Gears[CurrentGear];
        var isEngaged = gear.Ratio != 0 && ShiftTime == 0;
        var engineRpm = SkidSteerDrive && Automatic
            ? MathF.Abs(TargetDrive.Rpm) * Scalar.Sign(car.AccelInput - car.BrakeInput)
            : TargetDrive.Rpm;

        if (Automatic && ShiftTime == 0 && car.GroundedWheels > 0)
            ChooseGear(car, gear);
        SetOutputDrives(isEngaged ? engineRpm / gear.Ratio : 0, isEngaged ? MathF.Abs(gear.Ratio) * TargetDrive.Torque : 0, gear);
    }

    void ChooseGear(CarVehicleParent car, Gear gear)
    {
        if (SkidSteerDrive)
        {
            if (CurrentGear != FirstGear)
                ShiftToGear(FirstGear);
            return;
        }

        if (MathF.Abs(car.LocalVelocity.Z) <= CrawlSpeed && car.AccelInput <= 0 && car.BrakeInput <= 0)
            return;

        // In neutral this is infinite or no number, and the tests on it then leave the choice to the pedals.
        var wheelRpm = TargetDrive.FeedbackRpm / MathF.Abs(gear.Ratio);
        var (upper, lower) = (Neighbour(1), Neighbour(-1));
        if (CurrentGear < LastGear && ShouldShiftUp(car, wheelRpm, gear, Gears[upper]))
            ShiftToGear(upper);
        else if (CurrentGear > 0 && ShouldShiftDown(car, wheelRpm, gear, Gears[lower]))
            ShiftToGear(lower);
    }

    bool ShouldShiftUp(CarVehicleParent car, float wheelRpm, Gear gear, Gear upper)
    {
        var speed = car.LocalVelocity.Z;
        var threshold = gear.Ratio < 0 ? MathF.Min(ShiftThreshold, 1) : ShiftThreshold;
        var isAboveWindow = wheelRpm >= upper.MinRpm + (gear.MaxRpm - upper.MinRpm) * threshold;
        var wantsForward = gear.Ratio <= 0 && upper.Ratio > 0
            && (!car.Reversing || (car.AccelInput > 0 && speed > gear.Ratio * ReversalSpeedPerRatio));
        return (isAboveWindow || wantsForward) && !(car.BrakeInput > 0 && upper.Ratio >= 0)
            && (speed >= 0 || car.AccelInput != 0);
    }

    bool ShouldShiftDown(CarVehicleParent car, float wheelRpm, Gear gear, Gear lower)
    {
        var speed = car.LocalVelocity.Z;
        var isBelowWindow = wheelRpm <= lower.MaxRpm - (lower.MaxRpm - gear.MinRpm) * ShiftThreshold;
        var wantsReverse = gear.Ratio >= 0 && lower.Ratio < 0
            && (car.Reversing || ((car.AccelInput < 0 || car.BrakeInput > 0) && speed < gear.Ratio * ReversalSpeedPerRatio));
        return (isBelowWindow || wantsReverse) && (lower.Ratio > 0 || (car.AccelInput <= 0 && speed < CrawlSpeed));
    }

    int Neighbour(int direction)
    {
        var next = CurrentGear + direction;
        while ((Automatic || SkipNeutral) && next > 0 && next < LastGear && Gears[next].Ratio == 0)
            next += direction;
        return Scalar.Clamp(next, 0, LastGear);
    }

    void SetOutputDrives(float rpm, float torque, Gear gear)
    {
        var driven = 0;
        foreach (var output in OutputDrives)
            driven += output.Active ? 1 : 0;

        var share = MathF.Pow(1f / driven, DriveDividePower);
        var feedback = 0f;
        foreach (var output in OutputDrives)
        {
            if (!output.Active)
                continue;

            output.SetDrive(rpm, torque * share);
            feedback += SkidSteerDrive ? MathF.Abs(output.FeedbackRpm) : output.FeedbackRpm;
        }

        TargetDrive.FeedbackRpm = feedback / driven * gear.Ratio;
    }
}
