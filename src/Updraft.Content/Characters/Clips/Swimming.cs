/*
 * Builds looping clips for floating upright, crawling and diving out of a few key stances.
 * Treading and Prone place the body against the waterline, Kicking adds the legs to three arm
 * phases, and CrawlStroke mirrors those phases into a full cycle. Static fields initialise from
 * top to bottom, so the stances must stay above the clips that read them.
 */
using Updraft.Content.Characters.Posing;
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Clips;

/// <summary>Strokes in the water. They leave the speed to the swimmer's controller, since a push of their own would add to it.</summary>
public static class Swimming
{
    /// <summary>How far the surface is above the root of a swimmer who floats.</summary>
    public const float Waterline = 1.2f;

    static readonly Stance Treading = new()
    {
        Hips = new(0, Waterline - 1.44f, -0.1f),
        Pelvis = new(Pitch: 14),
        Gaze = new(Pitch: -6),
        Arms = Arm.Bent(38, 62, 30, 20).Flat,
        LeftLeg = Leg.Bent(58, 92, 14),
        RightLeg = Leg.Bent(14, 26, 14, point: 40),
    };

    /// <summary>
    /// Hips is an offset: 1.2 - 1.08 lifts the body by 0.12, where Treading sinks it by 0.24. Both
    /// follow Waterline if it changes.
    /// </summary>
    static readonly Stance Prone = new()
    {
        Hips = new(0, Waterline - 1.08f, -0.2f),
        Pelvis = new(Pitch: 80),
        Gaze = new(Pitch: 38),
        Legs = Leg.Bent(0, 8, 3, point: 55),
    };

    static readonly Stance RightReaches = Kicking(Prone, 1) with
    {
        Trunk = new(-6, -22),
        RightArm = Arm.Bent(168, 8, 8).Flat,
        LeftArm = Arm.Bent(-4, 12, 12).Flat,
    };

    static readonly Stance RightCatches = Kicking(Prone, -1) with
    {
        Trunk = new(-6, -34),
        Gaze = new(30, -30, 20),
        RightArm = Arm.Bent(125, 10, 25).Flat,
        LeftArm = Arm.Bent(-35, 70, 95, 20),
    };

    static readonly Stance RightPulls = Kicking(Prone, 1) with
    {
        Trunk = new(-6, -8),
        RightArm = Arm.Bent(55, 18, 60, 20).Flat,
        LeftArm = Arm.Bent(-12, 140, 60, -30).Flat,
    };

    /// <summary>
    /// The second key keeps only the mirrored legs, trunk and head; its own arms and hips replace
    /// the rest, so the body bobs by 0.04 once per loop.
    /// </summary>
    public static readonly AnimationClip Tread = Animate.Loop("Tread", 1.6f, RootMotion.None, Vector3.Zero,
        (0, Treading),
        (0.8f, Treading.Mirrored() with { Hips = new(0, Waterline - 1.4f, -0.1f), Arms = Arm.Bent(52, 22, 52, 55).Flat }));

    public static readonly AnimationClip Crawl = CrawlStroke("Crawl", 1.5f);

    public static readonly AnimationClip FastCrawl = CrawlStroke("FastCrawl", 1);

    /// <summary>Breaststroke, for under water.</summary>
    public static readonly AnimationClip Dive = Animate.Loop("Dive", 1.5f, RootMotion.None, Vector3.Zero,
        (0, Prone with { Arms = Arm.Bent(168, 2, 6).Flat }),
        (0.4f, Prone with { Arms = Arm.Bent(130, 55, 25).Flat }),
        (0.75f, Prone with { Trunk = new(Pitch: -14), Arms = Arm.Bent(35, 35, 110, 30).Flat, Legs = Leg.Bent(25, 70, 12) }),
        (1, Prone with { Arms = Arm.Bent(105, 5, 95, 20).Flat, Legs = Leg.Bent(48, 118, 24, point: -10) }),
        (1.22f, Prone with { Arms = Arm.Bent(160, 2, 20).Flat, Legs = Leg.Bent(8, 22, 22, point: 30) }));

    /// <summary>
    /// A beat of 1 gives the left leg 12 and 8 and the right -12 and 32; a beat of -1 swaps them.
    /// </summary>
    static Stance Kicking(Stance stance, float beat) => stance with
    {
        LeftLeg = Leg.Bent(12 * beat, 20 - 12 * beat, 3, point: 55),
        RightLeg = Leg.Bent(-12 * beat, 20 + 12 * beat, 3, point: 55),
    };

    static AnimationClip CrawlStroke(string name, float length)
    {
        // The beats run 1, -1, 1 and then, mirrored, -1, 1, -1, so the legs change over at every
        // key, even across the loop's seam.
        Stance[] keys =
            [RightReaches, RightCatches, RightPulls, RightReaches.Mirrored(), RightCatches.Mirrored(), RightPulls.Mirrored()];
        // A length of 1.5 puts the keys at 0, 0.25 and so on to 1.25; the last sixth leads back to
        // the first key.
        return Animate.Loop(
            name, length, RootMotion.None, Vector3.Zero, [.. keys.Select((key, i) => (length * i / keys.Length, key))]);
    }
}
