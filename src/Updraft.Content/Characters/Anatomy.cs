using Updraft.Engine.Animation;

namespace Updraft.Content.Characters;

/// <summary>
/// The measurements that all people share, in metres from the ground between their feet. Builds differ only in width, so
/// one clip fits everybody.
/// </summary>
public static class Anatomy
{
    public const float Height = 1.81f;
    public const float Skull = 1.57f, Neck = 1.49f, Shoulder = 1.41f, Chest = 1.25f, Spine = 1.06f, Hips = 0.96f;
    public const float Elbow = 1.14f, Wrist = 0.885f, Knuckles = 0.79f;
    public const float HipJoint = 0.92f, Knee = 0.5f, Ankle = 0.08f;

    /// <summary>From the middle of the body to the shoulder joint of an average build, and to the hip joint.</summary>
    public const float ShoulderReach = 0.19f, HipReach = 0.09f;

    /// <summary>Ahead of the ankle: where a foot rocks over its heel, and where it bends.</summary>
    public const float Heel = -0.06f, Ball = 0.13f;

    /// <summary>The average build's, on which clips are posed.</summary>
    public static readonly Skeleton Skeleton = SkeletonWith(ShoulderReach);

    public static Skeleton SkeletonWith(float shoulderReach) =>
        new(bone => JointOf(bone, shoulderReach), rightGrip: new Vector3(-0.026f, -0.09f, 0));

    static Vector3 JointOf(HumanBone bone, float shoulderReach) => bone switch
    {
        HumanBone.Hips => new(0, Hips, 0),
        HumanBone.Spine => new(0, Spine, 0),
        HumanBone.Chest => new(0, Chest, 0),
        HumanBone.Neck => new(0, Neck, 0),
        HumanBone.Head => new(0, Skull, 0),
        HumanBone.RightUpperArm => new(shoulderReach, Shoulder, 0),
        HumanBone.RightLowerArm => new(shoulderReach, Elbow, 0),
        HumanBone.RightHand => new(shoulderReach, Wrist, 0),
        HumanBone.RightFingers => new(shoulderReach, Knuckles, 0),
        HumanBone.RightUpperLeg => new(HipReach, HipJoint, 0),
        HumanBone.RightLowerLeg => new(HipReach, Knee, 0),
        HumanBone.RightFoot => new(HipReach, Ankle, 0),
        HumanBone.RightToes => new(HipReach, 0, Ball),
        _ => JointOf(bone.Opposite(), shoulderReach) * new Vector3(-1, 1, 1),
    };
}
