/*
 * Raises a fallen body to its feet in two clips, one from the back and one from the chest. Both
 * hold the lying pose for 0.25 s, push up with the hands, pass through a squat and end in
 * Stance.AtEase after the same Length. The lying and squatting stances must stay above the clips
 * that copy them.
 */
using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Clips;

/// <summary>Rising from the ground. Both clips start slowly, while the fallen pose still blends into them.</summary>
public static class GettingUp
{
    const float Length = 1.85f;

    /// <summary>
    /// Hips is an offset from standing, so -0.84 leaves them 0.12 m above the ground, given
    /// Anatomy.Hips of 0.96. Changing that height means adjusting the offsets here.
    /// </summary>
    static readonly Stance OnBack = new()
    {
        Hips = new(0, -0.84f, -0.42f),
        Pelvis = new(Pitch: -88),
        Gaze = new(Pitch: -80),
        Arms = Arm.Bent(0, 36, 30),
        Legs = Leg.At(0.14f, 0.3f, yaw: 10, rock: -50),
    };

    static readonly Stance OnChest = new()
    {
        Hips = new(0, -0.83f, 0.1f),
        Pelvis = new(Pitch: 88),
        Gaze = new(Pitch: 68),
        Arms = Arm.Pressing(0.42f, 0.62f),
        Legs = Leg.At(0.125f, -0.93f, rock: 80),
    };

    static readonly Stance Squatting = new()
    {
        Hips = new(0, -0.45f, -0.17f),
        Pelvis = new(Pitch: 28),
        Trunk = new(Pitch: 26),
        Gaze = new(Pitch: 24),
        Arms = Arm.Bent(50, 16, 45),
    };

    /// <summary>
    /// At 0.7 s the hips are still where they lay, so the trunk sits up first. They then rise to
    /// 0.28 m, 0.51 m and full height.
    /// </summary>
    public static readonly AnimationClip FromBack = Animate.Once("StandUpFromBack",
        (0, OnBack),
        (0.25f, OnBack),
        (0.7f, Stance.AtEase with
        {
            Hips = OnBack.Hips,
            Pelvis = new(Pitch: -42),
            Trunk = new(Pitch: 34),
            Gaze = new(Pitch: 8),
            Arms = Arm.Pressing(0.42f, -0.55f),
            RightLeg = Leg.At(0.14f, 0.12f, yaw: 9),
        }),
        (1.02f, Squatting with
        {
            Hips = new(0.04f, -0.68f, -0.3f),
            Pelvis = new(-4, 14),
            Trunk = new(34, 10, -14),
            LeftArm = Arm.Bent(80, 10, 25),
            RightArm = Arm.Pressing(0.42f, -0.26f),
        }),
        (1.32f, Squatting),
        (Length, Stance.AtEase));

    /// <summary>
    /// The feet are drawn in as the hips rise. The left one comes under the body at 1.05 s, and the
    /// right follows from -0.62 to -0.3, lifted 0.06 m at 1.42 s so that it steps and doesn't
    /// slide.
    /// </summary>
    public static readonly AnimationClip FromChest = Animate.Once("StandUpFromChest",
        (0, OnChest),
        (0.25f, OnChest),
        (0.7f, OnChest with
        {
            Hips = new(0, -0.5f, 0.04f),
            Pelvis = new(Pitch: 76),
            Gaze = new(Pitch: 52),
            Arms = Arm.Pressing(0.36f, 0.6f),
            Legs = Leg.At(0.125f, -0.7f, rock: 72),
        }),
        (1.05f, Squatting with
        {
            Hips = new(0, -0.48f, -0.2f),
            Pelvis = new(Pitch: 48),
            Gaze = new(Pitch: 32),
            RightArm = Arm.At(0.27f, 0.26f, 0.34f).Flat,
            RightLeg = Leg.At(0.125f, -0.62f, rock: 62),
        }),
        (1.42f, Squatting with
        {
            Hips = new(-0.03f, -0.2f, -0.1f),
            Trunk = new(Pitch: 10),
            RightLeg = Leg.At(0.125f, -0.3f, rock: 40, lift: 0.06f),
        }),
        (Length, Stance.AtEase));
}
