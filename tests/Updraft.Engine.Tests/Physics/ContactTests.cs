/*
 * Checks what colliders report and do when they meet: contacts and their data, friction, bounce,
 * filtering, fast movers, thin shapes and triggers. A test sets up a scene with the helpers
 * inherited from PhysicsTest, attaches listeners with Listen, runs a number of steps and then
 * reads the recorded contacts or trigger events. Listeners also take callbacks, EachStep and
 * EachContact, which some tests use to move things or to interfere in the middle of a report. The
 * collision matrix belongs to the world as a whole and is set before the bodies it concerns are
 * stepped.
 */
using Updraft.Engine.Physics;

namespace Updraft.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsTest
{
    [Theory]
    [InlineData(4, true)]
    [InlineData(4, false)]
    [InlineData(37, true)]
    public void EachSideHearsOnceWithTheApproachVelocityANormalAtItselfAndTheWholeImpulse(float speed, bool wallIsOlder)
    {
        // Either collider can be the first of the pair, so both orders of creation are tried; the
        // signs below must not depend on it.
        var wall = wallIsOlder ? Block(new(3, 0, 0), new(1, 9, 9)) : null;
        var body = Crate(Vector3.Zero, 10, falls: false);
        wall ??= Block(new(3, 0, 0), new(1, 9, 9));
        var (mover, still) = (Listen(body), Listen(wall));
        body.Velocity = new(speed, 0, 0);
        Run(60);

        var (own, other) = (Assert.Single(mover.Contacts), Assert.Single(still.Contacts));
        Assert.Equal((wall, null, body), (own.Other, own.OtherBody, other.OtherBody));
        // Relative velocity is the other side's less the listener's own, 0 - speed here, and so
        // each side sees the opposite sign.
        AssertNear(new(-speed, 0, 0), own.RelativeVelocity);
        AssertNear(new(speed, 0, 0), other.RelativeVelocity);
        AssertNear(Vector3.Left, own.FirstPoint.Normal);
        AssertNear(Vector3.Right, other.FirstPoint.Normal);
        // Stopping 10 kg dead takes ten times the speed, within a tenth. At 37 m/s the body covers
        // 0.74 m a step, and the impulse must still be reported whole.
        AssertNear(new(-10 * speed, 0, 0), own.Impulse, speed);
        AssertNear(-own.Impulse, other.Impulse);
        // The wall's near face, at 3 - 0.5.
        Assert.Equal(2.5f, own.AveragePosition.X, 0.02f);
        Assert.InRange(own.Points.Length, 3, 4);
    }

    [Fact]
    public void AColliderWithNoBodyWakesAndPushesWhatItIsMovedInto()
    {
        Ground();
        var body = Crate(new(0, 0.5f, 0));
        // Raised to 0.6 so that it clears the ground by 0.1 m and meets only the crate.
        var car = Listen(Block(new(-3, 0.6f, 0)));
        Run(60);
        Assert.True(body.IsAsleep);

        // The collider has no velocity of its own; the 5 m/s in the report must come from how far
        // it is moved each step. The gap of 2 m closes after 20 of the 30 steps.
        car.EachStep = () => car.Transform.Position += new Vector3(5 * Clock.Delta, 0, 0);
        Run(30);
        var contact = Assert.Single(car.Contacts);
        AssertNear(new(-5, 0, 0), contact.RelativeVelocity, 0.05f);
        Assert.InRange(contact.Impulse.X, -70, -45);
        Assert.InRange(body.Velocity.X, 4.5f, 5.5f);
    }

    [Fact]
    public void FrictionIsPerColliderZeroWinsAndASwapReachesALiveContact()
    {
        Ground();
        var (rough, slick) = (Crate(new(0, 0.5f, 0)), Crate(new(0, 0.5f, 5)));
        // The other collider, the ground, keeps its material, so one frictionless side must be
        // enough to let the crate slide.
        slick.Object.Get<Collider>().Material = ContactMaterial.Frictionless;
        rough.Velocity = slick.Velocity = new(3, 0, 0);
        Run(50);
        AssertNear(Vector3.Zero, rough.Velocity, 0.05f);
        AssertNear(new(3, 0, 0), slick.Velocity, 0.05f);

        // The crate is already touching the ground, so no new contact begins and the live one has
        // to pick up the change.
        slick.Object.Get<Collider>().Material = ContactMaterial.Default;
        Run(50);
        AssertNear(Vector3.Zero, slick.Velocity, 0.05f);
    }

    [Theory]
    [InlineData("layer")]
    [InlineData("pair")]
    [InlineData("query only")]
    public void ARestingBodyFallsThroughWhatItNoLongerMeets(string reason)
    {
        // Only layer 0 with itself is allowed, so a body moved to layer 7 meets nothing.
        PhysicsWorld.Matrix = new CollisionMatrix().Allow(0, 0);
        var ground = Ground();
        var body = Crate(new(0, 0.5f, 0));
        Run(60);

        if (reason == "layer")
            body.Object.Layer = 7;
        else if (reason == "pair")
            ground.Ignore(body.Object.Get<Collider>());
        else
            ground.IsQueryOnly = true;
        // Half a second of free fall is about 1.2 m, from 0.5 to -0.7; the sleeping body has to be
        // woken for it.
        Run(25);
        Assert.True(body.Transform.Position.Y < -0.5f);
        // The ground must still answer queries, whichever way the crate stopped meeting it.
        Assert.True(Overlap.AnyInSphere(new(50, -1, 0), 1, LayerMask.All));
    }

    [Fact]
    public void ReportsReachColliderAndBodyAndSurviveHandlersThatThrowOrPoolThings()
    {
        var (ground, holder) = (Listen(Ground()), At(new(0, 0.6f, 0)).Add(new Body()));
        var parts = new[] { -1f, 1f }.Select(x => Listen(holder.Object.AddChild("Part", new(x, 0, 0)).Add(new BoxCollider()))).ToArray();
        var whole = Listen(holder);
        parts[0].EachContact = () => throw new InvalidOperationException("A faulty handler");
        // Switches the body off while contacts of the same step are still being reported.
        whole.EachContact = () => holder.Object.SetActive(false);
        ExpectedErrors = 1;
        Run(30);
        // The first part hears its contact and throws, and the body still hears the same one.
        // After it is switched off, the second part hears nothing, yet the ground is told of both.
        Assert.Equal([1, 0, 1, 2], new[] { parts[0], parts[1], whole, ground }.Select(listener => listener.Contacts.Count));
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(7.1f, false)]
    [InlineData(8.9f, false)]
    [InlineData(7.1f, true)]
    public void AProjectileAt100MetresASecondStopsAtAThinWall(float distance, bool isCarried)
    {
        // The near face lies at the given distance. At 2 m a step the ball would stand at 6 and
        // then 8, never touching a wall from 7.1 to 7.4, so it must be stopped between steps.
        Block(new(0, 0, distance + 0.15f), new(20, 20, 0.3f));
        var body = At(Vector3.Zero).Add(new SphereCollider { Radius = 0.05f }).Object.Add(new Body { UsesGravity = false });
        var listener = Listen(body);
        // A body moved by MoveTo is to be stopped just like one that flies by its velocity.
        if (isCarried)
            listener.EachStep = () => body.MoveTo(body.Transform.Position + new Vector3(0, 0, 100 * Clock.Delta));
        else
            body.Velocity = new(0, 0, 100);
        listener.EachContact = () => listener.EachStep = null;

        Run(20, () => Assert.True(body.Transform.Position.Z < distance));
        AssertNear(new(0, 0, distance), Assert.Single(listener.Contacts).FirstPoint.Position, 0.03f);
    }

    /// <summary>
    /// Limbs as thick as a forearm, two rods jointed side by side, fall flat, each a little higher, onto something whose top is
    /// at height 0.
    /// </summary>
    [Theory]
    [InlineData("slab", 4)]
    [InlineData("slab", 9)]
    [InlineData("skin", 4)]
    [InlineData("skin", 30)]
    [InlineData("ground", 4)]
    [InlineData("ground", 9)]
    [InlineData("rising rods", 4)]
    public void ThinLimbsStopOnWhatTheyMeetAndSinkIntoTheGroundByLessThanTheirThickness(string below, float speed)
    {
        const float Radius = 0.045f;
        // The least height allowed for a rod's centre: the surface itself for slab, skin and rods,
        // and one radius below it for the ground, where the rod's top would be level with 0.
        var lowest = 0f;
        switch (below)
        {
            case "slab":
                Block(new(0, -0.01f, 0), new(4, 0.02f, 4));
                break;
            case "skin":
                // Two triangles without any thickness, so there is no inside to be pushed out of.
                At(Vector3.Zero).Add(new MeshCollider { Vertices = Square, Indices = [0, 1, 2, 0, 2, 3] });
                break;
            case "ground":
                Ground();
                lowest = -Radius;
                break;
        }

        var rods = new List<Body>();
        for (var i = 0; i < 8; i++)
        {
            // Each limb starts an eighth of a step's travel above the last, so the eight land at
            // eight different moments of a step: at 4 m/s they are 1 cm apart.
            var (x, height) = (0.4f * i - 1.4f, 1 + speed * Clock.Step * i / 8);
            rods.AddRange(Limb(new(x, height, 0), new(0, -speed, 0)));
            if (below == "rising rods")
                Limb(new(x, -height, 0), new(0, speed, 0));
        }

        Run(60, () => Assert.All(rods, rod => Assert.InRange(rod.Transform.Position.Y, lowest, 2)));

        static Body[] Limb(Vector3 position, Vector3 velocity)
        {
            // The rods lie 0.2 m apart, and the anchor is halfway between them.
            var (near, far) = (Rod(position, velocity), Rod(position + new Vector3(0, 0, 0.2f), velocity));
            far.Object.Add(new SocketJoint { Connected = near, Anchor = new(0, 0, -0.1f) });
            return [near, far];
        }

        static Body Rod(Vector3 position, Vector3 velocity) =>
            At(position).Add(new CapsuleCollider { Radius = Radius, Height = 0.3f, Axis = Vector3.Right })
                .Object.Add(new Body { UsesGravity = false, Velocity = velocity });
    }

    static readonly Vector3[] Square = [new(-2, 0, -2), new(-2, 0, 2), new(2, 0, 2), new(2, 0, -2)];

    [Fact]
    public void TriggersGiveEnterStayAndExitToBothSidesAlsoAsleepAndWhenShrunk()
    {
        Ground().Object.Layer = 1;
        // The body meets the ground and the zone, but the zone does not meet the ground, so its
        // listener hears of the body alone.
        PhysicsWorld.Matrix = new CollisionMatrix().Allow(0, 0, 1).Allow(2, 0);
        var body = Crate(new(0, 0.5f, 0));
        // A trigger on the body itself must add no events to the body's list.
        body.Object.AddChild("Own trigger").Add(new BoxCollider { IsTrigger = true, Size = new(0.1f), Centre = new(0, 0.4f, 0) });
        var zone = At(new(1, 0.5f, 0)).Add(new SphereCollider { IsTrigger = true, Radius = 0.7f });
        zone.Object.Layer = 2;
        var listeners = new[] { Listen(body), Listen(zone) };
        Run(60);
        Assert.True(body.IsAsleep);

        // The zone shrinks to a point at x = 1, outside the crate's face at 0.5, and must wake
        // nothing to notice that it is over.
        zone.Radius = 0;
        Run(3);
        // The stays go on although the crate falls asleep during the 60 steps.
        Assert.All(listeners, listener => Assert.Equal(["enter", .. Enumerable.Repeat("stay", 60), "exit"], listener.TriggerEvents));
    }

    public enum Ear
    {
        OnTheCollider,
        OnTheBody,
        FromWithin,
    }

    [Theory]
    [InlineData(Ear.OnTheCollider)]
    [InlineData(Ear.OnTheBody)]
    [InlineData(Ear.FromWithin)]
    public void AZoneThatHearsNothingItselfTellsWhoeverListensOnTheOtherSide(Ear ear)
    {
        At(Vector3.Zero).Add(new SphereCollider { IsTrigger = true, Radius = 2 });
        var body = At(new(0, 0, -5)).Add(new Body { UsesGravity = false, Velocity = new(0, 0, 5) });
        var limb = body.Object.AddChild("Limb").Add(new BoxCollider { Size = new(0.2f) });
        // For FromWithin nobody listens yet; the limb has reached the middle of the zone by the
        // time a listener is added, and that listener must still get an enter first.
        var listener = ear == Ear.FromWithin ? null : Listen(ear == Ear.OnTheCollider ? limb : body);
        Run(50);
        listener ??= Listen(limb);
        Run(50);

        Assert.Equal("enter", listener.TriggerEvents[0]);
        Assert.Equal("exit", listener.TriggerEvents[^1]);
        Assert.All(listener.TriggerEvents[1..^1], happening => Assert.Equal("stay", happening));
        // The limb is inside for 4.2 m at 5 m/s, about 42 steps, or about half of that for the
        // late listener.
        Assert.InRange(listener.TriggerEvents.Count, 20, 50);
    }

    [Fact]
    public void TriggersSeeSceneryAndNoticeItBeingSwitchedOff()
    {
        var wall = Block(Vector3.Zero);
        var sensor = Listen(At(Vector3.Zero).Add(new SphereCollider { IsTrigger = true }));
        Run();
        wall.Object.SetActive(false);
        Run(2);
        // Neither side has a body, and switching the wall off must still bring an exit.
        Assert.Equal(["enter", "stay", "exit"], sensor.TriggerEvents);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(60)]
    public void ABodyBouncesAlikeWhetherOrNotItIsFastEnoughToBeSwept(float speed)
    {
        // Half the speed should come back: 4 returns as -2 and 60 as -30. At 60 the ball covers
        // 1.2 m a step, more than the wall is thick; at 4 only 0.08.
        var rubber = new ContactMaterial(Friction: 0, Bounce: 0.5f);
        Block(new(3, 0, 0), new(0.3f, 9, 9)).Material = rubber;
        var ball = At(Vector3.Zero).Add(new SphereCollider { Material = rubber }).Object.Add(new Body { UsesGravity = false });
        ball.Velocity = new(speed, 0, 0);
        Run(50);
        AssertNear(new(-speed / 2, 0, 0), ball.Velocity, speed / 20);
    }

    [Fact]
    public void ATriggerThatGrowsWithEveryStepFindsWhatItReachesAndAllocatesNothing()
    {
        var sensor = Block(Vector3.Zero);
        sensor.IsTrigger = true;
        var listener = Listen(sensor);
        Block(new(0, 0, 12));
        // Size grows by 0.1 and the centre moves by 0.05, so the back stays in place and the front
        // advances 0.1 a step.
        listener.EachStep = () =>
            (sensor.Size, sensor.Centre) = (sensor.Size + Vector3.Forward / 10, sensor.Centre + Vector3.Forward / 20);
        // Lets first-time allocations happen before the counting starts.
        Run(5);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Run(100);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1000);
        // After 105 steps the front is at 11, still short of the block's face at 11.5; ten more
        // take it to 12.
        Assert.Empty(listener.TriggerEvents);
        Run(10);
        Assert.NotEmpty(listener.TriggerEvents);
    }
}
