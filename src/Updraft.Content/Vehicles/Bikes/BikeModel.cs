/*
 * Models a motorbike's frame, fork, wheel and brake light once and builds any number of bikes from
 * them. The constructor draws the meshes from the design; Assemble then shows them on a given root
 * and adds what belongs to that copy: running gear, seats, lights, hulls and marked points.
 * BikeDesign.ToInfo wraps the model in a Lazy, so nothing is drawn before the first copy is
 * assembled. Axles, rake and tail lamp are worked out from the design, which keeps meshes, wheels
 * and colliders in agreement.
 */
using Updraft.Content.Characters.Clips;
using Updraft.Content.Vehicles.Kit;
using Updraft.Engine.Graphics;
using Updraft.Engine.Physics;
using Updraft.Game.Vehicles.Dynamics.Handling;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.Vehicles.Presenters;
using Updraft.Game.Vehicles.Presenters.Models;

namespace Updraft.Content.Vehicles.Bikes;

/// <summary>The meshes of one kind of motorbike, modelled once, and the way each copy is put together from them.</summary>
sealed class BikeModel
{
    /// <summary>
    /// The same for every bike. The cushions, the handlebar grips, the rider's collider and the
    /// driver's seat all start from this point, so they move with it.
    /// </summary>
    static readonly Vector3 Saddle = new(0, 0.8f, -0.22f);
    static readonly Vector3 Pillion = new(0, 0.88f, -0.62f);
    static readonly Vector3 SteeringHead = new(0, 1, 0.48f);

    readonly BikeDesign design;
    readonly Mesh frame;
    readonly Mesh fork;
    readonly Mesh wheel;
    readonly Mesh brakeLight;

    public BikeModel(BikeDesign design)
    {
        // Must come first: the drawing methods and the axle properties below read this field.
        this.design = design;
        frame = MeshBuilder.Model(DrawFrame);
        // The fork is drawn in the bike's space, then moved so that the steering head is its
        // origin and the rake is undone. Assemble puts the child at SteeringHead turned by Rake,
        // which brings each vertex back to where it was drawn, and the child's own up axis is then
        // the one it steers about.
        fork = Mesh.Combine([(MeshBuilder.Model(DrawFork),
            Matrix4x4.CreateTranslation(-SteeringHead) * Matrix4x4.CreateFromQuaternion(Rake.Inverse()))]);
        wheel = design.Wheel.Model(twoFaced: true);
        // A centimetre larger on every side than the tail lamp that DrawFrame puts at the same
        // centre, so it covers that lamp when shown.
        brakeLight = MeshBuilder.Model(lit => lit.With(Coat.BrakeLamp).Box(TailLamp, new(0.17f, 0.08f, 0.08f)));
    }

    /// <summary>
    /// The axle's height is the wheel's radius, so the tyres touch the ground at y 0. Rake points
    /// from here to the steering head: with radius 0.35 and half wheelbase 0.98 that is 0.65 up and
    /// 0.5 back, about 38 degrees from upright.
    /// </summary>
    Vector3 FrontAxle => new(0, design.Wheel.Radius, design.HalfWheelbase);
    Vector3 RearAxle => FrontAxle with { Z = -design.HalfWheelbase };
    Vector3 TailLamp => new(0, design.IsNaked ? 0.73f : 0.85f, -design.HalfWheelbase - 0.22f);
    Quaternion Rake => Rotations.FromTo(Vector3.Up, SteeringHead - FrontAxle);

    public void Assemble(SceneObject root)
    {
        root.Layer = Layers.Vehicle;
        root.Show(frame);
        var steered = root.AddChild("Fork", SteeringHead, Rake);
        steered.Show(fork);

        // Made before the vehicle, because the fork's turning part takes its range from the first
        // suspension.
        var gear = new RunningGear(root, design.Handling, design.Wheel.Radius, wheel, FrontAxle.OnPlan(), RearAxle.OnPlan());
        var balance = new VehicleBalance { LeanFactor = new(0, 0, design.Lean), LeanSmoothness = 0.88f, SlideLeanFactor = 0.3f };

        // Standing by itself it needs a wider foot than it has.
        var length = design.HalfWheelbase + design.Wheel.Radius;
        var standing = Hulls.Sled(0.32f, length, 0.02f, 0.9f, ContactMaterial.Default);
        // A ball round the front wheel, centred 0.3 above the axle. With a wheel radius of 0.32 it
        // spans heights 0.26 to 0.98, and so stays off the ground.
        var front = new SphereCollider { Centre = FrontAxle + Vector3.Up * 0.3f, Radius = 0.36f, Material = Hulls.Slippery };
        // The initialisers run in the order written, and many add objects to the root.
        // AllColliders, AllRouters and AllRenderers stand last so that they find the hulls, seats
        // and lights added above them.
        root.Add(new CarModelHelper
        {
            Vehicle = root.Add(gear.Driver(new RotationPart(steered.Transform, gear.Suspensions[0].SteerRange), balance)),
            Seats = [AddSeat(root, SitPosition.Driver, Saddle, -1), AddSeat(root, SitPosition.FirstPassenger, Pillion, 1)],
            BackLights = root.AddBrakeLights(brakeLight),
            Beacons = design.Kindred == Kindred.Police ? Beacons.AddTo(root, BikeBodywork.PatrolLamp, glareWidth: 1.3f) : null,
            SimpleBody = root.AddHull("SimpleBody", standing, Rider()),
            ComplexBody =
                root.AddHull("ComplexBody", Hulls.Sled(0.24f, length - 0.1f, 0.3f, 0.9f, Hulls.Slippery), front, Rider()),
            DropRagdollColliders = [standing, front],
            WayPointDetector = root.Point("WayPointDetector", FrontAxle),
            DamageParticlePoint = root.Point("DamageParticlePoint", new(0, 0.6f, 0.2f)),
            AllColliders = root.AllColliders(),
            CollisionEnterRouters = root.AllRouters(),
            ColorizedParts = root.AllRenderers(),
        });
    }

    /// <summary>Shots reach an occupant by way of the vehicle, so it has something for them to find where he sits.</summary>
    static SphereCollider Rider() => new() { Centre = Saddle + Vector3.Up * 0.5f, Radius = 0.42f, IsQueryOnly = true };

    /// <summary>
    /// The spot on the ground from which the seat is mounted: the cushion's place without its
    /// height, plus the clip's offset. Side -1 keeps the offset's x and 1 mirrors it, so driver and
    /// passenger get on from opposite sides.
    /// </summary>
    static VehicleSit AddSeat(SceneObject root, SitPosition place, Vector3 cushion, float side) =>
        Seating.Bike.AddTo(root, place, cushion, cushion.Flat() + SeatClips.BikeMountingPoint * new Vector3(-side, 0, 1));

    void DrawFrame(MeshBuilder bike)
    {
        bike.With(Coat.Plastic).Pad(new(0, 0.38f, 0.05f), new(0.32f, 0.28f, 0.6f), 0.07f);
        bike.With(Coat.Shadow).Pad(Saddle + Vector3.Down * 0.045f, new(0.3f, 0.1f, 0.46f), 0.09f)
            .Pad(Pillion + Vector3.Down * 0.05f, new(0.24f, 0.11f, 0.36f), 0.07f);
        // Only the right half is written out. The tubes that start at SteeringHead, with x 0, meet
        // their mirror images there.
        bike.Smoothed().BothSides(() =>
        {
            bike.Tube([SteeringHead, new(0.1f, 0.72f, -0.1f), new(0.12f, 0.72f, -0.55f), RearAxle with { X = 0.13f }], 0.025f, 4);
            bike.Rod(SteeringHead, new(0.08f, 0.3f, 0.36f), 0.025f, sides: 4);
            bike.With(Coat.Steel).Beam(new(0.13f, 0.36f, -0.15f), RearAxle with { X = 0.13f }, 0.04f, 0.08f);
            bike.Rod(new(0.12f, 0.31f, -0.1f), new(0.33f, 0.31f, -0.1f), 0.02f, sides: 4);
        });
        bike.With(Coat.TailLamp).Box(TailLamp, new(0.15f, 0.06f, 0.06f));
        // Comes last, each part within its own Push, so that a coat or smoothing one part sets
        // doesn't carry over into the next.
        foreach (var part in design.Bodywork)
        {
            using (bike.Push())
                part(bike, design);
        }
    }

    void DrawFork(MeshBuilder bike)
    {
        // Taken from the seated rider's hand, so the bars end where the pose holds them.
        var grip = Saddle + Seating.Bike.Hand;
        BikeBodywork.DrawMudguard(bike.With(design.Body), new(FrontAxle.Z, FrontAxle.Y - 0.02f), design.Wheel, 50, 150);
        bike.With(Coat.Chrome).Smoothed().BothSides(() =>
        {
            bike.Rod(FrontAxle with { X = 0.12f }, SteeringHead with { X = 0.1f }, 0.028f, sides: 6);
            bike.Tube([SteeringHead, new(0.14f, grip.Y, SteeringHead.Z + 0.03f), grip], 0.016f, 4);
            bike.Box(grip + new Vector3(0.02f, 0.13f, 0.08f), new(0.12f, 0.07f, 0.02f))
                .Rod(grip with { X = 0.22f }, grip + new Vector3(0, 0.12f, 0.08f), 0.008f, sides: 3);
            bike.With(Coat.Shadow).Rod(grip + Vector3.Left * 0.06f, grip + Vector3.Right * 0.08f, 0.025f, sides: 5);
        });
        // A bike with a fairing has its headlamps there, on the frame, where they don't turn with
        // the fork.
        if (!design.IsNaked)
            return;

        var lamp = SteeringHead + new Vector3(0, -0.05f, 0.27f);
        bike.With(Coat.Chrome).Rod(lamp + Vector3.Back * 0.2f, lamp, 0.05f, 0.11f, sides: 10);
        // Set 5 mm in front of the housing's end, so the two surfaces don't coincide.
        bike.With(Coat.Headlamp).Decal(lamp + Vector3.Forward * 0.005f, Outline.Circle(0.09f, 10));
    }
}
