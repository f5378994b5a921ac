using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>
/// The flight model of an aeroplane. It rolls like a car until it moves fast enough; from then on its velocity and attitude
/// are set outright, and it turns by banking. Near the ground it flares out: the lower it is, the less it may dip its nose or
/// its wings and the slower it may sink, for a velocity set outright into the ground would drive the body into it.
/// </summary>
public sealed class AircraftVehicleParent : CarVehicleParent
{
    /// <summary>The limit of pitch and roll, in degrees, and their fastest change per second.</summary>
    const float TurnAngle = 30;

    /// <summary>Degrees of heading per step for each degree of roll.</summary>
    const float TurnFactor = 0.03f;

    // The seconds it takes to level off.
    const float PitchLevelTime = 1;
    const float RollLevelTime = 0.5f;

    /// <summary>The metres per second gained in the steepest dive.</summary>
    const float GFactor = 2.5f;

    /// <summary>Below this share of the take-off speed it falls out of the air.</summary>
    const float CriticalLowSpeedPart = 0.5f;

    /// <summary>In degrees per step.</summary>
    const float MinBladeSpeed = 5;

    const float AileronsFactor = 0.25f;
    const float Stability = 10;
    const float MaxHeight = 120;
    const float MsecToKmh = 3.6f;
    const float StickDeadZone = 0.01f;

    /// <summary>The metres above the ground within which it flares out.</summary>
    const float FlareHeight = 2;

    /// <summary>The degrees it may lift its nose off the ground, short of striking its tail.</summary>
    const float RotateAngle = 10;

    /// <summary>The metres per second it may sink for each metre that it is above the ground.</summary>
    const float SinkRate = 4;

    // Roll, throttle and pitch.
    Vector3 inputForMove;
    Vector3 eulerAngles;
    float pitchVelocity;
    float rollVelocity;
    float bladeRotation;
    float forwardSpeed = 20;
    bool isOnGround;
    CastHit ground;

    /// <summary>Where the body was a step ago.</summary>
    Vector3 oldPos;

    public required Transform[] Blades { get; init; }
    public required Transform[] LeftAilerons { get; init; }
    public required Transform[] RightAilerons { get; init; }

    /// <summary>In degrees per metre flown.</summary>
    public required float BladeRotationSpeed { get; init; }

    /// <summary>From the time to degrees of extra roll.</summary>
    public required Curve TurbulenceCurve { get; init; }

    public float TakeoffSpeed { get; init; } = 7;
    public Vector3 GroundCheckPos { get; init; }
    public float GroundCheckDistance { get; init; } = 5;

    /// <summary>The forward speed, in metres per second.</summary>
    public float EngineForce { get; set; }

    /// <summary>Roll or steering, throttle, and pitch with nose down positive; each from -1 to 1.</summary>
    public void SetInput(float xInput, float yInput, float zInput)
    {
        inputForMove = new Vector3(xInput, yInput, zInput);
        SetSteer(xInput);
        SetAccel(yInput);
    }

    /// <param name="maxSpeed">At full throttle, in km/h.</param>
    public void SetMoveValues(float maxSpeed) => forwardSpeed = maxSpeed / MsecToKmh;

    /// <summary>The <see cref="EngineForce"/> of level flight at full throttle.</summary>
    public float GetMaxForce() => forwardSpeed;

    /// <summary>Takes up an attitude to fly from, in degrees.</summary>
    public void SetEulerAngles(Vector3 angles) =>
        eulerAngles = new Vector3(CutAngle(angles.X), CutAngle(angles.Y), CutAngle(angles.Z));

    /// <summary>Changes its heading in flight by some degrees to the right.</summary>
    public void Veer(float degrees) => eulerAngles.Y += degrees;

    public override void SetupVehicle(Body? body)
    {
        base.SetupVehicle(body);
        EngineForce = pitchVelocity = rollVelocity = 0;
        inputForMove = Vector3.Zero;
        SetEulerAngles(Transform.Euler);

        // Or its first step would take the way from wherever the last aeroplane was for a take-off run.
        oldPos = Transform.Position;
    }

    public override void FixedUpdateProcess()
    {
        if (VehicleBody is null)
            return;

        EngineForce = Transform.DirectionToLocal(Body.Velocity).Z;
        UpdateBlades();
        UpdateAilerons(LeftAilerons, -eulerAngles.Z - eulerAngles.X);
        UpdateAilerons(RightAilerons, eulerAngles.Z - eulerAngles.X);

        var speed = MeasureSpeed();
        isOnGround = Cast.Ray(
            new Ray(Transform.Position + GroundCheckPos, Vector3.Down), GroundCheckDistance, GroundMask, out ground,
            Triggers.Ignore);

        if (speed < TakeoffSpeed * (isOnGround ? 1 : CriticalLowSpeedPart))
        {
            base.FixedUpdateProcess();
            SetEulerAngles(Transform.Euler);
            return;
        }

        RemoveWheels();
        MoveProcess();
        TurnProcess();
    }

    /// <summary>The metres per second that it moved in the last step, negative unless it is going forwards.</summary>
    float MeasureSpeed()
    {
        var speed = Vector3.Distance(oldPos, Transform.Position) / Clock.Delta * (EngineForce > 0 ? 1 : -1);
        oldPos = Transform.Position;
        return speed;
    }

    static float CutAngle(float angle) => angle <= 180 ? angle : angle - 360;

    static void UpdateAilerons(Transform[] ailerons, float attitude)
    {
        foreach (var aileron in ailerons)
            aileron.LocalEuler = aileron.LocalEuler with { X = attitude * AileronsFactor };
    }

    /// <summary>Follows the stick ever more slowly towards the limit, and returns to level when it is let go.</summary>
    static float Steer(float angle, float input, ref float velocity, float levelTime)
    {
        if (MathF.Abs(input) < StickDeadZone)
            return Smoothing.FollowAngle(angle, 0, ref velocity, levelTime, Clock.Delta);

        var room = input * angle > 0 ? 1 - MathF.Abs(angle) / TurnAngle : 1;
        return Scalar.Clamp(angle + input * TurnAngle * Clock.Delta * room, -TurnAngle, TurnAngle);
    }

    void UpdateBlades()
    {
        bladeRotation = (bladeRotation + MathF.Max(BladeRotationSpeed * EngineForce * Clock.Delta, MinBladeSpeed)) % 360;
        foreach (var blade in Blades)
            blade.LocalEuler = Vector3.Forward * bladeRotation;
    }

    void RemoveWheels()
    {
        foreach (var suspension in Suspensions)
            suspension.UpdateProcessFake(
                Scalar.Lerp(suspension.TargetCompression, isOnGround ? 1 : 0, Clock.Delta), 0, Clock.Delta);
    }

    /// <summary>The metres from the wheels down to the ground; below 0 when it is sunk in.</summary>
    float Clearance => isOnGround ? ground.Distance - GroundCheckPos.Y : float.PositiveInfinity;

    /// <summary>From 0 on the ground to 1 from the height where it starts to flare out.</summary>
    float FlareRoom => Scalar.Clamp01(Clearance / FlareHeight);

    void MoveProcess()
    {
        var throttle = isOnGround ? inputForMove.Y : Scalar.Clamp01(inputForMove.Y);
        var target = eulerAngles.X / TurnAngle * GFactor + forwardSpeed * (throttle + 1) / 2;
        EngineForce = Scalar.Lerp(EngineForce, target, Clock.Delta);
        Body.Velocity = Flare(Transform.Forward * EngineForce);
    }

    /// <summary>Slows a sink towards the ground the nearer it is, and lifts a body that is sunk in it back out.</summary>
    Vector3 Flare(Vector3 velocity)
    {
        if (!isOnGround)
            return velocity;

        var excess = -Vector3.Dot(velocity, ground.Normal) - Clearance * SinkRate;
        return excess > 0 ? velocity + ground.Normal * excess : velocity;
    }

    /// <summary>Keeps the nose and the wings off the ground, within a room that shrinks to nothing as it comes down.</summary>
    void KeepOffTheGround()
    {
        if (!isOnGround)
            return;

        // The ground's own pitch and roll along the heading: downhill ahead, or higher on the right, is positive.
        var heading = Rotations.Yaw(eulerAngles.Y);
        var slope = Incline(heading * Vector3.Forward);
        var tilt = -Incline(heading * Vector3.Right);
        var room = FlareRoom;
        var noseUp = RotateAngle + (TurnAngle - RotateAngle) * room;
        eulerAngles.X = Scalar.Clamp(eulerAngles.X, slope - noseUp, slope + TurnAngle * room);
        eulerAngles.Z = Scalar.Clamp(eulerAngles.Z, tilt - TurnAngle * room, tilt + TurnAngle * room);

        float Incline(Vector3 along) => MathF.Atan2(Vector3.Dot(ground.Normal, along), ground.Normal.Y) * Scalar.RadiansToDegrees;
    }

    void TurnProcess()
    {
        var pitchInput = Transform.Position.Y > MaxHeight ? MathF.Max(inputForMove.Z, 0) : inputForMove.Z;
        eulerAngles.X = Steer(eulerAngles.X, pitchInput, ref pitchVelocity, PitchLevelTime);
        eulerAngles.Z = Steer(eulerAngles.Z, -inputForMove.X, ref rollVelocity, RollLevelTime);
        KeepOffTheGround();
        eulerAngles.Y -= eulerAngles.Z * TurnFactor;

        // On its wheels it may not bank, so there it steers with them, as hard as a full bank would turn it, less and less as
        // it climbs to the height where it no longer flares out.
        if (MathF.Abs(inputForMove.X) > StickDeadZone)
            eulerAngles.Y += inputForMove.X * TurnAngle * TurnFactor * (1 - FlareRoom);

        var target = Rotations.Euler(eulerAngles + Vector3.Forward * TurbulenceCurve.Evaluate(Clock.Now));
        Body.Transform.Rotation = Rotations.Slerp(Body.Transform.Rotation, target, Clock.Delta * Stability);
    }
}
