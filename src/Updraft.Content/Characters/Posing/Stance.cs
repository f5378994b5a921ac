using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Posing;

/// <summary>
/// A key pose in an animator's words. A new one stands at ease; write others as differences:
/// <c>guard with { Trunk = new(Yaw: -30), RightArm = Arm.At(0, 1.4f, 0.7f).Fist }</c>.
/// </summary>
public sealed record Stance
{
    public static Stance AtEase { get; } = new();

    /// <summary>How far the hips are from where they are when standing straight.</summary>
    public Vector3 Hips { get; init; } = new(0, -0.004f, 0);

    public Turn Pelvis { get; init; }

    /// <summary>The chest against the pelvis, spread along the spine.</summary>
    public Turn Trunk { get; init; }

    /// <summary>Where the face points in the model's frame, whatever the trunk does.</summary>
    public Turn Gaze { get; init; }

    public Arm LeftArm { get; init; } = Arm.Bent(-3, 9, 16, 12);

    public Arm RightArm { get; init; } = Arm.Bent(-3, 9, 16, 12);

    public Leg LeftLeg { get; init; } = Leg.At(-0.125f, 0, yaw: -9);

    public Leg RightLeg { get; init; } = Leg.At(0.125f, 0, yaw: 9);

    /// <summary>The right arm, and its mirror image on the left.</summary>
    public Arm Arms
    {
        init => (LeftArm, RightArm) = (value.Mirrored(), value);
    }

    /// <summary>The right leg, and its mirror image on the left.</summary>
    public Leg Legs
    {
        init => (LeftLeg, RightLeg) = (value.Mirrored(), value);
    }

    /// <summary>Carries the whole finished pose elsewhere, planted feet and all.</summary>
    public Vector3 Shift { get; init; }

    public Stance Mirrored() => new()
    {
        Hips = Hips with { X = -Hips.X },
        Shift = Shift with { X = -Shift.X },
        Pelvis = Pelvis.Mirrored(),
        Trunk = Trunk.Mirrored(),
        Gaze = Gaze.Mirrored(),
        LeftArm = RightArm.Mirrored(),
        RightArm = LeftArm.Mirrored(),
        LeftLeg = RightLeg.Mirrored(),
        RightLeg = LeftLeg.Mirrored(),
    };

    public BodyPose ToPose()
    {
        var pose = new BodyPose { HipsPosition = Vector3.UnitY * Anatomy.Hips + Hips };
        pose[HumanBone.Hips] = Pelvis.Rotation;
        pose[HumanBone.Spine] = pose[HumanBone.Chest] = (Trunk * 0.5f).Rotation;

        var look = Quaternion.Conjugate(pose.Locate(HumanBone.Chest, Anatomy.Skeleton).Rotation) * Gaze.Rotation;
        pose[HumanBone.Neck] = pose[HumanBone.Head] = Rotations.Slerp(Quaternion.Identity, look, 0.5f);

        LeftArm.Apply(pose, Limb.LeftArm);
        RightArm.Apply(pose, Limb.RightArm);
        LeftLeg.Apply(pose, Limb.LeftLeg);
        RightLeg.Apply(pose, Limb.RightLeg);
        pose.HipsPosition += Shift;
        return pose;
    }
}
