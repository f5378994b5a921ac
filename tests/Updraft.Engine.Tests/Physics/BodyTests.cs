/*
 * Steps a physics world and checks how single bodies move: forces, mass and centre, drag, sleep,
 * pooling, overlap and hinges. The scenes come from helpers inherited from PhysicsTest, and Run
 * advances the world by whole steps of 0.02 s, calling an optional check along the way. Most
 * expected values follow by hand from mass, inertia and step length, so a change to any of these
 * moves the numbers.
 */
using Updraft.Engine.Physics;

namespace Updraft.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    // A 12 kg cube a metre wide has an inertia of 2.
    [Theory]
    [InlineData(ForceKind.Force, 0.01f, 0.06f)]
    [InlineData(ForceKind.Acceleration, 0.12f, 0.12f)]
    [InlineData(ForceKind.Impulse, 0.5f, 3f)]
    [InlineData(ForceKind.VelocityChange, 6f, 6f)]
    public void ForcesAddUpActInTheNextStepOnlyAndWakeTheBody(ForceKind kind, float speed, float spin)
    {
        var body = Crate(Vector3.Zero, 12, falls: false);
        Run(60);
        Assert.True(body.IsAsleep);

        // The two pushes add up to 6. As a force on 12 kg for 0.02 s that gives 6 / 12 × 0.02 =
        // 0.01 m/s, and as an impulse 6 / 12 = 0.5; the torque is divided by the inertia of 2
        // instead.
        body.ApplyForce(new(2, 0, 0), kind);
        body.ApplyForce(new(4, 0, 0), kind);
        body.ApplyTorque(new(0, 6, 0), kind);
        // The second step must show the same speeds, which proves that a force is not applied
        // twice.
        Run(2, () =>
        {
            AssertNear(new(speed, 0, 0), body.Velocity, 1e-4f);
            AssertNear(new(0, spin, 0), body.AngularVelocity, 1e-4f);
        });
    }

    [Fact]
    public void ABodyAddedInPlayTakesAnImpulseAtOnceAboutTheCentreOfItsColliders()
    {
        var prop = Block(Vector3.Zero);
        prop.Centre = Vector3.Up;
        // A step without a body first, so that the collider is already in the world when the body
        // takes it over.
        Run();
        var body = prop.Object.Add(new Body { Mass = 12, UsesGravity = false, AngularDrag = 0 });
        // The push acts 0.5 m to the right of the centre of mass at (0, 1, 0): 12 / 12 gives 1 m/s
        // forward, and the torque of -6 about y over an inertia of 2 gives -3 rad/s.
        body.ApplyForceAt(new(0, 0, 12), new(0.5f, 1, 0), ForceKind.Impulse);
        Run();
        AssertNear(Vector3.Up, body.CentreOfMass);
        AssertNear(Vector3.Forward, body.Velocity);
        AssertNear(new(0, -3, 0), body.AngularVelocity);
        // At a point 0.5 m to the right the spin adds 3 × 0.5 = 1.5 to the forward speed of 1.
        AssertNear(new(0, 0, 2.5f), body.VelocityAt(body.WorldCentreOfMass + new Vector3(0.5f, 0, 0)));

        // The collider outlives its body and must still be hit, now as scenery.
        body.DestroyNow();
        Run();
        Assert.True(Cast.Ray(new(0, 5, 0), Vector3.Down, 10, LayerMask.All, out var hit));
        Assert.Null(hit.Body);
    }

    [Fact]
    public void TheCompoundFollowsItsCollidersAndKeepsItsMass()
    {
        var body = Crate(Vector3.Zero, 50, falls: false);
        var part = Block(new(4, 0, 0));
        part.Transform.SetParent(body.Transform);
        // Two equal blocks at 0 and 4 balance at 2.
        AssertNear(new(2, 0, 0), body.CentreOfMass);

        part.Enabled = false;
        AssertNear(Vector3.Zero, body.CentreOfMass);

        body.CentreOfMass = Vector3.Down;
        // 50 / 50 kg gives 1 m/s, and 51 steps make 1.02 m. Acting through the centre set by hand,
        // the push does not turn the body, so its origin moves in a straight line too.
        body.ApplyForce(new(50, 0, 0), ForceKind.Impulse);
        Run(51);
        AssertNear(Vector3.Right, body.Transform.Position, 0.03f);
    }

    [Fact]
    public void DragGravityFrozenAxesAndCapsApplyInTheSameStep()
    {
        var body = Crate(Vector3.Zero, falls: false);
        (body.Velocity, body.Drag) = (new(10, 0, 10), 5);
        Run();
        // Drag takes 5 × 0.02 = a tenth of the speed in one step.
        AssertNear(new(9, 0, 9), body.Velocity);

        (body.Drag, body.UsesGravity, body.FrozenAxes) = (0, true, (FrozenAxes)(2 + 16 + 64));
        body.ApplyTorque(new(50, 50, 50), ForceKind.VelocityChange);
        Run();
        // Freezing also removes speed the body already had: x drops from 9 to 0 while z keeps its
        // 9. The spin left about y is cut to the cap.
        AssertNear(new(0, -9.81f * 0.02f, 9), body.Velocity, 1e-3f);
        AssertNear(new(0, body.MaxAngularSpeed, 0), body.AngularVelocity);
    }

    [Fact]
    public void ARestingBodyStopsDeadAndFallsWhenItsSupportGoes()
    {
        var ground = Ground();
        var body = Crate(new(300, 1, 400));
        Run(100);
        // Exact zeros are asked for, not small values, and far from the origin, where floats are
        // coarser.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (body.Velocity, body.AngularVelocity));

        // Taking the ground away has to wake the body; a fall of 0.2 s then gives about 2 m/s.
        ground.Object.SetActive(false);
        Run(10);
        Assert.True(body.Velocity.Y < -1);
    }

    [Fact]
    public void ABodyBackFromAPoolHasNoOldMotionContactOrSmear()
    {
        // Shorter than a step, so that some frames fall between two steps.
        Time.FrameLength = 0.007;
        Ground();
        var body = Crate(new(0, 0.49f, 0));
        var listener = Listen(body);
        body.Velocity = new(9, 0, 0);
        Run(10);
        // Still waiting to act when the body is switched off; it must not come back with it.
        body.ApplyForce(new(500, 0, 0), ForceKind.Impulse);

        body.Object.SetActive(false);
        body.Object.SetActive(true);
        var place = body.Transform.Position += new Vector3(0.2f, 0, 0);
        Run(10, () => AssertNear(place, body.Transform.Position, 0.02f));
        // One contact from before the pool and one after: a body that returns touches the ground
        // anew.
        Assert.Equal(2, listener.Contacts.Count);
    }

    [Fact]
    public void TheDepenetrationCapEasesABodyOutOfAnOverlap()
    {
        Ground();
        // The half-metre cube is sunk by 0.4 m. At 0.2 m/s, 50 steps lift it by 0.2 to about 0.3,
        // and the next 100 bring it to rest at 0.5.
        var body = Crate(new(0, 0.1f, 0));
        body.MaxDepenetrationSpeed = 0.2f;
        Run(50);
        Assert.InRange(body.Transform.Position.Y, 0.25f, 0.35f);
        Run(100);
        Assert.InRange(body.Transform.Position.Y, 0.48f, 0.51f);
    }

    /// <summary>
    /// A body the size and weight of a tank, tilted a little, lands as fast as from a fall of 75 m, at a different moment of a
    /// step in each case. Contacts reach it one corner a step, so it digs in; being let out at the cap would take seconds.
    /// </summary>
    /// <param name="phase">How far into a step it touches down, in thirty-seconds of one.</param>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 3)]
    [InlineData(27, 3)]
    [InlineData(16, 10)]
    [InlineData(18, 10)]
    public void AHeavyBodyThatDigsInAsItLandsIsOutOfTheGroundWithinASecond(int phase, float tilt)
    {
        const float Speed = 38;
        Ground();
        // It falls 0.76 m a step, so a phase of 16 starts it 0.38 m higher and delays the
        // touchdown by half a step.
        var hull = Block(new(0, 3 + Speed * Clock.Step * phase / 32, 0), new(3.4f, 1.2f, 7));
        hull.Transform.Rotation = Rotations.Euler(tilt, 17, tilt * 0.7f);
        var body = hull.Object.Add(new Body { Mass = 14000, Velocity = new(0, -Speed, 0), MaxDepenetrationSpeed = 0.2f });
        Run(60);
        // Half its height of 1.2 m, less or more a little for settling.
        Assert.InRange(body.Transform.Position.Y, 0.57f, 0.61f);
    }

    [Fact]
    public void AHingeOnAChildBodyCanBeConnectedLimitedAndClearedInPlay()
    {
        var hull = Crate(Vector3.Zero, 1000, falls: false);
        var tower = Crate(new(0, 0.8f, 0), 10, falls: false);
        tower.Transform.SetParent(hull.Transform);
        var hinge = tower.Object.Add(new Hinge { Axis = Vector3.Up, Limits = (-10, 60) });
        // Held kinematic while the hinge is not yet connected to anything.
        tower.IsKinematic = true;
        Run(5);

        (hinge.Connected, tower.IsKinematic) = (hull, false);
        hull.Velocity = new(5, 0, 0);
        tower.Velocity = new(5, 0, 0);
        // Both bodies already move at 5 m/s, so the torque only turns the tower until the upper
        // limit of 60° holds it.
        Run(100, () => tower.ApplyLocalTorque(new(0, 3, 0)));
        AssertNear(new(0, 0.8f, 0), tower.Transform.LocalPosition);
        Assert.InRange(tower.Transform.LocalEuler.Y, 58, 63);

        hinge.Connected = null;
        tower.IsKinematic = true;
        // With the hinge cleared, the kinematic tower rides along as a plain child and must not
        // slow the hull.
        Run(20, () => AssertNear(hull.Transform.PointToWorld(new(0, 0.8f, 0)), tower.Transform.Position));
        AssertNear(new(5, 0, 0), hull.Velocity, 0.05f);
    }
}
