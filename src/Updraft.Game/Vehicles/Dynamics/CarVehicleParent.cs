using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Dynamics.Drivetrain;
using Updraft.Game.Vehicles.Dynamics.Handling;
using Updraft.Game.Vehicles.Dynamics.Wheels;

namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>
/// The physics of a vehicle on wheels or tracks. It holds the inputs, measures the motion and steps the parts in order.
/// Wheels are rays, and the parts' forces are by default accelerations, so a tuning holds for any mass.
/// </summary>
public class CarVehicleParent : VehicleParent
{
    const float ThrottleScale = 0.6f;
    const float SteeringScale = 0.5f;
    const float PedalDeadZone = 0.01f;

    // In metres per second.
    const float AutoParkSpeed = 5;
    const float StandstillSpeed = 1;

    /// <summary>The forward slip that a tyre takes in silence.</summary>
    const float SlipThreshold = 0.2f;

    /// <summary>More metres than anything drives in one physics step.</summary>
    const float LongestStep = 2;

    Vector3 lastStepPosition;
    Vector3 wheelContactsVelocity;

    public required VehicleAssist Assist { get; init; }
    public required SteeringControl Steering { get; init; }
    public required GasMotor Engine { get; init; }
    public required Suspension[] Suspensions { get; init; }
    public VehicleBalance? Balance { get; init; }
    public TracksVisualisator? Tracks { get; init; }

    /// <summary>What the wheels roll on, and what an overturned vehicle rights itself from.</summary>
    public required LayerMask GroundMask { get; init; }

    public Vector3 CenterOfMassOffset { get; init; }

    /// <summary>Whether the centre of mass is lowered by the travel of the springs.</summary>
    public bool SuspensionCenterOfMass { get; init; }

    public ForceKind AssistForceMode { get; init; } = ForceKind.Acceleration;
    public ForceKind WheelForceMode { get; init; } = ForceKind.Acceleration;
    public ForceKind SuspensionForceMode { get; init; } = ForceKind.Acceleration;
    public ForceKind BalanceForceMode { get; init; } = ForceKind.Acceleration;

    public float AccelInput { get; private set; }
    public float BrakeInput { get; private set; }
    public float EbrakeInput { get; private set; }
    public float SteerInput { get; set; }
    public float PitchInput { get; private set; }
    public float RollInput { get; private set; }

    /// <summary>The speed, in metres per second.</summary>
    public float VelMag { get; private set; }

    /// <summary>The velocity over the ground, in the vehicle's own axes.</summary>
    public Vector3 LocalVelocity { get; private set; }

    public Vector3 LocalAngularVel { get; private set; }
    public bool Reversing { get; private set; }
    public int GroundedWheels { get; private set; }
    public Vector3 WheelNormalAverage { get; private set; }

    /// <summary>A frame whose z is the ground's normal and whose y points ahead, which leaves its x pointing left.</summary>
    internal Quaternion GroundFrame { get; private set; } = Quaternion.Identity;

    /// <summary>The throttle, from -1 to 1. Below 0 it brakes, then reverses; let go at low speed, it parks.</summary>
    public void SetAccel(float input, bool parking = false)
    {
        var pedal = Scalar.Clamp(input * ThrottleScale, -1, 1);
        var parks = parking || (MathF.Abs(pedal) < PedalDeadZone && VelMag < AutoParkSpeed);
        var brakes = pedal < -PedalDeadZone;
        AccelInput = parks || brakes ? 0 : pedal;
        BrakeInput = !parks && brakes ? 1 : 0;
        SetEbrake(parks ? 1 : 0);
    }

    /// <summary>From -1 for left to 1 for right.</summary>
    public void SetSteer(float input) => SteerInput = Scalar.Clamp(input * SteeringScale, -1, 1);

    public void SetBrake(float input) => BrakeInput = Scalar.Clamp(input, -1, 1);

    /// <summary>Once on, the hand brake of a standing vehicle stays on until a pedal is pressed.</summary>
    public void SetEbrake(float input)
    {
        var staysLocked = (input > 0 || EbrakeInput > 0) && VelMag < StandstillSpeed && AccelInput == 0 && BrakeInput == 0;
        EbrakeInput = staysLocked ? 1 : Scalar.Clamp01(input);
    }

    public void SetPitch(float input) => PitchInput = Scalar.Clamp(-input, -1, 1);

    /// <summary>Leans a motorbike, from -1 for left to 1 for right.</summary>
    public void SetRoll(float input) => RollInput = Scalar.Clamp(input, -1, 1);

    /// <summary>How hard the engine revs, from 0 to about 1.</summary>
    public float GetTargetEnginePitch() => Engine.GetTargetPitch(this);

    /// <summary>Counts from reverse, through neutral, up the forward gears.</summary>
    public int GetCurrentGear() => Engine.Transmission.CurrentGear;

    /// <summary>How loud the worst-slipping tyre is, from 0 to 1.</summary>
    public float GetWheelScreechAmount()
    {
        var slip = 0f;
        foreach (var suspension in Suspensions)
        {
            var tyre = suspension.Wheel.Tyre;
            slip = MathF.Max(slip, MathF.Max(MathF.Abs(tyre.SidewaysSlip), MathF.Abs(tyre.ForwardSlip) - SlipThreshold));
        }

        return MathF.Min(slip * slip, 1);
    }

    public override void SetupVehicle(Body? body)
    {
        base.SetupVehicle(body);
        AccelInput = BrakeInput = EbrakeInput = SteerInput = PitchInput = RollInput = VelMag = 0;
        LocalVelocity = LocalAngularVel = WheelNormalAverage = Vector3.Zero;
        GroundedWheels = 0;
        Reversing = false;

        Assist.ResetParameters(body);
        Steering.ResetParameters();
        Engine.ResetParameters();
        foreach (var suspension in Suspensions)
            suspension.ResetParameters(this);
        body?.CentreOfMass = CenterOfMassOffset + Vector3.Down * CenterOfMassDrop();
    }

    public override void FixedUpdateProcess()
    {
        if (VehicleBody is null)
            return;

        ForgetStaleContacts();
        UpdateParams();
        Assist.FixedUpdateProcess(this);
        Steering.FixedUpdateProcess(this);
        Engine.FixedUpdateProcess(this);
        Engine.Transmission.FixedUpdateProcess(this);
        foreach (var suspension in Suspensions)
            suspension.FixedUpdateProcess(this);
        foreach (var suspension in Suspensions)
            suspension.Wheel.FixedUpdateProcess(this, suspension);
        Balance?.FixedUpdateProcess(this);
        Tracks?.ProcessUpdate();
    }

    /// <summary>Turns and steers the wheels for show, on a car that its owner moves without physics.</summary>
    public void UpdateProcessFake(float velMag, float steering, float compression, float delta)
    {
        Steering.UpdateProcessFake(velMag, steering, delta);
        foreach (var suspension in Suspensions)
            suspension.UpdateProcessFake(compression, velMag, delta);
        Tracks?.ProcessUpdate();
    }

    /// <summary>Whichever is further from 0; the first on a tie.</summary>
    internal static float MaxAbs(float first, float second) => MathF.Abs(second) > MathF.Abs(first) ? second : first;

    /// <summary>
    /// The springs push where the wheels touched in the last step. After a teleport or a flight that is far away, and would
    /// flip the vehicle over.
    /// </summary>
    void ForgetStaleContacts()
    {
        if (Vector3.Distance(lastStepPosition, Transform.Position) > LongestStep)
        {
            foreach (var suspension in Suspensions)
                suspension.ResetParameters(this);
        }
        lastStepPosition = Transform.Position;
    }

    void UpdateParams()
    {
        GetGroundedWheels();
        LocalVelocity = Transform.DirectionToLocal(Body.Velocity - wheelContactsVelocity);
        LocalAngularVel = Transform.DirectionToLocal(Body.AngularVelocity);
        VelMag = Body.Velocity.Length();
        GroundFrame = Rotations.Look(GroundedWheels > 0 ? WheelNormalAverage : Transform.Up, Transform.Forward);

        if (BrakeInput > 0 && LocalVelocity.Z < StandstillSpeed)
            Reversing = true;
        else if (LocalVelocity.Z >= 0)
            Reversing = false;
    }

    /// <summary>Running averages, in which later wheels weigh more. The first wheel starts them afresh.</summary>
    void GetGroundedWheels()
    {
        GroundedWheels = 0;
        wheelContactsVelocity = Vector3.Zero;
        for (var i = 0; i < Suspensions.Length; i++)
        {
            var contact = Suspensions[i].Wheel.ContactPoint;
            if (!contact.Grounded)
                continue;

            wheelContactsVelocity = i == 0 ? contact.GroundVelocity : (wheelContactsVelocity + contact.GroundVelocity) / 2;
            WheelNormalAverage = i == 0 ? contact.Normal : (WheelNormalAverage + contact.Normal).Normalized();
            GroundedWheels++;
        }
    }

    float CenterOfMassDrop()
    {
        var drop = 0f;
        for (var i = 0; SuspensionCenterOfMass && i < Suspensions.Length; i++)
            drop = i == 0 ? Suspensions[i].SuspensionDistance : (drop + Suspensions[i].SuspensionDistance) / 2;
        return drop;
    }
}
