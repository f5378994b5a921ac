namespace Updraft.Game.Player.Humanoids;

/// <summary>Where a seated person's limbs reach for. A limb without a target follows the animation.</summary>
public sealed record HumanoidIKFollowTargets
{
    public Transform? LeftHand { get; init; }
    public Transform? RightHand { get; init; }
    public Transform? LeftFoot { get; init; }
    public Transform? RightFoot { get; init; }
    public Transform? LeftKnee { get; init; }
    public Transform? RightKnee { get; init; }
    public Transform? LeftElbow { get; init; }
    public Transform? RightElbow { get; init; }
}
