using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Dynamics.Drivetrain;
using Updraft.Game.Vehicles.Dynamics.Handling;
using Updraft.Game.Vehicles.Dynamics.Wheels;

namespace Updraft.Content.Vehicles.Kit;

/// <summary>Builds the wheels, drivetrain, steering and assists of any vehicle on wheels or tracks from its handling.</summary>
sealed class RunningGear
{
    const float EngineMaxRpm = 7000;
    const float GearStep = 1.42f;

    /// <summary>The top gear reaches past the speed limit, so that the limit is reached briskly.</summary>
    const float GearingHeadroom = 1.15f;

    /// <summary>Full input reaches the parts as this much throttle, and this much steering.</summary>
    const float FullThrottle = 0.6f;

    const float FullSteering = 0.5f;

    /// <summary>The springs' damping, as a share of what would just stop them bouncing.</summary>
    const float Damping = 0.5f;

    /// <summary>The most that the tyres can brake or drive with, in metres per second squared.</summary>
    const float Traction = 15;

    /// <summary>
    /// The rear grips better than the front, so that a corner taken too fast runs wide and does not spin.
    /// </summary>
    const float RearGripShare = 1.45f;

    // Steep at first, so that the hand brake holds on a slope.
    static readonly Curve AlongRoad = Curve.Through((0, 0), (0.004f, 0.18f), (0.25f, 0.6f), (1, 1));
    static readonly Curve AcrossRoad = Curve.Through((0, 0), (0.14f, 0.85f), (0.4f, 1), (1.5f, 0.95f));
    static readonly Curve LockBySpeed = Curve.Through((0, 1), (6, 0.9f), (12, 0.5f), (20, 0.22f), (30, 0.12f), (45, 0.07f));

    readonly Handling handling;
    readonly float radius;
    readonly int wheelCount;

    /// <param name="wheels">Where each stands on the ground, as x and z. Those ahead of the middle steer.</param>
    public RunningGear(SceneObject root, Handling handling, float radius, Mesh? wheelMesh, params Vector2[] wheels)
    {
        (this.handling, this.radius, wheelCount) = (handling, radius, wheels.Length);
        Suspensions = [.. wheels.Select(place => AddSuspension(root, place, wheelMesh))];

        // A two-wheeler is pushed at the height of its centre of mass, which leaves its lean to its balance.
        CenterOfMass = new Vector3(0, IsTwoWheeler ? MountHeight : handling.MassHeight, wheels.Average(place => place.Y));
    }

    public Suspension[] Suspensions { get; }

    /// <summary>In the middle of the wheels, so that every spring carries the same.</summary>
    public Vector3 CenterOfMass { get; }

    bool IsTwoWheeler => wheelCount == 2;
    float MountHeight => radius + handling.Travel * handling.Rest;

    /// <summary>The four wheels of a car, front first.</summary>
    public static Vector2[] Corners(float halfTrack, float frontAxle, float rearAxle) =>
        [new(-halfTrack, frontAxle), new(halfTrack, frontAxle), new(-halfTrack, rearAxle), new(halfTrack, rearAxle)];

    public CarVehicleParent Driver(
        RotationPart? steeredPart = null, VehicleBalance? balance = null, TracksVisualisator? tracks = null) => new()
        {
            Suspensions = Suspensions,
            Engine = Engine(),
            Steering = Steering(steeredPart),
            Assist = Assist(),
            Balance = balance,
            Tracks = tracks,
            GroundMask = Masks.WheelGround,
            CenterOfMassOffset = CenterOfMass,
        };

    public GasMotor Engine()
    {
        var topWheelRpm = handling.TopSpeed.Skilled / 3.6f * GearingHeadroom / (MathF.Tau * radius) * Wheel.RpmPerTurn;
        var forward = Enumerable.Range(1, handling.Gears)
            .Select(gear => EngineMaxRpm / topWheelRpm * MathF.Pow(GearStep, handling.Gears - gear)).ToArray();

        // A wheel slips by the square of its torque times the speed that it lacks.
        var launchTorque = MathF.Sqrt(handling.Punch / (Tyre.SlipPerRpm * EngineMaxRpm / forward[0]));

        // The gearbox leaves each of n wheels only 1/n cubed of the torque.
        return new GasMotor
        {
            Power = launchTorque * MathF.Pow(wheelCount, 3) / forward[0],
            Inertia = 0.75f,
            InputCurve = Curve.Linear(0, 0, FullThrottle, 1),
            TorqueCurve = Curve.Linear(0, 1, EngineMaxRpm / GasMotor.RpmPerCurveUnit, 1),
            Transmission = new GearboxTransmission
            {
                Gears = Gear.CalculateRpmRanges(EngineMaxRpm, [-forward[0], 0, .. forward]),
                OutputDrives = [.. Suspensions.Select(suspension => suspension.TargetDrive)],
                StartGear = 2,
                ShiftDelay = 7,
                ShiftThreshold = 2.6f,
                SkidSteerDrive = handling.IsTracked,
            },
        };
    }

    public SteeringControl Steering(RotationPart? steeredPart = null) => new()
    {
        SteeredWheels = [.. Suspensions.Where(suspension => suspension.SteerRange != default)],
        RotationPart = steeredPart,
        SteerCurve = LockBySpeed,
        SteerRate = 0.16f,
        AlignRate = 0.2f,
        SteerPerTimeCurve = Curve.Linear(0, 0.5f, 0.4f, 1),
    };

    public VehicleAssist Assist() => new()
    {
        Drift = new DriftAssist
        {
            DriftSpinSpeed = handling.SlideTurn / FullSteering,
            DriftSpinAssist = handling.IsTracked ? 24 : 10,
            DriftSpinCurve = handling.IsTracked ? Curve.Constant(1) : Curve.Through((0, 0), (0.8f, 0), (4, 1)),
            DriftPush = handling.IsTracked ? 0 : 2,
        },
        RollOver = new RollOverAssist
        {
            AutoRollOver = true,
            SteerRollOver = true,
            RollSpeedThreshold = 3,
            RollCheckDistance = 3,
            RollOverForce = 22,
        },
        Downforce = 1.5f,
        InitialAngularDrag = 0.4f,
        AngularDragOnJump = true,
        AirControlSpeedThreshold = 2,
        ForwardOnAirForce = 10,
        SteerOnAirForce = 6,
        DefaultDrag = handling.Drag,
    };

    Suspension AddSuspension(SceneObject root, Vector2 place, Mesh? wheelMesh)
    {
        var isFront = place.Y > 0;
        var mount = root.AddChild("Suspension", place.AtHeight(MountHeight), Rotations.Yaw(place.X < 0 ? -90 : 90));
        var pivot = mount.AddChild("Wheel");
        var visual = pivot.AddChild("Tyre", Vector3.Down * (MountHeight - radius));
        if (wheelMesh is not null)
            visual.Show(wheelMesh);

        var fullLock = handling.SteeringLock / FullSteering;
        return new Suspension
        {
            Mount = mount.Transform,
            SuspensionDistance = handling.Travel,
            Spring = Spring(),
            ApplyForceAtGroundContact = !IsTwoWheeler,
            BrakeForce = handling.Brakes,
            EbrakeForce = 0.35f,
            SteerRange = isFront && !handling.IsTracked ? new(-fullLock, fullLock) : default,
            AckermannFactor = place.X == 0 ? 0 : 0.1f,
            Wheel = new Wheel
            {
                Pivot = pivot.Transform,
                Visual = visual.Transform,
                TireRadius = radius,
                AxleFriction = handling.IsTracked ? 0.4f : 0.1f,
                FeedbackRpmBias = 1,
                ApplyForceAtGroundContact = !IsTwoWheeler,
                Tyre = TyreFor(isFront),
            },
        };
    }

    Spring Spring()
    {
        var fullPush = PhysicsWorld.Gravity.Length() / (1 - handling.Rest);
        var frequency = MathF.Sqrt(fullPush / handling.Travel);
        return new Spring
        {
            SpringForce = fullPush / wheelCount,
            SpringDampening = 2 * Damping * frequency / fullPush,
            HardContactForce = 40f / wheelCount,
            HardContactSensitivity = 4,
        };
    }

    Tyre TyreFor(bool isFront) => new()
    {
        ForwardFriction = Traction / wheelCount,
        ForwardFrictionCurve = AlongRoad,
        SidewaysFriction = handling.Grip / wheelCount * (isFront ? 1 : RearGripShare),
        SidewaysFrictionCurve = AcrossRoad,
        SidewaysCurveStretch = 0.5f,
        SlipDependence = SlipDependenceMode.Independent,
        SidewaysSlipDependence = isFront ? 2 : 2 - handling.Looseness,
        CompressionFrictionFactor = 0.2f,
    };
}
