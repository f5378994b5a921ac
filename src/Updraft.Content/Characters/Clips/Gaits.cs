/*
 * Describes each way of walking and running as a set of numbers, from which clips are made
 * elsewhere. Two bases are written out, Walk and Jog, and the rest copy one of them, directly or
 * through Run or Backpedal, and override what differs. A change to a base therefore reaches its
 * copies wherever they don't set that value. Each base must stand above its copies, because static
 * fields are initialised in textual order.
 */
using Updraft.Content.Characters.Posing;

namespace Updraft.Content.Characters.Clips;

/// <summary>The ways in which people get about. Vary one with <c>with</c>, and make a clip of it with <c>ToClip</c>.</summary>
public static class Gaits
{
    public static readonly Gait Walk = new()
    {
        Speed = 1.3f,
        Cycle = 1.04f,
        Contact = 0.57f,
        Trail = 0.085f,
        Lift = 0.05f,
        Rock = (-20, 40),
        Crouch = 0.022f,
        Bounce = 0.014f,
        Sway = 0.018f,
        Twist = 6,
        Lean = 3,
        ArmSwing = 22,
        Elbow = (10, 34),
    };

    /// <summary>
    /// Keeps Walk's speed, as Prowl and Shuffle do. Since Speed times Cycle is the ground covered
    /// in a cycle, the longer Cycle makes longer strides: 1.46 m a cycle against 1.35 m.
    /// </summary>
    public static readonly Gait Swagger = Walk with
    {
        Cycle = 1.12f,
        Track = 0.115f,
        ToeOut = 15,
        Crouch = 0.038f,
        Bounce = 0.022f,
        Sway = 0.035f,
        Twist = 9,
        Swagger = 5,
        Lean = -3,
        ArmSwing = 20,
        ArmSpread = 17,
        Elbow = (24, 44),
        Curl = 0.6f,
    };

    public static readonly Gait Prowl = Walk with
    {
        Cycle = 0.96f,
        Track = 0.105f,
        Crouch = 0.03f,
        Twist = 8,
        Swagger = 3,
        Lean = 9,
        ArmSwing = 16,
        ArmSpread = 16,
        Elbow = (55, 80),
        Curl = 1,
    };

    /// <summary>
    /// The shorter Cycle at the same speed gives small, quick steps, 1.12 m a cycle.
    /// </summary>
    public static readonly Gait Shuffle = Walk with
    {
        Cycle = 0.86f,
        Lift = 0.035f,
        Rock = (-10, 30),
        Crouch = 0.05f,
        Bounce = 0.01f,
        Twist = 3,
        Lean = 16,
        ArmSwing = 10,
        Elbow = (35, 45),
    };

    /// <summary>
    /// A base of its own, not a copy of Walk: Contact is below a half here and above it there, and
    /// Bounce has the opposite sign.
    /// </summary>
    public static readonly Gait Jog = new()
    {
        Speed = 3.4f,
        Cycle = 0.68f,
        Contact = 0.33f,
        Trail = 0.11f,
        Track = 0.07f,
        Lift = 0.2f,
        Rock = (-8, 50),
        Crouch = 0.05f,
        Bounce = -0.03f,
        Sway = 0.012f,
        Twist = 7,
        Lean = 9,
        ArmSwing = 32,
        ArmSpread = 12,
        Elbow = (66, 92),
        Curl = 0.8f,
    };

    public static readonly Gait Run = Jog with
    {
        Speed = 5.4f,
        Cycle = 0.6f,
        Contact = 0.26f,
        Trail = 0.14f,
        Lift = 0.29f,
        Rock = (-6, 56),
        Crouch = 0.055f,
        Bounce = -0.034f,
        Twist = 9,
        Lean = 15,
        ArmSwing = 46,
        ArmSpread = 16,
        Elbow = (76, 102),
    };

    /// <summary>
    /// Takes Sway from Jog by way of Run, and sets Curl back to 0 from the 0.8 it would inherit.
    /// </summary>
    public static readonly Gait Sprint = Run with
    {
        Speed = 8.4f,
        Cycle = 0.5f,
        Contact = 0.21f,
        Trail = 0.18f,
        Track = 0.06f,
        Lift = 0.45f,
        Rock = (4, 62),
        Crouch = 0.066f,
        Bounce = -0.028f,
        Twist = 11,
        Lean = 27,
        ArmSwing = 66,
        Elbow = (60, 105),
        Curl = 0,
    };

    /// <summary>
    /// Still moves at Jog's speed. Manner replaces the whole gaze, including any yaw or roll in the
    /// stance it is given.
    /// </summary>
    public static readonly Gait Tired = Jog with
    {
        Cycle = 0.72f,
        Lift = 0.13f,
        Crouch = 0.075f,
        Sway = 0.03f,
        Swagger = 5,
        Lean = 24,
        ArmSwing = 20,
        Elbow = (35, 60),
        Curl = 0,
        Manner = stance => stance with { Gaze = new(Pitch: 22) },
    };

    /// <summary>
    /// Manner replaces both arms, so the arms of the stance it is given don't show.
    /// </summary>
    public static readonly Gait Flee = Run with
    {
        Lean = 20,
        Manner = stance => stance with { Arms = Arm.Bent(115, 32, 120, 45), Gaze = new(Pitch: 18) },
    };

    /// <summary>
    /// Twist and ArmSwing are negative because the legs swing the other way when travelling
    /// backwards. Strafe copies this gait for headings beyond 90 degrees and measures the swivel
    /// from straight back: 135 gives (135 - 180) * 0.8 = -36, and 180 gives 0. Up to 90 it copies
    /// Jog, and 45 gives 32.4.
    /// </summary>
    public static readonly Gait Backpedal = Jog with
    {
        Speed = 2.9f,
        Cycle = 0.58f,
        Contact = 0.38f,
        Heading = 180,
        Trail = -0.02f,
        Track = 0.1f,
        Lift = 0.11f,
        Rock = (30, 0),
        Crouch = 0.075f,
        Bounce = -0.018f,
        Twist = -4,
        Lean = -5,
        ArmSwing = -16,
    };

    /// <summary>Travels at an angle to the right, -180 to 180, with the chest facing ahead.</summary>
    public static Gait Strafe(float heading) => MathF.Abs(heading) <= 90
        ? Jog with { Cycle = 0.62f, Heading = heading, Swivel = heading * 0.72f, Twist = 3, Lean = 5, ArmSwing = 16 }
        : Backpedal with { Heading = heading, Swivel = (heading - MathF.CopySign(180, heading)) * 0.8f };
}
