/*
 * Poses a body off the ground and joins the poses into two blended motions, Jump and Glide, and
 * the clip Land. Jump chooses an Arc by the leading leg, and the arc blends rise, apex and drop by
 * vertical speed. Glide blends five buffeted poses over the steering input. Their looped clips are
 * made by Flying, which gives them no root motion. The stances stand above the motions because
 * static fields are initialised in textual order.
 */
using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Clips;

/// <summary>Jumping, falling, landing and gliding. Off the ground, the body's velocity is left to the game.</summary>
public static class Airborne
{
    /// <summary>
    /// Drawn with the left knee leading, as Apex and Dropping are. Arc relies on that when it
    /// mirrors them for the other leg.
    /// </summary>
    static readonly Stance Rising = new()
    {
        Trunk = new(Pitch: -4, Yaw: -10),
        Gaze = new(Pitch: -8),
        LeftArm = Arm.Bent(-42, 22, 45).Fist,
        RightArm = Arm.Bent(72, 16, 80, 15).Fist,
        LeftLeg = Leg.Bent(72, 88),
        RightLeg = Leg.Bent(-16, 18, point: 45),
    };

    static readonly Stance Apex = new()
    {
        Pelvis = new(Pitch: 4),
        Trunk = new(Pitch: 12, Yaw: -5),
        LeftArm = Arm.Bent(-20, 48, 45),
        RightArm = Arm.Bent(36, 44, 60),
        LeftLeg = Leg.Bent(76, 100, 7),
        RightLeg = Leg.Bent(22, 105, 7, point: 35),
    };

    static readonly Stance Dropping = new()
    {
        Trunk = new(Pitch: 8),
        Gaze = new(Pitch: 20),
        Arms = Arm.Bent(18, 68, 38, -20).Flat,
        LeftLeg = Leg.Bent(34, 32, 7, point: 8),
        RightLeg = Leg.Bent(8, 44, 7),
    };

    static readonly Stance Absorbing = new()
    {
        Hips = new(0, -0.27f, -0.08f),
        Pelvis = new(Pitch: 20),
        Trunk = new(Pitch: 16),
        Gaze = new(Pitch: 16),
        Arms = Arm.Bent(36, 26, 48),
    };

    static readonly Stance Spread = new()
    {
        Pelvis = new(Pitch: 78),
        Trunk = new(Pitch: -18),
        Gaze = new(Pitch: 22),
        Arms = Arm.Bent(-8, 88, 70, -80).Flat,
        Legs = Leg.Bent(-4, 52, 17, point: 40),
    };

    static readonly Stance Tracking = Spread with
    {
        Pelvis = new(Pitch: 102),
        Gaze = new(Pitch: 48),
        Arms = Arm.Bent(-14, 24, 8).Flat,
        Legs = Leg.Bent(0, 8, 7, point: 50),
    };

    /// <summary>
    /// Pelvis pitch is 48 here, 78 in Spread and 102 in Tracking, so the blend along YInput tips
    /// the body steadily forward.
    /// </summary>
    static readonly Stance Braking = Spread with { Pelvis = new(Pitch: 48), Gaze = new(Pitch: 14), Legs = Leg.Bent(28, 78, 20) };

    static readonly Stance BankingRight = Spread with
    {
        Pelvis = new(66, 62, 55),
        Trunk = new(-18, 0, -10),
        Gaze = new(22, 22, -14),
        RightArm = Arm.Bent(-8, 66, 80, -70).Flat,
    };

    /// <summary>Steered by the vertical speed in "Jump"; the sign of "JumpLeg" says which knee leads.</summary>
    public static readonly Motion Jump = new LinearBlend("JumpLeg", (-0.1f, Arc(leadsLeft: true)), (0, Arc(leadsLeft: false)));

    /// <summary>
    /// Begins already 0.1 m down, sinks to the full 0.27 m at 0.1 s and takes the other 0.32 s to
    /// stand up.
    /// </summary>
    public static readonly AnimationClip Land = Animate.Once("Land",
        (0, Absorbing with { Hips = new(0, -0.1f, -0.02f), Arms = Arm.Bent(20, 50, 40) }), (0.1f, Absorbing),
        (0.42f, Stance.AtEase));

    /// <summary>Belly down, steered by "XInput" and "YInput".</summary>
    public static readonly Motion Glide = new PlanarBlend("XInput", "YInput",
        (0, 0, Buffeted("Glide", Spread)),
        (0, 1, Buffeted("GlideFast", Tracking)),
        (0, -1, Buffeted("GlideSlow", Braking)),
        (1, 0, Buffeted("GlideRight", BankingRight)),
        (-1, 0, Buffeted("GlideLeft", BankingRight.Mirrored())));

    static LinearBlend Arc(bool leadsLeft)
    {
        Stance Led(Stance stance) => leadsLeft ? stance : stance.Mirrored();
        // The legs change places every 0.4 s. Led treats both keys alike, so they stay opposite in
        // either arc.
        var fall = Flying("Fall", 0.8f, Led(Dropping), Led(Dropping.Mirrored() with { Arms = Arm.Bent(-10, 100, 30, -30).Flat }));
        // The thresholds ascend. A speed of -8 lies midway between -11 and -5, and so mixes Fall
        // and JumpDown equally.
        return new LinearBlend("Jump",
            (-11, fall), (-5, Flying("JumpDown", 1, Led(Dropping))), (0, Flying("JumpTop", 1, Led(Apex))),
            (4, Flying("JumpUp", 1, Led(Rising))));
    }

    /// <summary>
    /// Sets Hips outright instead of adding to it, which amounts to a lift of 0.015 m because the
    /// gliding stances leave Hips alone. The trunk keeps its pitch and roll.
    /// </summary>
    static AnimationClip Buffeted(string name, Stance stance) =>
        Flying(name, 0.7f, stance, stance with { Hips = new(0, 0.015f, 0), Trunk = stance.Trunk with { Yaw = 5 } });

    /// <summary>
    /// Without a second stance both keys hold the first, which makes a still pose.
    /// </summary>
    static AnimationClip Flying(string name, float length, Stance first, Stance? second = null) =>
        Animate.Loop(name, length, RootMotion.None, Vector3.Zero, (0, first), (length / 2, second ?? first));
}
