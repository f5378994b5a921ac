/*
 * Defines the sports plane: its meshes, its colliders and the AircraftInfo record that describes
 * it. The meshes are static and shared, in metres, with y = 0 at the ground and z forward.
 * Assemble is the builder of the Model template: it hangs them on a root with running gear, legs,
 * propeller, ailerons, seat and colliders. Info also hands Model and Hull to Wreckage, so the
 * wreck comes from the same shapes. WingHeight, Gear and Seat feed both the drawing and the
 * physics or seating, which therefore move together.
 */
using Updraft.Content.Characters.Controllers;
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container.Prototypes;
using Updraft.Game.Core.Keys;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Dynamics.Drivetrain;
using Updraft.Game.Vehicles.Dynamics.Wheels;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Content.Vehicles.Special;

/// <summary>The sports plane.</summary>
static class Aeroplane
{
    const float WingHeight = 1.05f;
    const float HalfSpan = 4.3f;
    /// <summary>
    /// In degrees, for the drawn wing and the ailerons only. The wing's tip rises 4.3 * sin 4 =
    /// 0.30 m, to 1.35, while the collider stays a level slab from 1.10 to 1.30.
    /// </summary>
    const float Dihedral = 4;
    const float PropellerRadius = 1.05f;
    const float GearBallRadius = 0.4f;

    /// <summary>The wing's trailing edge, along which the ailerons hinge.</summary>
    const float HingeLine = -0.75f;

    /// <summary>
    /// Wreckage scales its damage by Y, which is the height of the fin's top: there the wreck sags
    /// (1 - 0.6) * 0.35 * 2.7 = 0.38 m, and below 60 per cent of the height not at all.
    /// </summary>
    static readonly Vector3 Dimensions = new(2 * HalfSpan, 2.7f, 7);
    static readonly Vector3 Seat = new(0, 1.32f, 0.15f);

    /// <summary>Behind the wing, so that the camera behind him sees the whole machine.</summary>
    static readonly Vector3 DoorPoint = new(-2.6f, 0, -2);

    /// <summary>
    /// X and Z of each wheel, nose first. The running gear, the legs and the hull's balls all read
    /// this list, and Assemble pairs it with the suspensions by index, so the two must keep one
    /// order.
    /// </summary>
    static readonly Vector2[] Gear = [new(0, 2.1f), new(-1.35f, -0.55f), new(1.35f, -0.55f)];
    static readonly WheelLook Tyres = new(0.27f, 0.18f) { RimShare = 0.5f, SpokeShare = 0.8f };
    static readonly Coat Paint = new(Palette.Red);
    static readonly Coat Trim = new(Palette.Cream);

    // Its long legs are nearly straight on the ground, so that the wheels have far to fold.
    static readonly Handling Taxiing = new()
    {
        TopSpeed = (50, 60),
        Punch = 0.4f,
        Gears = 1,
        Looseness = 0,
        Travel = 0.65f,
        Rest = 0.85f,
        Brakes = 0.35f,
    };

    /// <summary>
    /// It starts and ends at 0, so the loop closes without a jump every 3.7 units of its input.
    /// </summary>
    static readonly Curve Turbulence = new(new(0, 0), new(1.1f, 0.9f), new(2.6f, -0.9f), new(3.7f, 0)) { Loops = true };

    static readonly Mesh Airframe = MeshBuilder.Model(body =>
    {
        DrawFuselage(body);
        body.BothSides(() => DrawWings(body));
    });

    /// <summary>
    /// Kept apart from Airframe because it is shown through ShowGlass. Wreckage gathers only parts
    /// with the default material, which is how glass stays out of the wreck.
    /// </summary>
    static readonly Mesh Canopy = MeshBuilder.Model(glass =>
        glass.With(Coat.Glass)
            .Pod([(-1.3f, 1.8f, 0.3f, 0.3f), (-0.4f, 1.8f, 0.85f, 1.2f), (0.4f, 1.8f, 0.88f, 1.2f), (1.3f, 1.8f, 0.45f, 0.25f)]));

    static readonly Mesh Propeller = MeshBuilder.Model(screw =>
    {
        screw.With(Trim).Pod([(-0.1f, 0, 0.46f, 0.46f), (0.2f, 0, 0.34f, 0.34f), (0.42f, 0, 0.02f, 0.02f)]);
        for (var blade = 0; blade < 3; blade++)
        {
            using var turned = screw.At(Vector3.Zero, roll: 120 * blade);
            screw.With(Coat.Plastic).Taper(Vector3.Zero, new(0.1f, 0.06f), new(0.2f, 0.03f), 0.85f);
            // The tip starts with the section that the blade ends in, and 0.85 + 0.2 gives the
            // 1.05 of PropellerRadius, the size that the blur is given.
            screw.With(Palette.Yellow).Taper(Vector3.Up * 0.85f, new(0.2f, 0.03f), new(0.1f, 0.02f), 0.2f);
        }
    });

    static readonly Mesh Aileron =
        MeshBuilder.Model(flap => flap.With(Paint).ExtrudeX([new(0, 0.04f), new(0, -0.04f), new(-0.36f, 0)], -1.1f, 1.1f));
    /// <summary>
    /// It hangs 1 m down from its pivot. Mirrored, it makes two struts whose inner faces stand 0.10
    /// m from the middle, just clear of a tyre 0.18 wide.
    /// </summary>
    static readonly Mesh Leg =
        MeshBuilder.Model(leg => leg.With(Coat.Steel).BothSides(() => leg.Box(new(0.12f, -0.5f, 0), new(0.04f, 1, 0.09f))));
    static readonly Mesh Wheel = Tyres.Model(twoFaced: true);
    /// <summary>
    /// Must stand above Info: static fields are set from top to bottom, and Wreckage.Of reads
    /// Model's name at once, though it calls Hull and gathers the mesh only when a wreck is built.
    /// </summary>
    static readonly Template Model = new(VehicleIds.Aircraft, Assemble);

    public static readonly AircraftInfo Info = new()
    {
        VehicleName = VehicleIds.Aircraft,
        Prototype = VehiclePrototype.Aircraft,
        Model = Model,
        DestroyedModel = Wreckage.Of(Model, Dimensions, Hull),
        VehicleDimensions = Dimensions,
        Mass = 1100,
        DefaultHealth = 800,
        MinSpeedLimit = 100,
        MaxSpeedLimit = 170,
        VehicleColors = VehiclePaints.Everyday,
        DamageEffectParametrs = VehicleCatalogue.Damage,
        GotoVehiclePlayerAnimator = SeatControllers.Car.PlayerEntering,
        InVehiclePlayerAnimator = SeatControllers.Car.PlayerSeated,
        DefaultInVehicleNPCAnimator = SeatControllers.Car.NpcSeated,
        EngineSound = SoundType.CarEngineG3V3,
    };

    static void Assemble(SceneObject root)
    {
        root.Layer = Layers.Vehicle;
        root.Show(Airframe);
        root.ShowGlass(Canopy);
        var gear = new RunningGear(root, Taxiing, Tyres.Radius, Wheel, Gear);
        foreach (var (suspension, place) in gear.Suspensions.Zip(Gear))
        {
            var leg = root.AddChild("Leg", place.AtHeight(WingHeight + 0.05f));
            leg.Show(Leg);
            leg.Add(new LandingLeg { Wheel = suspension.Wheel.Visual });
        }

        var propeller = root.AddChild("Propeller", new(0, 1.42f, 3.1f)).Show(Propeller).Transform;
        // Must come before the model helper, whose AllColliders is gathered from the root.
        root.AddHull("Hull", Hull());
        var model = root.Add(new AircraftModelHelper
        {
            Vehicle = root.Add(new AircraftVehicleParent
            {
                Suspensions = gear.Suspensions,
                Engine = gear.Engine(),
                Steering = gear.Steering(),
                Assist = gear.Assist(),
                GroundMask = Masks.WheelGround,
                CenterOfMassOffset = gear.CenterOfMass,
                GroundCheckPos = Vector3.Up,
                GroundCheckDistance = 3,
                Blades = [propeller],
                BladeRotationSpeed = 55,
                LeftAilerons = [AddAileron(root, -1)],
                RightAilerons = [AddAileron(root, 1)],
                TurbulenceCurve = Turbulence,
            }),
            Seats = [Seating.Car.AddTo(root, SitPosition.Driver, Seat, DoorPoint)],
            DamageParticlePoint = root.Point("DamageParticlePoint", new(0, 1.8f, 2.2f)),
            AllColliders = root.AllColliders(),
        });
        // Zero when the engine force equals the take-off speed, and 1 at twice that. It is passed
        // as a function so that the blur can read the current force.
        RotorBlur.AddTo(propeller, Vector3.Forward, PropellerRadius, () => model.Vehicle.EngineForce / model.Vehicle.TakeoffSpeed - 1);
    }

    /// <summary>
    /// Parked, or running fast along the ground, it has no suspension and stands on a ball inside each wheel. The balls touch
    /// the ground where the loaded suspension holds the body, so that neither hand-over lifts or drops it.
    /// </summary>
    static Collider[] Hull() =>
    [
        new CapsuleCollider
        {
            // The belly is at 1.45 - 0.55 = 0.90 m and the wing slab at 1.10, so on level ground
            // only the balls touch, with their undersides at 0.
            Centre = new(0, 1.45f, 0),
            Axis = Vector3.Forward,
            Radius = 0.55f,
            Height = 6.6f,
            Material = Hulls.Slippery,
        },
        new BoxCollider
        {
            Centre = new(0, WingHeight + 0.15f, 0),
            Size = new(2 * HalfSpan, 0.2f, 1.5f),
            Material = Hulls.Slippery,
        },
        .. Gear.Select(place => new SphereCollider
        {
            Centre = place.AtHeight(GearBallRadius),
            Radius = GearBallRadius,
            Material = new(Friction: 0.02f),
        }),
    ];

    static Transform AddAileron(SceneObject root, float side)
    {
        const float Station = 2.7f;

        // Follows the tilted wing: 2.7 * sin 4 = 0.19, so the hinge is at 1.24 m. The hinge holds
        // the tilt, and the child inside it, which is returned, starts with no rotation of its
        // own.
        var place = new Vector3(side * Station, WingHeight + Station * Scalar.SinDegrees(Dihedral), HingeLine);
        return root.AddChild("AileronHinge", place, Rotations.Euler(0, 0, side * Dihedral)).AddChild("Aileron").Show(Aileron)
            .Transform;
    }

    static void DrawFuselage(MeshBuilder body)
    {
        body.With(Paint).Pod(
            [
                (-3.5f, 1.62f, 0.1f, 0.2f), (-1.4f, 1.48f, 0.72f, 0.9f), (0, 1.38f, 1.1f, 1.02f), (1.4f, 1.4f, 1.1f, 1.08f),
                (2.3f, 1.42f, 1, 1), (2.85f, 1.42f, 0.9f, 0.88f), (3.02f, 1.42f, 0.62f, 0.62f),
            ],
            (band, side) => side is 2 or 8 || band == 4 ? Trim : Paint, sides: 12);
        body.ExtrudeX([new(-2.1f, 1.7f), new(-2.95f, 2.7f), new(-3.25f, 2.7f), new(-3.25f, 1.6f)], -0.05f, 0.05f);
        body.With(Trim).ExtrudeX([new(-3.25f, 2.7f), new(-3.5f, 2.62f), new(-3.7f, 1.6f), new(-3.25f, 1.5f)], -0.04f, 0.04f);
        body.With(Coat.Plastic).Box(Seat + new Vector3(0, 0.55f, -0.4f), new(0.42f, 0.6f, 0.1f));
    }

    static void DrawWings(MeshBuilder body)
    {
        using (body.At(Vector3.Up * WingHeight, roll: Dihedral))
        {
            DrawAerofoil(body, HingeLine,
                [(0, 1.9f), (2.9f, 1.45f), (3.3f, 1.38f), (3.6f, 1.32f), (HalfSpan - 0.2f, 1.2f), (HalfSpan, 0.7f)]);
            body.With(Coat.Headlamp).Box(new(HalfSpan - 0.05f, 0.02f, 0), new(0.12f, 0.07f, 0.2f));
        }

        using (body.At(Vector3.Up * 1.62f))
            DrawAerofoil(body, -3.45f, [(0, 1), (1.1f, 0.72f), (1.5f, 0.55f)]);
        for (var pipe = 0; pipe < 3; pipe++)
            body.With(Coat.Steel)
                .Rod(new(0.45f, 1.6f, 2.2f - pipe * 0.2f), new(0.6f, 1.6f, 2.05f - pipe * 0.2f), 0.045f, sides: 5);
    }

    /// <summary>A wing with a straight trailing edge, in bands of the two colours.</summary>
    static void DrawAerofoil(MeshBuilder body, float trailingEdge, (float X, float Chord)[] ribs)
    {
        // Z and Y as shares of the chord, from the trailing edge at 0 to the nose at 1. At the
        // wing's root, a chord of 1.9 and a trailing edge at -0.75 put the nose at 1.15.
        Vector2[] section =
            [new(0, 0.015f), new(0.6f, 0.075f), new(0.9f, 0.05f), new(1, 0), new(0.85f, -0.035f), new(0, -0.015f)];
        // Bands 0 and 2 get the trim, so the wing is cream from 0 to 2.9 and from 3.3 to 3.6. The
        // tailplane has two bands, cream inside and red outside.
        body.With(Paint).Loft(
            [.. ribs.Select(rib =>
                section.Select(point => point * rib.Chord + new Vector2(trailingEdge, 0)).ToArray().AtX(rib.X))],
            paint: body.Painter((band, _) => band % 2 == 0 && band < 4 ? Trim : Paint));
    }
}
