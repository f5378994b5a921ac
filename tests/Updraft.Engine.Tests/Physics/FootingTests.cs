/*
 * Drives capsules and a box over slabs, kerbs, a ramp and one another, and checks height, pace and
 * place as they go. A test lays its ground with Slab, in metres from Street, builds a body through
 * Capsule, Walker or Crate, then advances the game with Run, whose callback checks the body after
 * a frame. Walker asks a delegate for its velocity in every physics step, so a test steers or
 * stops it by assigning the captured local variable.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;

namespace Updraft.Engine.Tests.Physics;

public sealed class FootingTests : PhysicsTest
{
    const float Kerb = 0.15f;

    // The heights and places are the city's, where floats are coarser than at the origin.
    static readonly Vector3 Street = new(400, 5, 500);

    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(3, 0)]
    [InlineData(7, 0)]
    [InlineData(5, 60)]
    public void AWalkerCrossesKerbsAndSeamsWithNoHopOrSnagAndStopsDead(float speed, float heading)
    {
        Slab(-10, 1, 0);
        Slab(1, 3, Kerb);
        Slab(3, 5, Kerb);
        Slab(5, 30, 0);
        var velocity = Rotations.Yaw(90 - heading) * Vector3.Forward * speed;
        var (walker, listener) = Walker(() => velocity);
        // Enough steps for 4.5 m along X, which ends on the raised slabs before the drop at 5;
        // hence the kerb's height in the expected place. At speed 5 and heading 60 the speed along
        // X is 2.5, so steps of 0.02 s make about 90.
        var steps = (int)(4.5f / velocity.X / Clock.Step);
        Run(steps, () =>
        {
            Assert.InRange(walker.Transform.Position.Y - Street.Y, -0.02f, Kerb + 0.01f);
            Assert.InRange(walker.Velocity.Y, -0.5f, 0.3f);
        });
        AssertNear(Street + velocity * (steps * Clock.Step) + new Vector3(0, Kerb, 0), walker.Transform.Position, speed * 0.02f + 0.05f);
        // A kerb's edge or a seam that caught the capsule would leave a contact whose normal leans
        // away from up.
        Assert.All(listener.Contacts, contact => AssertNear(Vector3.Up, contact.FirstPoint.Normal));

        velocity = Vector3.Zero;
        // Two steps let the zero velocity take hold before the resting place is noted.
        Run(2);
        var stop = walker.Transform.Position;
        Run(50);
        AssertNear(stop.Flat(), walker.Transform.Position.Flat(), 1e-3f);
    }

    [Theory]
    [InlineData(1.3f, 30)]
    [InlineData(7, 144)]
    public void RootMotionAloneTakesAWalkerOverAKerbAtItsPaceAndStopsItDead(float speed, int framesPerSecond)
    {
        Slab(-10, 1, 0);
        Slab(1, 3, Kerb);
        Slab(3, 30, Kerb);
        var walker = Capsule();
        // The clip moves the walker along its own forward, so it is turned to face along X, where
        // the kerb lies.
        walker.Transform.Rotation = Rotations.Yaw(90);
        var walk = new AnimationClip("Walk", 1) { Loops = true, Velocity = Vector3.Forward * speed };
        var layer = new AnimatorLayer { States = [new("Walk", walk), new("Idle", new AnimationClip("Idle", 1))] };
        var animator = walker.Object.Add(new Animator { Controller = new("Walker") { Layers = [layer] }, AppliesRootMotion = true });
        Time.FrameLength = 1.0 / framesPerSecond;

        // Distance over speed is the time, which the frame rate turns into frames: 5 m at 7 m/s
        // and 144 frames a second gives 102 frames, or 4.96 m, well within the tolerance below.
        Run((int)(5 / speed * framesPerSecond), () => Assert.InRange(walker.Transform.Position.Y - Street.Y, -0.02f, Kerb + 0.01f));
        AssertNear(Street + new Vector3(5, Kerb, 0), walker.Transform.Position, 0.25f);

        animator.CrossFade("Idle", seconds: 0);
        Run(framesPerSecond / 10);
        var stop = walker.Transform.Position;
        Run(framesPerSecond);
        AssertNear(stop, walker.Transform.Position, 2e-3f);
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(65, false)]
    public void AWalkerClimbsAndStandsOnARampButNotUpACliff(float degrees, bool climbs)
    {
        Slab(-10, 30, 0);
        var top = 8 * MathF.Tan(degrees * Scalar.DegreesToRadians);
        // The slope starts at X 1 and rises over 8 m: to about 3.7 m at 25 degrees, and to about
        // 17 m at 65.
        Vector3[] wedge = [new(1, 0, -5), new(1, 0, 5), new(9, 0, -5), new(9, 0, 5), new(9, top, -5), new(9, top, 5)];
        At(Street).Add(new HullCollider { Points = wedge });
        var velocity = new Vector3(3, 0, 0);
        var (walker, _) = Walker(() => velocity);
        Run(80);
        velocity = Vector3.Zero;
        Run(80);
        // Steps of 0.02 s at 3 m/s make 4.8 m in 80 steps, so the gentle ramp may neither slow the
        // walker along X nor let it slide during the 80 steps of rest. On the steep one it must
        // still be at the foot.
        Assert.InRange(walker.Transform.Position.X - Street.X, climbs ? 4.75f : 0, climbs ? 4.85f : 1.1f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0.4f, false)]
    [InlineData(0.1f, true)]
    public void AWalkerStepsAsideFromAnotherWhoIsPutInItsPlace(float above, bool otherHasBody)
    {
        Slab(-10, 10, 0);
        var (walker, _) = Walker(() => Vector3.Zero);
        var other = otherHasBody ? Capsule().Object : At(Street);
        if (!otherHasBody)
            other.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0) });
        // The walker's ground ray sees layer 0 alone. On that layer the other capsule would count
        // as ground, and the walker would be pulled onto it.
        other.Layer = 1;
        other.Transform.Position += Vector3.Up * above;

        Run(50, () => Assert.InRange(walker.Transform.Position.Y - Street.Y, -0.02f, 0.02f));
        // Capsules of radius 0.3 touch when their axes are 0.6 apart, so 0.55 allows a slight
        // overlap.
        Assert.InRange((other.Transform.Position - walker.Transform.Position).Flat().Length(), 0.55f, 1);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(20)]
    public void ABoxSlidesOverSlabSeamsWithoutCatching(float speed)
    {
        for (var x = -10; x < 100; x += 7)
            Slab(x, x + 7, 0);
        var body = Crate(Street + new Vector3(0, 0.5f, 0), 1500);
        body.Object.Get<BoxCollider>().Material = ContactMaterial.Frictionless;
        body.Object.Get<BoxCollider>().Size = new(4, 1, 2);
        body.Velocity = new(speed, 0, 0);
        Run(200, () => AssertNear(new(speed, 0, 0), body.Velocity, 0.3f));
    }

    /// <summary>
    /// The block is 2 m thick and centred 1 m below the wanted top: from 1 to 3 with top 0.15, the
    /// centre is at X 2 and height -0.85.
    /// </summary>
    static void Slab(float fromX, float toX, float top) =>
        Block(Street + new Vector3((fromX + toX) / 2, top - 1, 0), new(toX - fromX, 2, 60));

    /// <summary>
    /// The collider's centre is half its height above the object, so the object's position is at
    /// the soles and its Y can be compared with the ground directly.
    /// </summary>
    static Body Capsule()
    {
        var body = At(Street).Add(new Body { Mass = 70, FrozenAxes = FrozenAxes.Tilt });
        var capsule = body.Object.Add(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Centre = new(0, 0.9f, 0) });
        capsule.Material = ContactMaterial.Frictionless;
        body.Object.Layer = 1;
        return body;
    }

    /// <summary>A capsule driven as the game drives people: given its velocity, and pulled onto the ground, in every step.</summary>
    static (Body Body, Listener Listener) Walker(Func<Vector3> velocity)
    {
        var body = Capsule();
        var listener = Listen(body);
        listener.EachStep = () =>
        {
            var position = body.Transform.Position;
            // The ray starts 0.1 m above the soles and so reaches 0.4 m below them. Ground within
            // that reach switches gravity off; beyond it the walker falls.
            body.UsesGravity = !Cast.Ray(position + new Vector3(0, 0.1f, 0), Vector3.Down, 0.5f, LayerMask.Of(0), out var hit);
            // A walker that is moving upwards is not pulled down. Otherwise a step of 0.02 s
            // closes a fifth of the gap to the ground, so height changes are eased, not jumped.
            if (!body.UsesGravity && body.Velocity.Y <= 0)
                body.Transform.Position = Vector3.Lerp(position, hit.Point, 10 * Clock.Delta);
            // Falling speed must be carried over while gravity acts, or it would never build up;
            // on the ground it is cleared.
            body.Velocity = velocity() with { Y = body.UsesGravity ? body.Velocity.Y : 0 };
        };
        return (body, listener);
    }
}
