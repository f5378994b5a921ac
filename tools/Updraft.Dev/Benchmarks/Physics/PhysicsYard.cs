/*
 * Builds a town of box buildings with rows of cars, traffic cars, walkers and ragdolls to the
 * south, and steps it on demand. The constructor makes the game loop first, then places the
 * ground, the buildings and the movers; Fill hands each mover to a build method and records its
 * transform for the fingerprint. An EveryStep component on the mover drives it from inside the
 * physics step, so Step only has to run the loop. Heights, headings and tosses come from Dice in
 * call order, so reordering the placements changes the fingerprint.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Updraft.Content;
using Updraft.Content.Characters;
using Updraft.Engine.Hosting;
using Updraft.Engine.Physics;

namespace Updraft.Dev.Benchmarks.Physics;

/// <summary>The physical load of a busy city and nothing else. A frame is one step, and nothing comes to rest.</summary>
sealed class PhysicsYard : IDisposable
{
    const int Buildings = 6000, BuildingsInRow = 80, Cars = 25, TrafficCars = 25, Walkers = 40, Ragdolls = 6;
    const float BuildingSpacing = 14;

    /// <summary>Each mover has a plot this wide, in metres, on the open ground south of the buildings.</summary>
    const float Plot = 28;

    readonly GameLoop game;
    readonly List<Transform> movers = [];

    public PhysicsYard(int seed)
    {
        game = new GameLoop(new Host { Time = new ManualTime { FrameLength = 0.02 }, Seed = seed });
        PhysicsWorld.Matrix = Layers.CreateMatrix();
        // The slab's top lies at -2 + 4 / 2 = 0, and it reaches from z -250 to 1250, under the
        // buildings and the movers' rows alike.
        Place(Layers.Ground, new(600, -2, 500)).Add(new BoxCollider { Size = new(1500, 4, 1500) });
        for (var i = 0; i < Buildings; i++)
        {
            // Integer division makes the rows: building 85 is column 5 of row 1, at (70, 0, 14).
            var position = new Vector3(i % BuildingsInRow, 0, i / BuildingsInRow) * BuildingSpacing;
            Place(Layers.Scenery, position).Add(new BoxCollider { Size = new(8, Dice.Range(6f, 40f), 8) });
        }

        Fill(row: 1, Cars, Layers.Vehicle, AddCar);
        Fill(row: 2, TrafficCars, Layers.Vehicle, AddTrafficCar);
        Fill(row: 3, Walkers, Layers.Npc, AddWalker);
        Fill(row: 4, Ragdolls, Layers.Npc, AddRagdoll);
    }

    public void Step() => game.Simulate();

    /// <summary>A hash of every bit of every mover's pose.</summary>
    public string Fingerprint()
    {
        // Descendants count too, so the parts of a ragdoll are hashed with their holder, and the
        // order of the movers matters.
        var poses = movers.SelectMany(mover => mover.Object.SelfAndDescendants()).Select(part => part.Transform.Pose).ToArray();
        return Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(poses.AsSpan())));
    }

    public void Dispose() => game.Dispose();

    void Fill(int row, int count, int layer, Action<SceneObject> build)
    {
        for (var i = 0; i < count; i++)
        {
            var mover = Place(layer, new Vector3(i * Plot, 0, -row * Plot));
            mover.Transform.Rotation = Rotations.Yaw(Dice.Range(0f, 360f));
            build(mover);
            movers.Add(mover.Transform);
        }
    }

    static SceneObject Place(int layer, Vector3 position) => new("Thing") { Layer = layer, Transform = { Position = position } };

    static void AddHull(SceneObject car)
    {
        car.Add(new BoxCollider { Size = new(1.8f, 1.1f, 4.4f), Centre = new(0, 0.9f, 0) });
        var entry = car.AddChild("Entry");
        entry.Layer = Layers.Zone;
        entry.Add(new BoxCollider { Size = new(4, 2, 6), IsTrigger = true });
    }

    static void AddCar(SceneObject car)
    {
        AddHull(car);
        var body = car.Add(new Body { Mass = 1500 });
        Vector3[] wheels = [new(-0.8f, 0.6f, -1.4f), new(0.8f, 0.6f, -1.4f), new(-0.8f, 0.6f, 1.4f), new(0.8f, 0.6f, 1.4f)];
        car.Add(new EveryStep(() =>
        {
            foreach (var wheel in wheels)
                Suspend(body, car.Transform.PointToWorld(wheel));
            // The push is five times the shortfall from 6 m/s along the ground: at 4 m/s straight
            // ahead it is 10 m/s². With the turn held near 1 rad/s, the car circles at a radius of
            // about 6 m and stays in its plot.
            body.ApplyForce((car.Transform.Forward.Flat() * 6 - body.Velocity.Flat()) * 5, ForceKind.Acceleration);
            body.ApplyTorque(Vector3.Up * (1 - body.AngularVelocity.Y) * 5, ForceKind.Acceleration);
        }));
    }

    static void Suspend(Body body, Vector3 wheel)
    {
        const float Travel = 0.7f, Spring = 25, Damper = 2;
        if (!Cast.Ray(wheel, -body.Transform.Up, Travel, Masks.WheelGround, out var hit, Triggers.Ignore))
            return;

        // With the ground 0.5 m below a wheel at rest, the lift is (0.7 - 0.5) * 25 = 5. A rising
        // wheel gets less, and the result can turn negative.
        var lift = (Travel - hit.Distance) * Spring - body.VelocityAt(wheel).Y * Damper;
        body.ApplyForceAt(Vector3.Up * lift, wheel, ForceKind.Acceleration);
    }

    static void AddTrafficCar(SceneObject car)
    {
        AddHull(car);
        car.Add(new EveryStep(() =>
        {
            // This car has no Body of its own: writing its transform moves it, at about 1.05 rad/s
            // and 6 m/s, so in a circle of some 5.7 m radius.
            car.Transform.Turn(0, 60 * Clock.Delta, 0);
            car.Transform.Position += car.Transform.Forward * 6 * Clock.Delta;
        }));
    }

    static void AddWalker(SceneObject person)
    {
        person.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0) })
            .Material = ContactMaterial.Frictionless;
        var body = person.Add(new Body { Mass = 70, FrozenAxes = FrozenAxes.Tilt });
        person.Add(new EveryStep(() =>
        {
            person.Transform.Turn(0, 30 * Clock.Delta, 0);
            // Overwrites the whole velocity, the vertical part included, so neither a fall nor a
            // shove builds up from step to step.
            body.Velocity = person.Transform.Forward * 2;
        }));
    }

    static void AddRagdoll(SceneObject holder)
    {
        const float TossesPerStep = 0.03f;
        var model = NpcModels.ById.Values.First().Ragdoll.Instantiate(holder.Transform);
        var hips = model.FindInChildren<Body>()!;
        holder.Add(new EveryStep(() =>
        {
            // A chance of 0.03 a step tosses the ragdoll about once in 33 steps, or 0.67 s; one
            // that has fallen asleep is tossed at once, so that the load does not fade.
            if (hips.IsAsleep || Dice.Value < TossesPerStep)
                hips.ApplyForce((Dice.Direction() + Vector3.Up) * 100, ForceKind.Impulse);
        }));
    }

    sealed class EveryStep(Action work) : Component
    {
        protected override void OnPhysicsStep() => work();
    }
}
