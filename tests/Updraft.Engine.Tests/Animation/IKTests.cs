/*
 * Checks inverse kinematics on a standing figure: limbs reaching goals, a goal too far away, and
 * the head and trunk turning to a target. Goals are written in the figure's own space and
 * converted by World, then the solved bones are read from Rig after a frame.
 */
using Updraft.Engine.Animation;

namespace Updraft.Engine.Tests.Animation;

public sealed class IKTests : AnimationFixture
{
    public IKTests()
    {
        Animator.Controller = Playing([], new AnimatorState("Stand", Still(1)));
        // Off the origin and turned, so that mixing up local and world space shows in the results.
        Animator.Transform.Pose = new Pose(new Vector3(5, 2, -3), heading: 70);
    }

    [Theory]
    [InlineData(Limb.RightArm, 0.1f, 1.4f, 0.45f)]
    [InlineData(Limb.LeftArm, -0.4f, 1.8f, 0.1f)]
    [InlineData(Limb.LeftLeg, -0.2f, 0.4f, 0.4f)]
    public void ALimbLandsOnItsGoalWithItsHingeTowardsTheHint(Limb limb, float x, float y, float z)
    {
        var goal = World(x, y, z);
        var turn = Animator.Transform.Rotation * Rotations.Euler(10, 20, 30);
        // A goal lasts for one pass, so it is given inside the pass that uses it.
        Animator.IKPass += _ =>
        {
            Animator.IK.Reach(limb, goal, turn, 1);
            Animator.IK.Hint(limb, World(limb.Side() * 5, y, 0), 1);
        };
        Frame();

        var end = Rig[limb.End()];
        AssertNear(goal, end.PointToWorld(Stick.Contact(limb)));
        Assert.Equal(0, Rotations.Angle(turn, limb.IsArm() ? end.Rotation * Skeleton.GripRotation : end.Rotation), 0.2f);

        var middle = (Rig[limb.Upper()].Position + end.Position) / 2;
        // Multiplying by the side lets one comparison serve left and right: the hinge must bulge
        // outwards, towards the hint.
        Assert.True(Animator.Transform.DirectionToLocal(Rig[limb.Lower()].Position - middle).X * limb.Side() > 0.05f);
    }

    [Fact]
    public void AGoalOutOfReachStraightensTheArmAndLastsOnePass()
    {
        Animator.IK.Reach(Limb.RightArm, World(0.2f, 1.45f, 500), Animator.Transform.Rotation, 1);
        Frame();
        // The arm is 0.6 long, so it ends 0.6 ahead of the shoulder; on the next frame it hangs
        // 0.6 below.
        AssertNear(World(0.2f, 1.45f, 0.6f), Rig[HumanBone.RightHand].Position);

        Frame();
        AssertNear(World(0.2f, 0.85f, 0), Rig[HumanBone.RightHand].Position);
    }

    [Fact]
    public void TheHeadFacesTheTargetAndTheTrunkTakesItsShare()
    {
        Animator.IK.LookAt(World(100, 1.6f, 100), weight: 1, bodyWeight: 0.4f);
        Frame();

        Assert.Equal(70 + 45, Rig[HumanBone.Head].Forward.Heading(), 0.2f);
        // The target is 45 degrees to the right of a figure heading 70, and the chest takes 0.4 *
        // 45 = 18 of them.
        Assert.Equal(70 + 18, Rig[HumanBone.Chest].Forward.Heading(), 0.2f);
    }

    Vector3 World(float x, float y, float z) => Animator.Transform.PointToWorld(new Vector3(x, y, z));
}
