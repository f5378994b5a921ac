/*
 * Applies one physics step of driving aids to a car's body, from the wheel contact, speeds and
 * inputs that the car reports. A step first takes the ground or the air branch, then adds
 * downforce, roll-over help and the fall limit, and sets the drag. The ground branch must run
 * before the downforce, because it sets the grounded factor that the downforce reads. It also
 * refills the jump countdown that the air branch uses up.
 */
using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics.Handling;

/// <summary>The unphysical forces that make a vehicle easy to drive, and the drag of what it moves through.</summary>
public sealed class VehicleAssist
{
    // For a moment after take-off tumbling is damped, so that a ramp does not flip the vehicle.
    const int JumpSteps = 20;
    const float JumpAngularDrag = 10;
    const float JumpUprightHeight = 0.5f;

    /// <summary>
    /// Written only on grounded steps. In the air it goes stale, but downforce then either returns
    /// early or uses 1 instead.
    /// </summary>
    float groundedFactor;
    int jumpStepsLeft;

    public DriftAssist? Drift { get; init; }
    public RollOverAssist? RollOver { get; init; }

    /// <summary>Whether drift assistance and downforce need every wheel on the ground.</summary>
    public bool BasedOnWheelsGrounded { get; init; }

    public float Downforce { get; init; } = 1;

    /// <summary>From the forward speed to the share of the downforce.</summary>
    public Curve DownforceCurve { get; init; } = Curve.Linear(0, 0, 20, 1);

    public bool InvertDownforceInReverse { get; init; }
    public bool ApplyDownforceInAir { get; init; }
    public float InitialAngularDrag { get; init; } = 0.05f;
    public bool AngularDragOnJump { get; init; }
    public float FallSpeedLimit { get; init; } = float.PositiveInfinity;
    public bool ApplyFallLimitUpwards { get; init; }

    /// <summary>Whether a slow vehicle with no wheel on the ground can be wriggled free.</summary>
    public bool ApplyForceOnAir { get; init; } = true;

    public float AirControlSpeedThreshold { get; init; } = 1;

    public float ForwardOnAirForce { get; init; } = 1;
    public float SteerOnAirForce { get; init; } = 1;
    public float DefaultDrag { get; init; }
    public float WaterDrag { get; init; } = 2;

    internal void ResetParameters(Body? body) => body?.AngularDrag = InitialAngularDrag;

    internal void FixedUpdateProcess(CarVehicleParent car)
    {
        if (car.GroundedWheels > 0)
            AssistOnGround(car);
        else
            AssistInAir(car);

        ApplyDownforce(car);
        RollOver?.Apply(car);
        LimitFall(car);
        // Rewritten every step, so a drag set on the body elsewhere does not last.
        car.Body.Drag = car.VehicleEnv == VehicleEnvironment.Water ? WaterDrag : DefaultDrag;
    }

    void AssistOnGround(CarVehicleParent car)
    {
        // With the flag set, three wheels of four on the ground give 0, which turns off drift help
        // and ordinary downforce.
        groundedFactor = BasedOnWheelsGrounded && car.GroundedWheels < car.Suspensions.Length ? 0 : 1;
        jumpStepsLeft = JumpSteps;
        car.Body.AngularDrag = InitialAngularDrag;
        Drift?.Apply(car, groundedFactor);
    }

    void AssistInAir(CarVehicleParent car)
    {
        if (AngularDragOnJump)
        {
            // Counts down before the test, so a refill of 20 gives at most 19 damped steps.
            jumpStepsLeft = Math.Max(jumpStepsLeft - 1, 0);
            car.Body.AngularDrag =
                jumpStepsLeft > 0 && car.Transform.Up.Y > JumpUprightHeight ? JumpAngularDrag : InitialAngularDrag;
        }

        if (!ApplyForceOnAir || car.VelMag >= AirControlSpeedThreshold)
            return;

        var push = car.AccelInput * ForwardOnAirForce * (car.BrakeInput > 0 ? -1 : 1);
        car.Body.ApplyLocalTorque(Vector3.Up * (car.SteerInput * SteerOnAirForce), car.AssistForceMode);
        car.Body.ApplyLocalForce(Vector3.Forward * push, car.AssistForceMode);
    }

    void ApplyDownforce(CarVehicleParent car)
    {
        if (car.GroundedWheels == 0 && !ApplyDownforceInAir)
            return;

        // The curve reads the speed without its sign, so reversing at 10 gets the same share as
        // driving forward at 10.
        var force =
            DownforceCurve.Evaluate(MathF.Abs(car.LocalVelocity.Z)) * Downforce * (ApplyDownforceInAir ? 1 : groundedFactor);
        var lifts = InvertDownforceInReverse && car.LocalVelocity.Z < 0;
        car.Body.ApplyLocalForce(Vector3.Up * (lifts ? force : -force), car.AssistForceMode);
        if (lifts)
            car.Body.ApplyLocalTorque(Vector3.Right * force, car.AssistForceMode);
    }

    void LimitFall(CarVehicleParent car)
    {
        // The force opposes the whole vertical speed, not just the excess: a rise of -30 past the
        // limit gives 30 upwards. The default infinite limit is never exceeded, so it turns this
        // off.
        var rise = car.LocalVelocity.Y;
        if (MathF.Abs(rise) > FallSpeedLimit && (rise < 0 || ApplyFallLimitUpwards))
            car.Body.ApplyLocalForce(Vector3.Down * rise, car.AssistForceMode);
    }
}
