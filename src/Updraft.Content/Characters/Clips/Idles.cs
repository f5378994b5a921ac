/*
 * Keeps standing people moving with slow loops that shift weight, breathe and look about. Each
 * loop steps through variations of a few base stances, and its length runs past the last key to
 * leave time to get back to the first. Glancing makes the turns of the head, and Inhaling marks
 * the breaths. Some poses are internal because other clips build on them, as Gestures does on
 * OnLeftLeg.
 */
using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Clips;

/// <summary>What people do while they stand about.</summary>
public static class Idles
{
    /// <summary>
    /// One shared value for the four keys of Phone, so the hand stays at the ear while the rest of
    /// the body moves.
    /// </summary>
    internal static readonly Arm PhoneAtEar = Arm.Bent(68, 24, 150, 4) with { Curl = 0.5f };
    internal static readonly Arm HoldingCigarette = Arm.Bent(4, 14, 95, 5) with { Curl = 0.3f };

    /// <summary>
    /// The hips move 0.035 m to the left over the standing leg, and the trunk rolls against the
    /// pelvis to keep the body upright.
    /// </summary>
    internal static readonly Stance OnLeftLeg = new()
    {
        Hips = new(-0.035f, -0.008f, 0),
        Pelvis = new(Yaw: 4, Roll: -4),
        Trunk = new(Yaw: -3, Roll: 6),
        LeftArm = Arm.Bent(-4, 12, 16, 12),
    };

    /// <summary>
    /// Has to follow OnLeftLeg, which must be initialised before it can be mirrored.
    /// </summary>
    static readonly Stance OnRightLeg = OnLeftLeg.Mirrored();

    /// <summary>
    /// The upper arms differ by 10 degrees in pitch, so one forearm lies above the other.
    /// </summary>
    static readonly Stance Folded = new()
    {
        Trunk = new(Pitch: -4),
        Gaze = new(Pitch: -5),
        LeftArm = Arm.Bent(36, 10, 100, 80).Fist,
        RightArm = Arm.Bent(26, 10, 96, 80).Fist,
        Legs = Leg.At(0.17f, 0, yaw: 16),
    };

    /// <summary>Feet apart with the left ahead, knees unlocked, and arms carried clear of the body.</summary>
    static readonly Stance Poised = new()
    {
        Hips = new(0.03f, -0.028f, -0.01f),
        Pelvis = new(1, 13, 4),
        Trunk = new(2, -7, -6),
        LeftArm = Arm.Bent(2, 15, 32, 24) with { Curl = 0.55f },
        RightArm = Arm.Bent(-9, 17, 36, 20) with { Curl = 0.7f },
        LeftLeg = Leg.At(-0.18f, 0.1f, yaw: -8),
        RightLeg = Leg.At(0.17f, -0.07f, yaw: 26),
    };

    /// <summary>
    /// Moves the weight 0.07 m to the left and 0.04 m forward. The legs come from Poised, so the
    /// feet stay put as Ready passes from one stance to the other.
    /// </summary>
    static readonly Stance PoisedForward = Poised with
    {
        Hips = new(-0.04f, -0.034f, 0.03f),
        Pelvis = new(2, 7, -3),
        Trunk = new(3, -5, 4),
        LeftArm = Arm.Bent(-7, 17, 30, 20) with { Curl = 0.7f },
        RightArm = Arm.Bent(0, 14, 40, 24).Fist,
    };

    /// <summary>
    /// The hands rest at 0.69 m, a little above the knees at 0.5 m, which takes the weight of the
    /// bent trunk.
    /// </summary>
    static readonly Stance Winded = new()
    {
        Hips = new(0, -0.1f, -0.13f),
        Pelvis = new(Pitch: 36),
        Trunk = new(Pitch: 22),
        Gaze = new(Pitch: 38),
        Arms = Arm.At(0.17f, 0.69f, 0.12f, flare: 0.7f),
    };

    /// <summary>
    /// The last key is at 5.6 s of 7, which leaves 1.4 s to shift back to the left leg.
    /// </summary>
    public static readonly AnimationClip Stand = Animate.Loop("Idle", 7,
        (0, OnLeftLeg), (1.4f, OnLeftLeg.Inhaling()), (2.7f, OnLeftLeg with { Gaze = new(Yaw: -7) }),
        (3.9f, OnRightLeg.Inhaling()), (5.6f, OnRightLeg with { Gaze = new(Yaw: 6) }));

    public static readonly AnimationClip Ready = Animate.Loop("ReadyIdle", 10,
        (0, Poised), (1.3f, Poised.Inhaling()), (2.6f, Poised), (3.3f, Glancing(Poised, 34).Inhaling()), (4.6f, Glancing(Poised, 38)),
        (5.8f, PoisedForward.Inhaling()), (6.9f, Glancing(PoisedForward, -30)), (8.3f, Glancing(PoisedForward, -26).Inhaling()));

    /// <summary>
    /// Passes through Stance.AtEase at 3.6 s, so the weight changes legs while the head swings from
    /// left to right.
    /// </summary>
    public static readonly AnimationClip LookAround = Animate.Loop("LookAround", 8,
        (0, OnLeftLeg), (1, Glancing(OnLeftLeg, -55)), (2.4f, Glancing(OnLeftLeg, -62)), (3.6f, Stance.AtEase.Inhaling()),
        (4.6f, Glancing(OnRightLeg, 50)), (6.4f, Glancing(OnRightLeg, 64)));

    public static readonly AnimationClip Phone = Animate.Loop("PhoneIdle", 6,
        (0, OnLeftLeg with { RightArm = PhoneAtEar, Gaze = new(8, 10, -8) }),
        (1.5f, OnLeftLeg with { RightArm = PhoneAtEar, LeftArm = Arm.Bent(12, 16, 85, -30).Flat, Gaze = new(-6, -8, -8) }),
        (2.2f, OnLeftLeg with { RightArm = PhoneAtEar, LeftArm = Arm.Bent(8, 14, 65, -5).Flat, Gaze = new(6, -4, -8) }),
        (4, OnRightLeg with { RightArm = PhoneAtEar, Gaze = new(14, 16, -8) }));

    /// <summary>
    /// The hand is at the mouth from 2.8 to 3.8 s, and the breath begins there. By 4.8 s it is
    /// lowered and the head is tipped back to breathe out.
    /// </summary>
    public static readonly AnimationClip Smoke = Animate.Loop("SmokeIdle", 7,
        (0, OnRightLeg with { RightArm = HoldingCigarette }),
        (2, OnRightLeg with { RightArm = HoldingCigarette, Gaze = new(Yaw: -14) }),
        (2.8f, OnRightLeg with { RightArm = Arm.At(0.1f, 1.5f, 0.18f, flare: 0.1f), Gaze = new(Pitch: 6) }),
        (3.8f, OnRightLeg.Inhaling() with { RightArm = Arm.At(0.1f, 1.5f, 0.17f, flare: 0.1f) }),
        (4.8f, OnRightLeg.Inhaling() with { RightArm = HoldingCigarette, Gaze = new(-22, -20) }));

    public static readonly AnimationClip ArmsFolded = Animate.Loop("ArmsFolded", 8,
        (0, Folded), (2, Glancing(Folded, 30)), (3.5f, Glancing(Folded, 34).Inhaling()), (6, Glancing(Folded, -24)));

    /// <summary>
    /// Lifts just the trunk and head, by 8 and 12 degrees, while the hands keep their place, which
    /// reads as panting.
    /// </summary>
    public static readonly AnimationClip Tired = Animate.Loop("TiredIdle", 0.9f,
        (0, Winded), (0.4f, Winded with { Trunk = new(Pitch: 14), Gaze = new(Pitch: 26) }));

    /// <summary>
    /// Gives the trunk three tenths of the turn, so the neck doesn't do it alone: a yaw of 34 turns
    /// the trunk to 10.2. Both yaws replace the stance's own, such as Poised's -7, while pitch and
    /// roll are kept.
    /// </summary>
    static Stance Glancing(Stance stance, float yaw) =>
        stance with { Gaze = stance.Gaze with { Yaw = yaw }, Trunk = stance.Trunk with { Yaw = yaw * 0.3f } };
}
