/*
 * Checks how a clip's travel reaches a physics body or a transform. Walk sets up a blend between a
 * standing clip and a walk moving at 2 units a second; each test adds a body, plays for a second
 * and compares velocity or position.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Physics;

namespace Updraft.Engine.Tests.Animation;

public sealed class RootMotionTests : AnimationFixture
{
    /// <summary>
    /// The yaw of 90 turns the walk's z into world x. Drives replaces the sideways velocity, even
    /// with 0 at no walk; Pushes adds to it without piling up over frames, 5 + 2 = 7; None leaves
    /// it alone. The fall of -1 survives in each case.
    /// </summary>
    [Theory]
    [InlineData(RootMotion.Drives, 1, 2, 0)]
    [InlineData(RootMotion.Drives, 0.5f, 1, 0)]
    [InlineData(RootMotion.Drives, 0, 0, 0)]
    [InlineData(RootMotion.Pushes, 1, 7, 4)]
    [InlineData(RootMotion.None, 1, 5, 4)]
    public void ADynamicBodyKeepsItsFallAndTakesTheTravelAsTheClipSays(RootMotion kind, float forward, float x, float z)
    {
        Walk(kind, forward);
        Animator.Transform.Rotation = Rotations.Yaw(90);
        var body = Animator.Object.Add(new Body { UsesGravity = false });
        body.Velocity = new Vector3(5, -1, 4);
        Play(1);

        AssertNear(new Vector3(x, -1, z), body.Velocity, 0.05f);
    }

    [Fact]
    public void AKinematicChildTravelsInItsParentsFrame()
    {
        var vehicle = new SceneObject("Vehicle").Transform;
        vehicle.Rotation = Rotations.Euler(0, 90, 20);
        Animator.Transform.SnapTo(vehicle);
        Animator.Object.Add(new Body { IsKinematic = true });
        Walk(RootMotion.Drives, 1);
        Play(1);

        // One second at 2 units a second, measured along the tilted vehicle's own forward axis.
        AssertNear(new Vector3(0, 0, 2), Animator.Transform.LocalPosition, 0.05f);
    }

    /// <summary>The idle is far longer than the walk, and must not slow it.</summary>
    void Walk(RootMotion kind, float forward)
    {
        // The single frame holds the body still, so the travel can come only from Velocity.
        var walk = new AnimationClip("Walk", 0.8f) { Loops = true, Frames = [At(1)], Velocity = new(0, 0, 2), RootMotion = kind };
        Animator.AppliesRootMotion = true;
        Animator.Controller = Playing(
            [AnimatorParameter.Float("Forward", forward)],
            new AnimatorState("Move", new LinearBlend("Forward", (0, Still(1, length: 7)), (1, walk))));
    }
}
