/*
 * Builds blows, flinches and fighting idles from a few shared stances. Most blows start from Guard
 * or Armed, coil back, drive forward and return, each changing the arm and whatever else sets it
 * apart; Kick starts from Stance.AtEase. Blow spaces the keys as fractions of the length, so a
 * blow can be made faster or slower without moving the point where it lands. Flinch and Bobbing do
 * the same service for hits and idles. The shared stances must stay above the clips, since static
 * fields are initialised in textual order.
 */
using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Clips;

/// <summary>
/// Blows with fists, feet and hand weapons, and how people take them. Every blow lands at <see cref="Impact"/>.
/// </summary>
public static class Fighting
{
    /// <summary>The fraction of a blow's length at which it lands.</summary>
    public const float Impact = 0.42f;

    /// <summary>
    /// The left foot leads by 0.44 m and the pelvis is turned 28 degrees to the right. Armed,
    /// Coiled and Driven copy this stance, so the feet keep their places through a blow unless a
    /// leg is set again.
    /// </summary>
    internal static readonly Stance Guard = new()
    {
        Hips = new(0, -0.07f, 0),
        Pelvis = new(4, 28),
        Trunk = new(9, -6),
        Gaze = new(Pitch: 8),
        LeftArm = Arm.At(-0.09f, 1.33f, 0.38f, flare: 0.15f).Fist,
        RightArm = Arm.At(0.14f, 1.32f, 0.2f, flare: 0.1f).Fist,
        LeftLeg = Leg.At(-0.12f, 0.22f, yaw: 10),
        RightLeg = Leg.At(0.17f, -0.22f, yaw: 40, rock: 10),
    };

    internal static readonly Stance Armed = Guard with
    {
        LeftArm = Arm.Bent(20, 20, 70, 30),
        RightArm = Arm.Gripping(new(0.28f, 1.04f, 0.28f), new(26, -8)),
    };

    /// <summary>
    /// From here to Driven the hips travel 0.19 m forward, the pelvis turns 50 degrees and the
    /// trunk another 42. That turn carries the right shoulder through, so the two stances need to
    /// be tuned together.
    /// </summary>
    static readonly Stance Coiled = Guard with { Hips = new(0.02f, -0.1f, -0.05f), Pelvis = new(4, 40), Trunk = new(6, 14) };

    /// <summary>The weight thrown on the front foot, and the right shoulder brought through.</summary>
    static readonly Stance Driven = Guard with
    {
        Hips = new(-0.02f, -0.1f, 0.14f),
        Pelvis = new(8, -10),
        Trunk = new(12, -28),
        LeftArm = Arm.Bent(10, 14, 125, 10).Fist,
        RightLeg = Leg.At(0.17f, -0.22f, yaw: 14, rock: 42),
    };

    /// <summary>
    /// Stands on the left leg: the hips shift 0.06 m to that side while the right knee is raised.
    /// Kick keeps the same shift in its three middle keys, so the weight stays over the standing
    /// foot.
    /// </summary>
    static readonly Stance Chambered = new()
    {
        Hips = new(-0.06f, -0.05f, 0.02f),
        Pelvis = new(Pitch: -8),
        Trunk = new(Pitch: 14),
        Arms = Arm.Bent(25, 28, 95).Fist,
        RightLeg = Leg.Bent(100, 125, point: -10),
    };

    public static readonly AnimationClip FistIdle = Bobbing("IdleFist", Guard);

    /// <summary>
    /// Armed takes its hips and legs from Guard, so both idles bob over the same footing.
    /// </summary>
    public static readonly AnimationClip ArmedIdle = Bobbing("IdleArmed", Armed);

    /// <summary>With the left hand; the other punches are with the right.</summary>
    public static readonly AnimationClip Jab = Blow("Jab", 0.46f, Guard,
        Guard with { Hips = new(0, -0.09f, -0.02f), Trunk = new(8, -16) },
        Guard with
        {
            Hips = new(0, -0.09f, 0.13f),
            Trunk = new(12, 22),
            LeftArm = Arm.At(-0.02f, 1.4f, 0.84f, 0.7f).Fist,
            RightArm = Arm.Bent(25, 8, 135).Fist,
        });

    /// <summary>
    /// Has no follow-through, so the arm stays out from 0.24 s, when it lands, to 0.34 s.
    /// </summary>
    public static readonly AnimationClip Cross = Blow("Cross", 0.58f, Guard,
        Coiled with { RightArm = Arm.At(0.24f, 1.3f, 0.02f).Fist },
        Driven with { RightArm = Arm.At(0, 1.38f, 0.88f, flare: 0.7f).Fist });

    /// <summary>
    /// The hand lands near the middle, at x 0.04, and the follow-through sweeps it on to -0.24 as
    /// the trunk turns further.
    /// </summary>
    public static readonly AnimationClip Hook = Blow("Hook", 0.64f, Guard,
        Coiled with { RightArm = Arm.Bent(-10, 62, 95, 10).Fist },
        Driven with { RightArm = Arm.At(0.04f, 1.42f, 0.72f, flare: 1).Fist },
        Driven with { Trunk = new(14, -44), RightArm = Arm.At(-0.24f, 1.38f, 0.56f, flare: 1).Fist });

    /// <summary>
    /// The hips sink 0.19 m in the wind-up and are just 0.05 m down at the end, so the legs seem to
    /// lift the fist from 1.38 m at the impact to 1.68 m.
    /// </summary>
    public static readonly AnimationClip Uppercut = Blow("Uppercut", 0.68f, Guard,
        Coiled with { Hips = new(0.03f, -0.19f, 0), Trunk = new(22, 14), RightArm = Arm.Bent(-15, 14, 85).Fist },
        Driven with { Trunk = new(0, -26), RightArm = Arm.At(0.02f, 1.38f, 0.62f, flare: 0).Fist },
        Driven with { Hips = new(0, -0.05f, 0.12f), Trunk = new(-10, -32), RightArm = Arm.At(0, 1.68f, 0.46f, flare: 0).Fist });

    /// <summary>A shove with the sole of the right foot.</summary>
    public static readonly AnimationClip Kick = Blow("Kick", 0.9f, Stance.AtEase,
        Chambered,
        Chambered with
        {
            Hips = new(-0.06f, -0.05f, 0.17f),
            Pelvis = new(-26, -14),
            Trunk = new(10, 18),
            RightLeg = Leg.Bent(72, 4, point: -12),
            LeftArm = Arm.Bent(45, 24, 100).Fist,
            RightArm = Arm.Bent(-38, 30, 30).Fist,
        },
        Chambered with { Hips = new(-0.06f, -0.05f, 0.08f), RightLeg = Leg.Bent(75, 85) });

    // A hand weapon's blade rises along +y from the grip.
    public static readonly AnimationClip Slash = Blow("Slash", 0.72f, Armed,
        Coiled with
        {
            LeftArm = Arm.Bent(55, 15, 60, 30),
            RightArm = Arm.Gripping(new(0.48f, 1.45f, -0.1f), new(-45, 80, -40), 0.5f),
        },
        Driven with { RightArm = Arm.Gripping(new(0.08f, 1.26f, 0.76f), new(15, -55, -80), 0.5f) },
        Driven with { Trunk = new(16, -50), RightArm = Arm.Gripping(new(-0.4f, 1.05f, 0.45f), new(25, -135, -85), 0.7f) });

    /// <summary>
    /// The grip falls from 1.78 m to 1.3 m at the impact and to 0.8 m after it, with the hips
    /// dropping along with it.
    /// </summary>
    public static readonly AnimationClip Chop = Blow("Chop", 0.84f, Armed,
        Coiled with
        {
            Trunk = new(-14, 10),
            LeftArm = Arm.Bent(70, 15, 50, 20),
            RightArm = Arm.Gripping(new(0.26f, 1.78f, -0.08f), new(-105, 10), 0.5f),
        },
        Driven with { Trunk = new(18, -18), RightArm = Arm.Gripping(new(0.06f, 1.3f, 0.76f), new(55, -5)) },
        Driven with
        {
            Hips = new(0, -0.17f, 0.14f),
            Trunk = new(34, -22),
            RightArm = Arm.Gripping(new(0, 0.8f, 0.6f), new(105, -10)),
        });

    /// <summary>
    /// The grip moves 0.92 m forward between the wind-up at 0.13 s and the impact at 0.24 s, at a
    /// nearly constant height and pitch, so the blade travels point first.
    /// </summary>
    public static readonly AnimationClip Stab = Blow("Stab", 0.56f, Armed,
        Coiled with { LeftArm = Arm.Bent(55, 15, 60, 30), RightArm = Arm.Gripping(new(0.28f, 1.02f, -0.08f), new(Pitch: 60)) },
        Driven with { RightArm = Arm.Gripping(new(0.03f, 1.2f, 0.84f), new(Pitch: 68)) });

    public static readonly AnimationClip HitInFace = Flinch("HitInFace", new()
    {
        Hips = new(0, -0.04f, -0.08f),
        Pelvis = new(-6, -8),
        Trunk = new(-20, -14),
        Gaze = new(-36, -32, 10),
        Arms = Arm.Bent(28, 30, 70),
    });

    /// <summary>
    /// Folds the body forward over the blow, where HitInFace throws the trunk and head back.
    /// </summary>
    public static readonly AnimationClip HitInBelly = Flinch("HitInBelly", new()
    {
        Hips = new(0, -0.11f, -0.15f),
        Pelvis = new(Pitch: 16),
        Trunk = new(Pitch: 36),
        Gaze = new(Pitch: 42),
        Arms = Arm.Bent(22, 14, 85, 65),
    });

    /// <summary>
    /// Adds the dip to the stance's own hips, so Guard goes from -0.07 to -0.095 and back within
    /// 0.7 s.
    /// </summary>
    static AnimationClip Bobbing(string name, Stance stance) =>
        Animate.Loop(name, 0.7f, (0, stance), (0.35f, stance with { Hips = stance.Hips + new Vector3(0, -0.025f, 0.012f) }));

    /// <summary>
    /// Impact is used for the strike's key, and the wind-up at 0.24 and follow-through at 0.58 must
    /// stay on either side of it to keep the keys in order. A null followThrough repeats the
    /// strike, which holds it. For a length of 0.5 s the keys fall at 0, 0.12, 0.21, 0.29 and 0.5
    /// s.
    /// </summary>
    static AnimationClip Blow(
        string name, float length, Stance rest, Stance windUp, Stance strike, Stance? followThrough = null) =>
        Animate.Once(name, (0, rest), (length * 0.24f, windUp), (length * Impact, strike),
            (length * 0.58f, followThrough ?? strike), (length, rest));

    /// <summary>
    /// Reaches the struck pose in 0.09 s and takes 0.4 s to recover, so the blow looks sudden. The
    /// times are fixed, whatever the stance.
    /// </summary>
    static AnimationClip Flinch(string name, Stance struck) =>
        Animate.Once(name, (0, Stance.AtEase), (0.09f, struck), (0.2f, struck.Inhaling()), (0.6f, Stance.AtEase));
}
