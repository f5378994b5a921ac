/*
 * Works out bone weights from a point's position alone, so that the mesh can bend with the
 * skeleton. Tailor sets one of these methods as the mesh's skinning before it draws a piece. Most
 * of them hand two neighbouring bones to Across, which blends them over a short stretch at the
 * joint. The limits are heights on the resting body with its arms hanging down, so points must be
 * given in that pose.
 */
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>Which bones move a point of the resting body. Limbs take their side from the point.</summary>
static class Skinning
{
    /// <summary>
    /// Both blends meet at 1.16 with the spine, so the two limits must move together or the weights
    /// jump there.
    /// </summary>
    public static BoneWeights Trunk(Vector3 point) => point.Y < 1.16f
        ? Across(HumanBone.Hips, HumanBone.Spine, point.Y, 1, 1.16f)
        : Across(HumanBone.Spine, HumanBone.Chest, point.Y, 1.16f, 1.31f);

    public static BoneWeights Neck(Vector3 point) => Across(HumanBone.Chest, HumanBone.Head, point.Y, Anatomy.Neck, 1.62f);

    public static BoneWeights Head(Vector3 _) => BoneWeights.Of((int)HumanBone.Head);

    public static BoneWeights Arm(Vector3 point)
    {
        var arm = point.X < 0 ? Limb.LeftArm : Limb.RightArm;
        // The cuts at 1.3 and 1 only choose which joint to blend, and belong between those joints'
        // blends.
        return point.Y switch
        {
            > 1.3f => Across(arm.Upper(), HumanBone.Chest, point.Y, Anatomy.Shoulder, Anatomy.Shoulder + 0.065f),
            > 1 => Across(arm.Lower(), arm.Upper(), point.Y, Anatomy.Elbow - 0.05f, Anatomy.Elbow + 0.05f),
            _ => Across(arm.End(), arm.Lower(), point.Y, Anatomy.Wrist - 0.04f, Anatomy.Wrist + 0.015f),
        };
    }

    public static BoneWeights Hand(Vector3 point)
    {
        var arm = point.X < 0 ? Limb.LeftArm : Limb.RightArm;
        return Across(arm.Tip(), arm.End(), point.Y, Anatomy.Knuckles - 0.015f, Anatomy.Knuckles + 0.015f);
    }

    public static BoneWeights Leg(Vector3 point)
    {
        var leg = LegAt(point);
        return point.Y switch
        {
            > 0.7f => Across(leg.Upper(), HumanBone.Hips, point.Y, 0.84f, 0.97f),
            > 0.3f => Across(leg.Lower(), leg.Upper(), point.Y, Anatomy.Knee - 0.05f, Anatomy.Knee + 0.05f),
            _ => Across(leg.End(), leg.Lower(), point.Y, 0.04f, 0.14f),
        };
    }

    /// <summary>
    /// The toes lie ahead of the foot, not below it, so this blend runs along Z.
    /// </summary>
    public static BoneWeights Foot(Vector3 point) =>
        Across(LegAt(point).End(), LegAt(point).Tip(), point.Z, Anatomy.Ball - 0.02f, Anatomy.Ball + 0.02f);

    /// <summary>Cloth that hangs round both legs goes with the nearer thigh, and more so towards its hem.</summary>
    public static BoneWeights Drape(Vector3 point)
    {
        // At height 0.83 and x = 0, hang is 0.5 * 0.92 = 0.46: the hips keep 0.54 and each thigh
        // gets 0.23, which adds up to 1.
        var hang = Scalar.InverseLerp(0.94f, 0.72f, point.Y) * 0.92f;
        var right = Scalar.InverseLerp(-0.09f, 0.09f, point.X);
        return new BoneWeights(
            (byte)HumanBone.Hips, (byte)HumanBone.LeftUpperLeg, (byte)HumanBone.RightUpperLeg, 0,
            new Vector4(1 - hang, hang * (1 - right), hang * right, 0));
    }

    static Limb LegAt(Vector3 point) => point.X < 0 ? Limb.LeftLeg : Limb.RightLeg;

    static BoneWeights Across(HumanBone from, HumanBone to, float value, float start, float end) =>
        BoneWeights.Between((int)from, (int)to, Scalar.InverseLerp(start, end, value));
}
