using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics.Handling;

/// <summary>Keeps a motorbike on its wheels, and leans it into turns and slides.</summary>
public sealed class VehicleBalance
{
    /// <summary>Where the bike's up axis should point, in the world.</summary>
    Vector3 targetLeanActual;

    /// <summary>How far it pitches (x), yaws on one wheel (y) and leans (z).</summary>
    public required Vector3 LeanFactor { get; init; }

    public float DotFactor { get; init; } = 10;
    public float TorqueForce { get; init; } = 25;

    /// <summary>The share of the last step's lean that carries over.</summary>
    public float LeanSmoothness { get; init; }

    /// <summary>From the forward speed to the share of the lean.</summary>
    public Curve LeanRollCurve { get; init; } = Curve.Linear(0, 0, 10, 1);

    public Curve LeanPitchCurve { get; init; } = Curve.Linear(0, 0, 1, 1);
    public Curve LeanYawCurve { get; init; } = Curve.Linear(0, 0, 1, 1);

    /// <summary>Above this speed the rider cannot tip the bike onto its front wheel.</summary>
    public float EndoSpeedThreshold { get; init; }

    public float PitchExponent { get; init; } = 1;
    public float SlideLeanFactor { get; init; } = 1;

    internal void FixedUpdateProcess(CarVehicleParent bike)
    {
        if (bike.GroundedWheels == 0 || LeanFactor == Vector3.Zero)
            return;

        var isUnicycle = bike.Suspensions.Length == 1;
        var pitchInput = isUnicycle ? 0 : Scalar.Clamp(bike.PitchInput, -1, bike.VelMag > EndoSpeedThreshold ? 0 : 1);
        var target = bike.GroundFrame * TargetLean(bike, pitchInput);
        targetLeanActual = Vectors.Lerp(targetLeanActual, target, 1 - LeanSmoothness).Normalized();

        // The ground frame's x points left, which is why the two damping terms differ in sign.
        var pitch = -(DotFactor * Vector3.Dot(bike.Transform.Forward, targetLeanActual) - bike.LocalAngularVel.X);
        var roll = -(DotFactor * Vector3.Dot(bike.Transform.Right, targetLeanActual) + bike.LocalAngularVel.Z);
        var pitchShare = isUnicycle ? 1 : LeanPitchCurve.Evaluate(MathF.Abs(pitchInput));
        var torque = new Vector3(TorqueForce * pitch * pitchShare, TorqueForce * roll, YawOnOneWheel(bike));
        bike.Body.ApplyTorque(bike.GroundFrame * torque, bike.BalanceForceMode);
    }

    /// <summary>In the ground frame.</summary>
    Vector3 TargetLean(CarVehicleParent bike, float pitchInput)
    {
        var upright = bike.GroundFrame.Inverse() * Upright(bike);
        var (rollInput, maxLean) = (bike.RollInput, LeanFactor.Z);
        var slide = Scalar.Clamp(bike.LocalVelocity.X * SlideLeanFactor, -maxLean * SlideLeanFactor, maxLean * SlideLeanFactor);
        var lean = Scalar.Clamp(
            slide - LeanRollCurve.Evaluate(MathF.Abs(bike.LocalVelocity.Z)) * maxLean * rollInput, -maxLean, maxLean);
        return new Vector3(
            Scalar.Lerp(upright.X, lean, MathF.Abs(CarVehicleParent.MaxAbs(bike.SteerInput, rollInput))),
            LeanFactor.X * MathF.Pow(MathF.Abs(pitchInput), PitchExponent) * Scalar.Sign(pitchInput),
            upright.Z * (1 - MathF.Abs(CarVehicleParent.MaxAbs(LeanFactor.X * pitchInput, maxLean * rollInput))));
    }

    /// <summary>Plumb across a slope, but square to the ground when climbing or descending it.</summary>
    static Vector3 Upright(CarVehicleParent bike)
    {
        var normal = bike.WheelNormalAverage;
        var climb = MathF.Abs((bike.GroundFrame * Vector3.Up).Y);
        return normal.Y > 0 ? Vectors.Lerp(Vector3.Up, normal, 2 * climb) : normal;
    }

    float YawOnOneWheel(CarVehicleParent bike)
    {
        if (bike.GroundedWheels != 1)
            return 0;

        var error = LeanFactor.Y * bike.SteerInput - (bike.GroundFrame.Inverse() * bike.Body.AngularVelocity).Z;
        return error * (TorqueForce * LeanYawCurve.Evaluate(MathF.Abs(bike.SteerInput)) + (LeanFactor.Y > 0 ? 1 : 0));
    }
}
