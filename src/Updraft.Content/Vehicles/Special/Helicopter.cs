/*
 * Defines the gunship: its meshes, colliders, rotors, fire points and the HelicopterInfo record
 * that describes it. Assemble builds one on a root: it shows the airframe and the glass, adds the
 * hull, then lets AddRotors make the flight model, whose engine force also drives the blur of both
 * rotors. The Draw methods serve the static meshes, and those called inside BothSides draw the
 * right half to be mirrored. Gun, RocketPod and Seat place both what is drawn and what the game
 * uses, so the fire points sit at the drawn muzzles.
 */
using Updraft.Content.Characters.Controllers;
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Core.Container.Prototypes;
using Updraft.Game.Core.Keys;
using Updraft.Game.Vehicles.Dynamics;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Content.Vehicles.Special;

/// <summary>The gunship.</summary>
static class Helicopter
{
    const float MainRotorRadius = 4.4f;
    const float TailRotorRadius = 0.8f;

    /// <summary>
    /// The width is that over the rocket pods, 2 * (1.45 + 0.25) = 3.4, and leaves out the rotor
    /// disc, which is 8.8 m across.
    /// </summary>
    static readonly Vector3 Dimensions = new(3.4f, 3.3f, 8.8f);
    static readonly Vector3 Seat = new(0, 1.25f, 2.05f);
    static readonly Vector3 Gun = new(0.12f, 0.62f, 4.05f);
    static readonly Vector3 RocketPod = new(1.45f, 1.05f, 1.2f);
    /// <summary>Far enough out and back for the camera behind him to clear the rotor and the tail.</summary>
    static readonly Vector3 DoorPoint = new(-2.8f, 0, -0.6f);

    static readonly Coat Hide = new(Color.Hex(0x4F7391));
    static readonly Coat Belly = new(Palette.Cream);

    static readonly Mesh Airframe = MeshBuilder.Model(body =>
    {
        DrawFuselage(body);
        DrawTail(body);
        body.BothSides(() =>
        {
            DrawFace(body);
            DrawArmament(body);
            DrawSkid(body);
        });
    });

    static readonly Mesh Canopy = MeshBuilder.Model(glass =>
        glass.With(Coat.Glass).Pod(
            [(1.3f, 1.75f, 1.05f, 1.3f), (2.2f, 1.7f, 1.05f, 1.35f), (2.9f, 1.55f, 0.85f, 0.95f), (3.35f, 1.4f, 0.4f, 0.3f)]));

    static readonly Mesh MainRotor = MeshBuilder.Model(rotor => DrawRotor(rotor, blades: 4, MainRotorRadius, chord: 0.3f));

    /// <summary>
    /// DrawRotor lays its disc flat about y, so the roll stands it up to spin about x, the axis
    /// that its blur is given.
    /// </summary>
    static readonly Mesh TailRotor = MeshBuilder.Model(rotor =>
    {
        using (rotor.At(Vector3.Zero, roll: 90))
            DrawRotor(rotor, blades: 3, TailRotorRadius, chord: 0.13f);
    });

    static readonly Template Model = new(VehicleIds.HelicopterShark, Assemble);

    public static readonly HelicopterInfo Info = new()
    {
        VehicleName = VehicleIds.HelicopterShark,
        Prototype = VehiclePrototype.Heli,
        Kindred = Kindred.Army,
        Model = Model,
        DestroyedModel = Wreckage.Of(Model, Dimensions, Hull),
        VehicleDimensions = Dimensions,
        Mass = 2500,
        DefaultHealth = 1200,
        MinSpeedLimit = 70,
        MaxSpeedLimit = 120,
        VehicleColors = VehiclePaints.Everyday,
        DamageEffectParametrs = VehicleCatalogue.Damage,
        GotoVehiclePlayerAnimator = SeatControllers.Car.PlayerEntering,
        InVehiclePlayerAnimator = SeatControllers.Car.PlayerSeated,
        DefaultInVehicleNPCAnimator = SeatControllers.Car.NpcSeated,
        BladeSound = SoundType.HelicopterBlades,
        MachineGunName = WeaponIds.HelicopterMachineGun,
        LauncherGunName = WeaponIds.HelicopterLauncherGun,
    };

    static void Assemble(SceneObject root)
    {
        root.Layer = Layers.Vehicle;
        root.Show(Airframe);
        root.ShowGlass(Canopy);

        // The cockpit has no collider: a pilot who dies is let go where he sits.
        root.AddHull("Hull", Hull());
        root.Add(new HelicopterModelHelper
        {
            Vehicle = AddRotors(root),
            MachineGunFirePoints = FirePoints(root, Gun),
            LaunchGunFirePoints = FirePoints(root, RocketPod),
            Seats = [Seating.Car.AddTo(root, SitPosition.Driver, Seat, DoorPoint)],
            DamageParticlePoint = root.Point("DamageParticlePoint", new(0, 2.4f, -0.8f)),
            AllColliders = root.AllColliders(),
        });
    }

    static HelicopterVehicleParent AddRotors(SceneObject root)
    {
        // The tail rotor hangs at x = -0.2, clear of the fin, whose left face is at -0.05.
        var flightModel = root.Add(new HelicopterVehicleParent
        {
            BladeBig = root.AddChild("MainRotor", new(0, 3, 0.5f)).Show(MainRotor).Transform,
            BladeSmall = root.AddChild("TailRotor", new(-0.2f, 2.5f, -4.55f)).Show(TailRotor).Transform,
            BladeRotationSpeed = 125,
        });
        RotorBlur.AddTo(flightModel.BladeBig, Vector3.Up, MainRotorRadius, Blur);
        RotorBlur.AddTo(flightModel.BladeSmall, Vector3.Right, TailRotorRadius, Blur);
        return flightModel;

        // Reads the force afresh on each call: 20 per cent of the standard force gives 0, 40 gives
        // 0.5 and 60 gives 1.
        float Blur() => Scalar.InverseLerp(0.2f, 0.6f, flightModel.EngineForce / HelicopterVehicleParent.StandartEngineForce);
    }

    /// <summary>
    /// Returns new colliders on each call, and must: Wreckage calls it for the wreck and overwrites
    /// each one's material. The cabin box ends at z = 1.3 and the nose box starts at 2.9, which
    /// leaves the seat at 2.05 in the open. The tail box joins the cabin at -1.1.
    /// </summary>
    static Collider[] Hull() =>
    [
        Hulls.Box(new(0, 1.5f, 0.1f), new(1.5f, 1.8f, 2.4f)), Hulls.Box(new(0, 1.15f, 3.45f), new(0.8f, 0.7f, 1.1f)),
        Hulls.Box(new(0, 1.8f, -2.9f), new(0.4f, 0.5f, 3.6f)), Skid(-1), Skid(1),
    ];

    /// <summary>
    /// Its radius equals the height of its centre, so it touches y = 0, as the drawn skid does.
    /// </summary>
    static CapsuleCollider Skid(float side) => new()
    {
        Centre = new(side * 1.05f, 0.07f, 0.7f),
        Axis = Vector3.Forward,
        Radius = 0.07f,
        Height = 3.8f,
    };

    /// <summary>
    /// Left, then right, from the point on the right: Gun gives x = -0.12 and 0.12, to match the
    /// mirrored drawing.
    /// </summary>
    static Transform[] FirePoints(SceneObject root, Vector3 right) =>
        [root.Point("FirePoint", right with { X = -right.X }), root.Point("FirePoint", right)];

    static void DrawFuselage(MeshBuilder body)
    {
        // Each row is z, the height of the centre, width and height. Between z = 1.35 and 1.55 the
        // top falls from 2.41 to 1.68 m, which opens the cockpit under the canopy.
        body.With(Hide).Pod(
            [
                (-4.7f, 1.95f, 0.16f, 0.24f), (-2.2f, 1.72f, 0.45f, 0.6f), (-0.9f, 1.5f, 1.25f, 1.5f), (0.3f, 1.48f, 1.5f, 1.85f),
                (1.35f, 1.48f, 1.4f, 1.85f), (1.55f, 1.12f, 1.38f, 1.12f), (2.7f, 1.12f, 1.2f, 1), (3.5f, 1.15f, 0.8f, 0.7f),
                (4, 1.18f, 0.15f, 0.14f),
            ],
            (_, side) => side is >= 3 and <= 5 ? Belly : Hide);
        body.With(Coat.Plastic).Smoothed().Cone(new(0, 2.35f, 0.5f), 0.3f, 0.62f, topRadius: 0.09f, sides: 8);
        body.Box(Seat + new Vector3(0, 0.5f, -0.38f), new(0.5f, 0.9f, 0.12f))
            .Box(Seat + new Vector3(0, 0.38f, 0.65f), new(0.6f, 0.25f, 0.25f));
        body.With(Hide.Darker(0.3f)).Tube(Outline.Arc(new(0, 1.58f), 0.5f, 0, 180, 6).AtZ(2.75f), 0.03f, 4);
    }

    static void DrawTail(MeshBuilder body)
    {
        body.With(Hide).ExtrudeX([new(-3.7f, 1.9f), new(-4.55f, 3.1f), new(-4.95f, 3.2f), new(-4.65f, 1.95f), new(-4.85f, 1.2f),
            new(-4.55f, 1.25f)], -0.05f, 0.05f);
        // Both halves are in one outline, so this is drawn outside BothSides.
        body.With(Palette.Coral, Surface.Glossy)
            .Extrude([new(0, -3), new(1.05f, -3.5f), new(1.05f, -3.8f), new(-1.05f, -3.8f), new(-1.05f, -3.5f)], 1.82f, 1.88f);
    }

    /// <summary>A grin, painted on the nose.</summary>
    static void DrawFace(MeshBuilder body)
    {
        // The nose narrows here by 0.2 a side over 0.8 m, about 14 degrees, so a yaw near 76 lays
        // the decal along it. At z = 3.1 the half width is 0.5, and 0.515 holds the paint just
        // outside.
        using (body.At(new(0.515f, 1.13f, 3.1f), yaw: 76.5f))
        {
            body.With(Palette.Red)
                .Decal(Vector3.Zero, [new(-0.42f, 0.06f), new(0.4f, 0.13f), new(0.15f, -0.13f), new(-0.42f, -0.1f)]);
            // The upper lip rises 0.07 over 0.82, or 0.012 for each step of 0.14, so the teeth
            // climb with it. The 0.006 lifts them off the red.
            for (var tooth = 0; tooth < 5; tooth++)
                body.With(Palette.White).Decal(new(tooth * 0.14f - 0.34f, 0.065f + tooth * 0.012f, 0.006f),
                    [new(-0.07f, 0), new(0.07f, 0.012f), new(0, -0.13f)]);
        }
    }

    static void DrawArmament(MeshBuilder body)
    {
        using (body.At(Vector3.Right * 0.58f))
        {
            body.With(Hide.Darker(0.2f))
                .Pod([(-1.2f, 2.1f, 0.34f, 0.34f), (-0.6f, 2.15f, 0.6f, 0.6f), (0.9f, 2.15f, 0.56f, 0.56f)], sides: 8);
            body.With(Coat.Shadow).Decal(new(0, 2.15f, 0.905f), Outline.Circle(0.21f, 8));
        }

        body.With(Hide).Beam(new(0.6f, 1.5f, 0.4f), new(1.7f, 1.35f, 0.4f), 0.8f, 0.1f);
        body.With(Coat.Plastic).Smoothed()
            .Rod(RocketPod + Vector3.Back * 1.4f, RocketPod + Vector3.Back * 0.15f, 0.25f, sides: 10)
            .Rod(Gun + Vector3.Back * 1.1f, Gun, 0.045f, sides: 6).Box(new(0.1f, 0.68f, 3), new(0.22f, 0.25f, 0.4f));
        // Cones with their bases on the pod's front and their tips level with the fire point. They
        // reach 0.14 + 0.06 = 0.20 from the middle, inside the pod's radius of 0.25.
        foreach (var tube in Outline.Circle(0.14f, 5))
            body.With(Palette.Coral)
                .Rod(RocketPod + new Vector3(tube, -0.15f), RocketPod + new Vector3(tube, 0), 0.06f, 0, sides: 4);
    }

    static void DrawSkid(MeshBuilder body)
    {
        body.With(Coat.Plastic).Smoothed()
            .Tube([new(1.05f, 0.06f, -1.2f), new(1.05f, 0.06f, 2.4f), new(1.05f, 0.25f, 2.8f)], 0.06f);
        foreach (var z in new[] { -0.4f, 1.6f })
            body.Tube([new(0.4f, 0.85f, z), new(0.9f, 0.55f, z), new(1.05f, 0.06f, z)], 0.05f, 5);
    }

    static void DrawRotor(MeshBuilder rotor, int blades, float radius, float chord)
    {
        rotor.With(Coat.Steel).Cylinder(Vector3.Down * chord / 3, chord, chord * 0.7f, sides: 8);
        for (var blade = 0; blade < blades; blade++)
        {
            // The turn is undone at the end of each pass, so the angles do not add up: four blades
            // stand at 45, 135, 225 and 315 degrees. The dark part runs to 0.9 of the radius and
            // the yellow tip fills the rest.
            using var turned = rotor.At(Vector3.Zero, yaw: 45 + 360f * blade / blades);
            rotor.With(Coat.Plastic).Box(Vector3.Forward * radius * 0.45f, new(chord, 0.04f, radius * 0.9f));
            rotor.With(Palette.Yellow).Box(Vector3.Forward * radius * 0.95f, new(chord, 0.04f, radius * 0.1f));
        }
    }
}
