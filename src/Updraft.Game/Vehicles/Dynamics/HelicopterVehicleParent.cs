using Updraft.Engine.Physics;

namespace Updraft.Game.Vehicles.Dynamics;

/// <summary>
/// The flight model of a helicopter. Once its rotor is up to speed it is weightless, moves where it is pushed and turns to
/// face away from the camera. All of its damping is the drag of its body.
/// </summary>
public sealed class HelicopterVehicleParent : VehicleParent
{
    public const float StandartEngineForce = 10;
    const float StartEngineSpeed = 3;
    const float FloatingForce = 5;

    // Accelerations, in metres per second squared, and how fast lift changes per second.
    const float ForwardMoveCoef = 15;
    const float MaxLiftForce = 20;
    const float LiftForceChangeSpeed = 20;

    const float MaxHeightOfFly = 120;
    const float TurnCoef = 300;

    // The degrees of tilt at full input.
    const float ForwardTiltConst = 20;
    const float TurnTiltConst = 30;

    // The camera's offset to the side, in metres, below which the turn stops, and below which it eases off.
    const float Delta = 0.1f;
    const float DeltaForStartSmooth = 1;

    Inputs inputForMove;
    float forwardSpeedMultiplier;
    float liftForce;
    Vector2 tilt;
    bool isEngineReady;

    public required Transform BladeBig { get; init; }
    public required Transform BladeSmall { get; init; }

    /// <summary>In degrees per second for each unit of <see cref="EngineForce"/>.</summary>
    public required float BladeRotationSpeed { get; init; }

    /// <summary>The power of the rotor: 0 at rest, 10 when ready to fly, 15 in a full climb.</summary>
    public float EngineForce { get; set; }

    public bool EngineOn { get; set; }

    public bool CanFly() => isEngineReady && EngineOn;

    public void SetInput(Inputs inputs) => inputForMove = inputs;

    public void UpdateMoveParameters(float speedStat) => forwardSpeedMultiplier = (speedStat + 1) * ForwardMoveCoef;

    public override void SetupVehicle(Body? body)
    {
        base.SetupVehicle(body);
        EngineForce = liftForce = 0;
        EngineOn = isEngineReady = false;
        tilt = Vector2.Zero;
        inputForMove = default;
    }

    public override void FixedUpdateProcess()
    {
        RunEngine();
        var bladeTurn = BladeRotationSpeed * EngineForce * Clock.Delta;
        BladeBig.Turn(0, bladeTurn, 0);
        BladeSmall.Turn(bladeTurn, 0, 0);

        VehicleBody?.UsesGravity = !isEngineReady;
        if (VehicleBody is null || !CanFly())
            return;

        Lift();
        Turn();
        Move();
        Tilt();
    }

    void RunEngine()
    {
        if (!EngineOn)
            (isEngineReady, EngineForce) = (false, MathF.Max(EngineForce - Clock.Delta, 0));
        else if (isEngineReady)
            EngineForce = StandartEngineForce + liftForce / MaxLiftForce * FloatingForce;
        else if (EngineForce < StandartEngineForce)
            EngineForce += StartEngineSpeed * Clock.Delta;
        else
            isEngineReady = true;
    }

    void Lift()
    {
        var input = inputForMove.YInput;
        var change = LiftForceChangeSpeed * Clock.Delta;
        var kept = Scalar.Sign(input) == Scalar.Sign(liftForce) ? liftForce : 0;
        liftForce =
            input == 0 ? Scalar.Lerp(liftForce, 0, change) : Scalar.Clamp(kept + input * change, -MaxLiftForce, MaxLiftForce);

        if (liftForce > 0 && Body.Transform.Position.Y >= MaxHeightOfFly)
        {
            liftForce = 0;
            Body.ApplyForce(Vector3.Down * (MathF.Max(Body.Velocity.Y, 0) / 2), ForceKind.VelocityChange);
        }

        Body.ApplyForce(Vector3.Up * liftForce, ForceKind.Acceleration);
    }

    void Turn()
    {
        var frame = Body.Transform;
        var offset = frame.PointToLocal(inputForMove.CamPos).X;
        if (MathF.Abs(offset) < Delta)
            return;

        var cameraAhead = Vector3.Dot(frame.Forward, (inputForMove.CamPos - frame.Position).Flat().Normalized());
        var share = MathF.Abs(offset) < DeltaForStartSmooth && cameraAhead < 0 ? 1 + cameraAhead : 1;
        Body.ApplyLocalTorque(Vector3.Up * (-Scalar.Sign(offset) * TurnCoef * share * Body.Mass));
    }

    void Move()
    {
        var (ahead, right) = (Body.Transform.Forward.Flat().Normalized(), Body.Transform.Right.Flat().Normalized());
        var push = ahead * inputForMove.ZInput + right * inputForMove.XInput;
        Body.ApplyForce(push * forwardSpeedMultiplier, ForceKind.Acceleration);
    }

    void Tilt()
    {
        var target = new Vector2(inputForMove.XInput * TurnTiltConst, inputForMove.ZInput * ForwardTiltConst);
        tilt = Vectors.Lerp(tilt, target, Clock.Delta);
        Body.Transform.LocalEuler = new Vector3(tilt.Y, Body.Transform.LocalEuler.Y, -tilt.X);
    }

    /// <summary>Sideways, lift and forward, each from -1 to 1, and where the camera is.</summary>
    public readonly record struct Inputs(float XInput, float YInput, float ZInput, Vector3 CamPos);
}
