/*
 * Checks how motions are mixed: by position on a plane, by layer mask and weight, and by fades of
 * animated properties. The tests build small controllers from still poses whose hip height
 * identifies them, so a mixed height tells how much each motion contributed. Frame and Play,
 * inherited from AnimationFixture, advance the animator before the rig is read.
 */
using Updraft.Engine.Animation;
using static Updraft.Engine.Animation.AnimatorParameter;
using static Updraft.Engine.Animation.Transition;

namespace Updraft.Engine.Tests.Animation;

public sealed class BlendingTests : AnimationFixture
{
    /// <summary>
    /// Heights 1, 2 and 4 sit at (0, 0), (1, 0) and (0, 1). Halfway along x gives (1 + 2) / 2 =
    /// 1.5, and points outside the triangle take the nearest motion: (9, 0) gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0.5f, 0, 1.5f)]
    [InlineData(9, 0, 2)]
    [InlineData(0, 1, 4)]
    [InlineData(0, 0.5f, 2.5f)]
    [InlineData(-3, -3, 1)]
    public void APlaneMixesItsNearestMotions(float x, float y, float height)
    {
        Animator.Controller = Playing([Float("X", x), Float("Y", y)],
            new AnimatorState("Blend", new PlanarBlend("X", "Y", (0, 0, Still(1)), (1, 0, Still(2)), (0, 1, Still(4)))));
        Frame();
        Assert.Equal(height, Height, 0.001f);
    }

    [Fact]
    public void AMaskedLayerMovesOnlyItsBonesByItsWeightAndCanBeMirrored()
    {
        var raised = At(9);
        raised[HumanBone.RightUpperArm] = Rotations.Euler(0, 0, 80);
        var wave = new AnimatorState("Wave", new AnimationClip("Wave", 1) { Frames = [raised] }) { MirrorParameter = "Left" };
        Animator.Controller = new AnimatorController("Layered")
        {
            Parameters = [Bool("Left", true)],
            Layers = [new() { States = [new("Stand", Still(1))] }, new("Arms") { Mask = BoneMask.UpperBody, States = [wave] }],
        };
        Animator.SetLayerWeight(Animator.IndexOfLayer("Arms"), 0.5f);
        Frame();

        Assert.Equal(1, Height, 0.001f);
        // Mirroring moves the right arm's 80 degrees to the left arm as -80; half weight makes
        // that -40, which reads as 320.
        Assert.Equal(320, Rig[HumanBone.LeftUpperArm].LocalEuler.Z, 0.1f);
        Assert.Equal(Quaternion.Identity, Rig[HumanBone.RightUpperArm].LocalRotation);
    }

    [Fact]
    public void PropertiesFollowTheirClipsWhilePausedAndGoBackAfterwards()
    {
        var icon = Animator.Object.AddChild("Icon").Transform;
        var grow = new AnimationClip("Grow", 1) { Tracks = [AnimatedProperty.Scale.On("Icon").Through((0, 1), (1, 3))] };
        Animator.UsesUnscaledTime = true;
        Animator.Controller =
            Playing([Bool("On", true)], new("Grow", grow) { Exits = [To("Rest").Unless("On").Over(1)] }, new("Rest"));
        Clock.Scale = 0;

        Play(0.5f);
        // The tolerance covers a frame of growth, 2 / 60 = 0.033.
        Assert.Equal(2, icon.LocalScale.X, 0.06f);
        Play(1);
        Assert.Equal(3, icon.LocalScale.X, 0.001f);

        Animator.SetBool("On", false);
        Play(0.5f);
        // Rest animates nothing, so half of its one-second fade lies midway between 3 and the
        // icon's own scale of 1.
        Assert.Equal(2, icon.LocalScale.X, 0.01f);
        Animator.DestroyNow();
        Assert.Equal(Vector3.One, icon.LocalScale);
    }
}
