/*
 * Checks that objects moved in physics steps look smooth in frames shorter than a step, and that a
 * transform written between steps keeps what was written. The constructor shortens the frame to 7
 * ms, so most frames here fall between two steps of 20 ms.
 */
using Updraft.Engine.Physics;

namespace Updraft.Engine.Tests.Physics;

public sealed class InterpolationTests : PhysicsTest
{
    const float Speed = 10;
    const float Frame = 0.007f;

    /// <summary>
    /// The base constructor has already made the game with this same clock object, so changing its
    /// frame length here still takes effect.
    /// </summary>
    public InterpolationTests() => Time.FrameLength = Frame;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void BodiesAndCollidersMovedInStepsAdvanceEvenlyInEveryFrame(bool hasBody)
    {
        var root = At(Vector3.Zero).Add(new Listener());
        var part = root.Object.AddChild("Part").Add(new BoxCollider());
        if (hasBody)
            root.Object.Add(new Body { UsesGravity = false, Velocity = new(Speed, 0, 0) });
        else
            root.EachStep = () => root.Transform.Position += new Vector3(Speed * Clock.Delta, 0, 0);
        Run(10);

        var last = root.Transform.Position;
        Run(30, () =>
        {
            AssertNear(new(Speed * Frame, 0, 0), root.Transform.Position - last, 1e-3f);
            // The child collider must ride along with its parent and gain no offset of its own.
            Assert.Equal(Vector3.Zero, part.Transform.LocalPosition);
            last = root.Transform.Position;
        });
    }

    [Fact]
    public void WritesBetweenStepsAreNotUndoneAndCostTheBodyNoSpeed()
    {
        var body = Crate(Vector3.Zero, falls: false);
        body.Velocity = new(Speed, 0, 0);
        Run(10);

        var start = body.Transform.Position;
        Run(100, () =>
        {
            body.Transform.Position += new Vector3(0, 0.01f, 0);
            body.Transform.Turn(0, 0.5f, 0);
            // A query made between steps must find the body at the place just written.
            Assert.True(Overlap.AnyInSphere(body.Transform.Position, 0.1f, LayerMask.All));
        });
        AssertNear(start + new Vector3(Speed * Frame * 100, 1, 0), body.Transform.Position);
        Assert.Equal(50, body.Transform.Euler.Y, 0.1f);

        body.Transform.Position = new(0, 50, 0);
        Run(10, () => Assert.Equal(50, body.Transform.Position.Y, 1e-3f));
        // Ten frames at full speed cover 0.7 m; the lower bound leaves room for the shown place to
        // trail the steps.
        Assert.InRange(body.Transform.Position.X, 0.3f, 0.7f);
    }
}
