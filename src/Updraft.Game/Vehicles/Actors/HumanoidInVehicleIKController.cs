/*
 * Blends limbs towards follow targets by a weight that a start or stop call sets fading and that
 * is worked out from the clock on each read, so only the placing call has to be repeated.
 */
using Updraft.Engine.Animation;
using Updraft.Game.Player.Humanoids;

namespace Updraft.Game.Vehicles.Actors;

/// <summary>Puts the seated player's hands and feet on the controls, fading in as he takes them and out as he leaves.</summary>
public sealed class HumanoidInVehicleIKController(Animator animator, HumanoidIKFollowTargets targets)
{
    float startTime;
    float smoothTime;
    float fromIKWeight;
    float toIKWeight;

    /// <summary>
    /// Half way through a 0.4 s fade-in, 0.2 / 0.4 gives 0.5. A time of zero skips the division and
    /// gives the end weight at once, as before any fade, when it is 0.
    /// </summary>
    public float Weight => smoothTime > 0 ? Scalar.Lerp(fromIKWeight, toIKWeight, (Clock.Now - startTime) / smoothTime) : toIKWeight;

    public void StartIKControl(float seconds) => SetIKWeight(seconds, 0, 1);

    public void StopIkControl(float seconds) => SetIKWeight(seconds, 1, 0);

    public void ProcessPlayerAnimatorIK()
    {
        Place(Limb.RightArm, targets.RightHand, targets.RightElbow);
        Place(Limb.LeftArm, targets.LeftHand, targets.LeftElbow);
        Place(Limb.RightLeg, targets.RightFoot, targets.RightKnee);
        Place(Limb.LeftLeg, targets.LeftFoot, targets.LeftKnee);
    }

    void SetIKWeight(float seconds, float from, float to)
    {
        startTime = Clock.Now;
        smoothTime = seconds;
        fromIKWeight = from;
        toIKWeight = to;
    }

    void Place(Limb limb, Transform? goal, Transform? hint)
    {
        // Goal and hint are checked separately, so a limb may have either alone.
        if (goal is not null)
            animator.IK.Reach(limb, goal.Position, goal.Rotation, Weight);
        if (hint is not null)
            animator.IK.Hint(limb, hint.Position, Weight);
    }
}
