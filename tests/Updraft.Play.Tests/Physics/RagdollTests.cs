/*
 * Lays a ragdoll on a flat box of ground, disturbs it and runs frames by hand until it should lie
 * still. The constructor records where each joint's pivot sits on the connected body, and Gap
 * later measures how far the two have come apart. Most tests end in AssertSettlesWhole, which
 * checks the joints and heights on every frame and the stillness at the end. Time is manual, at
 * 0.02 seconds a frame, so the machine's speed does not matter.
 */
using Updraft.Content;
using Updraft.Content.Characters;
using Updraft.Engine.Animation;
using Updraft.Engine.Hosting;
using Updraft.Engine.Physics;

namespace Updraft.Play.Tests.Physics;

public sealed class RagdollTests : IDisposable
{
    /// <summary>How far a joint may gape for a moment, in metres.</summary>
    const float WidestGap = 0.15f;

    static readonly Vector3 Street = new(400, 5, 500);

    readonly GameLoop game = new(new Host { Time = new ManualTime { FrameLength = 0.02 } });
    readonly SceneObject ground;
    readonly SceneObject model;
    readonly Body[] bodies;
    readonly (Joint Joint, Vector3 OnConnected)[] pivots;

    public RagdollTests()
    {
        PhysicsWorld.Matrix = Layers.CreateMatrix();
        ground = new SceneObject("Ground") { Layer = Layers.Ground, Transform = { Position = Street } };
        // Four metres thick and centred two below, the box has its top at the ground's local
        // height of zero, which the height check relies on.
        ground.Add(new BoxCollider { Size = new(800, 4, 800), Centre = new(0, -2, 0) });
        model = NpcModels.ById.Values.First().Ragdoll.Instantiate(Street, Quaternion.Identity);
        bodies = [.. model.FindAllInChildren<Body>()];
        // Taken before any frame has run, while the ragdoll is still in the pose it was created
        // in.
        pivots = [.. model.FindAllInChildren<Joint>().Select(joint => (joint, joint.Connected!.Transform.PointToLocal(Pivot(joint))))];
    }

    public static TheoryData<int> Headings => [0, 45, 90, 135, 180, 250, 310];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Headings))]
    public void HitByACarItStaysWholeAndAboveGroundAndSettles(int heading)
    {
        model.Transform.Rotation = Rotations.Yaw(heading);
        var car = new SceneObject("Car") { Layer = Layers.Vehicle };
        // The heading also shifts the start a little: at 180 the car's centre is 4.2 metres back
        // and its front 2 metres short of the model's root.
        car.Transform.Position = Street + new Vector3(0, 0.85f, -4 - heading / 900f);
        car.Add(new BoxCollider { Size = new(1.8f, 1.1f, 4.4f) });
        // With its height and rotation frozen, the car can neither ride up over the body nor
        // swerve.
        car.Add(new Body { Mass = 1500, Velocity = new(0, 0, 20), FrozenAxes = FrozenAxes.PositionY | FrozenAxes.Rotation });
        // Gone after a second, so that it is not in the way of the settling.
        car.Destroy(afterSeconds: 1);

        AssertSettlesWhole(seconds: 9);
        Assert.True(bodies[0].Transform.Position.Z > Street.Z + 3);
    }

    [Theory]
    [MemberData(nameof(Headings))]
    public void AHardBlowToOneLimbOnASlopeDoesNotTearItAndItSettles(int heading)
    {
        ground.Transform.Rotation = Rotations.Euler(15, heading, 0);
        model.Transform.Position += Vector3.Up * 0.1f;
        // The heading picks both the limb and the direction: 135 turns the blow to 405 degrees,
        // which is 45.
        bodies[heading % bodies.Length].ApplyForce(Rotations.Yaw(heading * 3) * Vector3.Forward * 250, ForceKind.Impulse);
        AssertSettlesWhole(seconds: 7);
    }

    [Theory]
    [MemberData(nameof(Headings))]
    public void AppearingInsideACarItComesOutGentlyAndSettles(int heading)
    {
        model.Transform.Rotation = Rotations.Yaw(heading);
        var car = new SceneObject("Car") { Layer = Layers.Vehicle, Transform = { Position = Street + new Vector3(0.3f, 0.8f, 0) } };
        car.Add(new BoxCollider { Size = new(1.8f, 1.1f, 4.4f) });
        // Six seconds of frames, each with a cap on the first body's speed, so a single violent
        // push out of the car fails.
        for (var i = 0; i < 300; i++)
        {
            game.RunFrame();
            Assert.InRange(bodies[0].Velocity.Length(), 0, 7);
        }

        AssertSettlesWhole(seconds: 1);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(9, 90)]
    [InlineData(9, 200)]
    [InlineData(25, 310)]
    public void ThrownAtAFenceItStaysOnItsSideAndWhole(float speed, int heading)
    {
        model.Transform.Rotation = Rotations.Yaw(heading);
        var fence = new SceneObject("Fence") { Layer = Layers.Scenery, Transform = { Position = Street + new Vector3(0, 1.5f, 1.2f) } };
        fence.Add(new BoxCollider { Size = new(6, 3, 0.15f) });
        foreach (var body in bodies)
            body.Velocity = new Vector3(0, 0.3f, 1) * speed;

        // Checked on every frame in the fence's own space, so passing through and coming back is
        // caught too. At 25 metres a second a body covers 0.5 metres a frame, over three times the
        // fence's thickness.
        for (var step = 0; step < 100; step++)
        {
            game.RunFrame();
            Assert.All(bodies, body => Assert.True(fence.Transform.PointToLocal(body.WorldCentreOfMass).Z < 0, $"{body.Object} is through."));
        }

        AssertSettlesWhole(seconds: 6);
    }

    [Fact]
    public void PosedWhileSwitchedOffItKeepsItsAuthoredLimits()
    {
        var shin = model.Get<Rig>()[HumanBone.LeftLowerLeg];
        model.SetActive(false);
        // Bent while switched off, so that limits measured afresh from the pose at switching on
        // would let the shin stay near 100 degrees.
        shin.LocalRotation = Rotations.Euler(100, 0, 0);
        // High enough that the ground does not touch the leg during the 60 frames.
        model.Transform.Position += Vector3.Up * 50;
        model.SetActive(true);

        for (var i = 0; i < 60; i++)
        {
            shin.Object.Get<Body>().ApplyLocalTorque(Vector3.Left * 8);
            game.RunFrame();
        }

        Assert.InRange(Rotations.Angle(shin.LocalRotation, Quaternion.Identity), 0, 6);
    }

    static Vector3 Pivot(Joint joint) => joint.Transform.PointToWorld(joint.Anchor);

    void AssertSettlesWhole(float seconds)
    {
        for (var time = 0f; time < seconds; time += Clock.Step)
        {
            game.RunFrame();
            Assert.InRange(Gap(), 0, WidestGap);
            // Heights are taken in the ground's own space, so the same bounds hold on the slope.
            Assert.InRange(bodies.Min(body => ground.Transform.PointToLocal(body.WorldCentreOfMass).Y), -0.05f, 30);
        }

        // The gap allowed in motion was 0.15 metres; at rest the joints must have closed to within
        // 0.01.
        Assert.InRange(Gap(), 0, 0.01f);
        Assert.InRange(bodies.Max(body => body.Velocity.Length()), 0, 0.1f);
    }

    /// <summary>
    /// The widest distance, over the joints, between the pivot on the joint's own body and the
    /// recorded point carried along by the connected one.
    /// </summary>
    float Gap() =>
        pivots.Max(pivot => Vector3.Distance(Pivot(pivot.Joint), pivot.Joint.Connected!.Transform.PointToWorld(pivot.OnConnected)));
}
