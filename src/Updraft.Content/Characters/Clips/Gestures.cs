/*
 * Makes short clips that start from standing, or from a weapon hold in the case of Present.
 * ToAndFro alternates two poses on a beat, and EachSide shows a pose and then its mirror image;
 * both finish in Stance.AtEase. BrandishBlade and Present finish with the weapon in hand instead.
 * Poses are borrowed from Idles and Fighting, so edits there show up here.
 */
using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Clips;

/// <summary>Short acts from a standing start: using an item, and showing off what the shop sells.</summary>
public static class Gestures
{
    static readonly Stance Relaxed = Idles.OnLeftLeg;

    static readonly Stance Drinking =
        Stance.AtEase with { LeftArm = Arm.At(-0.06f, 1.52f, 0.2f, 0.5f).Fist, Gaze = new(Pitch: -18) };

    /// <summary>
    /// The with applies to the result of Inhaling, so the gaze of -28 stands whatever Inhaling does
    /// to the head. It tips the head 10 degrees further back while the hand stays at the mouth.
    /// </summary>
    public static readonly AnimationClip UseItem = Animate.Once("ItemUse",
        (0, Stance.AtEase), (0.35f, Drinking), (0.7f, Drinking.Inhaling() with { Gaze = new(Pitch: -28) }), (1, Stance.AtEase));

    public static readonly AnimationClip Wave = ToAndFro("Wave", 0.25f, 4,
        Relaxed with { RightArm = Arm.Bent(10, 75, 105, -80).Flat, Gaze = new(Roll: 6) },
        Relaxed with { RightArm = Arm.Bent(10, 80, 62, -80).Flat, Gaze = new(Roll: 6) });

    public static readonly AnimationClip TipHat = ToAndFro("TipHat", 0.6f, 2,
        Relaxed with { RightArm = Arm.At(0.17f, 1.66f, 0.2f, 0.3f), Gaze = new(12, 22) },
        Relaxed with { RightArm = Arm.At(0.14f, 1.68f, 0.21f, 0.3f), Gaze = new(-4, -24) });

    /// <summary>
    /// Posed for the left sleeve only; EachSide mirrors it to show the right one.
    /// </summary>
    public static readonly AnimationClip AdmireSleeves = EachSide("AdmireSleeves",
        Relaxed with
        {
            Trunk = new(2, -18),
            LeftArm = Arm.Bent(48, 38, 50, 40),
            RightArm = Arm.Bent(0, 18, 30),
            Gaze = new(26, -42),
        });

    public static readonly AnimationClip AdmireLegs = EachSide("AdmireLegs",
        Relaxed with
        {
            Trunk = new(16, 14),
            Arms = Arm.Bent(-8, 24, 24),
            RightLeg = Leg.At(0.22f, 0.26f, 28, rock: -28),
            Gaze = new(46, 22),
        });

    public static readonly AnimationClip Flex = ToAndFro("Flex", 0.45f, 3,
        new Stance { Hips = new(0, -0.04f, 0), Arms = Arm.Bent(0, 85, 80, -88).Fist, Gaze = new(Yaw: 35) },
        new Stance { Trunk = new(Pitch: -7), Arms = Arm.Bent(0, 95, 122, -88).Fist, Gaze = new(Yaw: -35) });

    /// <summary>
    /// Arms replaces both of Guard's arms, while the feet stay as Guard has them and the hips sway
    /// 0.13 m from side to side.
    /// </summary>
    public static readonly AnimationClip Block = ToAndFro("Block", 0.35f, 4,
        Fighting.Guard with { Hips = new(-0.06f, -0.13f, 0), Trunk = new(16, -20, 10), Arms = Arm.Bent(75, 4, 125, 20).Fist },
        Fighting.Guard with { Hips = new(0.07f, -0.13f, 0), Trunk = new(16, -10, -12), Arms = Arm.Bent(75, 4, 125, 20).Fist });

    /// <summary>
    /// One step with the right knee up. OnTheSpot mirrors it for the other, so the arms must stay
    /// opposed to the legs here.
    /// </summary>
    public static readonly AnimationClip JogOnTheSpot = OnTheSpot(new Stance
    {
        Trunk = new(5, 8),
        LeftArm = Arm.Bent(35, 12, 95, 20).Fist,
        RightArm = Arm.Bent(-35, 12, 80).Fist,
        LeftLeg = Leg.At(-0.1f, -0.04f, rock: 14),
        RightLeg = Leg.Bent(78, 105),
    });

    /// <summary>Ends with the weapon raised, and is meant to stay there.</summary>
    public static readonly AnimationClip BrandishBlade = Animate.Once("BrandishBlade",
        (0, Stance.AtEase),
        (0.4f, Fighting.Armed with { RightArm = Arm.Gripping(new(0.36f, 1.55f, 0.08f), new(-50, 30), 0.5f) }),
        (0.6f, Fighting.Armed with { Trunk = new(14, -34), RightArm = Arm.Gripping(new(0, 1.1f, 0.52f), new(60, -40)) }),
        (1.2f, Fighting.Armed));

    /// <summary>Aims, and ends with the weapon at rest across the body or raised by the shoulder.</summary>
    public static AnimationClip Present(WeaponHold hold)
    {
        // The with binds tighter than the ??, so the raised grip is given only to the fallback. A
        // hold that has its own Carrying stance is used unchanged.
        var rest = hold.Carrying ?? Relaxed with { RightArm = Arm.Gripping(new(0.27f, 1.36f, 0.24f), new(-55, -50)) };
        // The first and last keys are the same stance, so the weapon returns to where it started.
        // The name is built from the aiming clip's, which keeps it different for holds whose
        // aiming clips have different names.
        return Animate.Once(
            $"Present{hold.Aim.Name}", (0, rest), (0.45f, hold.Aiming), (1.2f, hold.Aiming.Inhaling()), (1.8f, rest));
    }

    /// <summary>
    /// Each side is held for 0.6 s with a breath in it, and the change of sides takes another 0.6
    /// s.
    /// </summary>
    static AnimationClip EachSide(string name, Stance stance) => Animate.Once(name,
        (0, Stance.AtEase), (0.5f, stance), (1.1f, stance.Inhaling()), (1.7f, stance.Mirrored()),
        (2.3f, stance.Mirrored().Inhaling()), (2.8f, Stance.AtEase));

    static AnimationClip OnTheSpot(Stance step) => ToAndFro("JogOnTheSpot", 0.26f, 8, step, step.Mirrored());

    /// <summary>
    /// Even beats show the first pose and odd ones the second, so an even count ends on the second.
    /// </summary>
    static AnimationClip ToAndFro(string name, float beat, int beats, Stance to, Stance fro)
    {
        // The time to reach the first pose from standing, and again to leave the last one.
        const float lead = 0.45f;
        var keys = Enumerable.Range(0, beats).Select(i => (lead + i * beat, i % 2 == 0 ? to : fro));
        // The last beat falls at lead + (beats - 1) * beat, and one more lead brings the figure to
        // rest. Wave has 4 beats of 0.25 s, at 0.45, 0.7, 0.95 and 1.2 s, and ends at 1.65 s.
        return Animate.Once(name, [(0, Stance.AtEase), .. keys, (2 * lead + (beats - 1) * beat, Stance.AtEase)]);
    }
}
