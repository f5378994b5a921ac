using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Posing;

/// <summary>
/// A way of walking or running. A foot on the ground moves back at exactly the speed at which the root moves on, so it
/// cannot slide. Every gait starts as the left foot lands, so any two blend. Lengths are metres and angles degrees.
/// </summary>
public sealed record Gait
{
    const int FramesPerCycle = 40;

    /// <summary>The share of the ground's speed that a foot keeps as it leaves, and has again as it lands.</summary>
    const float FollowThrough = 0.55f, PawBack = 0.4f;

    /// <summary>How far each degree of banking carries the hips inside the feet.</summary>
    const float HipsPerBank = 0.009f;

    public required float Speed { get; init; }

    /// <summary>Seconds for two steps.</summary>
    public required float Cycle { get; init; }

    /// <summary>The share of the cycle that each foot is down. Below a half there is flight between the steps.</summary>
    public required float Contact { get; init; }

    /// <summary>The direction of travel, to the right of straight ahead.</summary>
    public float Heading { get; init; }

    /// <summary>How far the hips and feet turn to the right, while the chest keeps facing ahead.</summary>
    public float Swivel { get; init; }

    /// <summary>How far behind the hips the middle of a step lies.</summary>
    public float Trail { get; init; }

    /// <summary>From the line of travel to each foot.</summary>
    public float Track { get; init; } = 0.08f;

    public float ToeOut { get; init; } = 6;

    public float Lift { get; init; }

    /// <summary>The rock of the foot as it lands and as it leaves.</summary>
    public (float Landing, float Leaving) Rock { get; init; }

    public float Crouch { get; init; }

    /// <summary>How far the hips rise over the planted foot. A runner sinks there instead.</summary>
    public float Bounce { get; init; }

    public float Sway { get; init; }

    /// <summary>How far the hips turn with the leading leg. The shoulders turn against them.</summary>
    public float Twist { get; init; }

    /// <summary>How far the shoulders roll from side to side.</summary>
    public float Swagger { get; init; }

    public float Lean { get; init; }

    /// <summary>How far the body tips into a turn to the right. The head turns to look through it.</summary>
    public float Bank { get; init; }

    public float ArmSwing { get; init; }

    public float ArmSpread { get; init; } = 9;

    /// <summary>The elbow's bend with the arm behind, and ahead.</summary>
    public (float Behind, float Ahead) Elbow { get; init; }

    public float Curl { get; init; }

    /// <summary>A last word on every pose: a phone at the ear, a hanging head.</summary>
    public Func<Stance, Stance> Manner { get; init; } = stance => stance;

    Vector3 Direction => Vector3.Transform(Vector3.UnitZ, Rotations.Euler(0, Heading, 0));

    public AnimationClip ToClip(string name) => new(name, Cycle)
    {
        Loops = true,
        Velocity = Direction * Speed,
        Frames = [.. Enumerable.Range(0, FramesPerCycle + 1).Select(frame => At(frame / (float)FramesPerCycle).ToPose())],
    };

    /// <summary>The pose at a fraction of the cycle.</summary>
    public Stance At(float phase)
    {
        // Each runs from -1 to 1: the left leg is ahead; the weight is on the left foot; a foot is under the hips.
        var leftLeads = MathF.Cos(MathF.Tau * (phase - Contact / 2 + 0.3f));
        var onLeft = MathF.Cos(MathF.Tau * (phase - Contact / 2));
        var overFoot = 2 * onLeft * onLeft - 1;
        var lean = Direction * Lean;
        return Manner(new Stance
        {
            Hips = new Vector3(HipsPerBank * Bank - Sway * onLeft, Bounce * overFoot - Crouch, 0),
            Pelvis = new Turn(lean.Z * 0.5f, Swivel + Twist * leftLeads, -Twist * 0.4f * onLeft - Bank),
            Trunk = new Turn(lean.Z * 0.5f, -Swivel - Twist * 2 * leftLeads, (Twist * 0.4f + Swagger) * onLeft - lean.X * 0.5f),
            Gaze = new Turn(lean.Z * 0.25f, Bank),
            LeftArm = ArmAt(-leftLeads),
            RightArm = ArmAt(leftLeads),
            LeftLeg = LegAt(phase % 1, side: -1),
            RightLeg = LegAt((phase + 0.5f) % 1, side: 1),
        });
    }

    Arm ArmAt(float ahead)
    {
        var share = (ahead + 1) / 2;
        var elbow = float.Lerp(Elbow.Behind, Elbow.Ahead, share);
        return Arm.Bent(ArmSwing * (ahead - 0.15f), ArmSpread, elbow, twist: 6 + 16 * share) with { Curl = Curl };
    }

    Leg LegAt(float phase, float side)
    {
        var (ahead, lift, rock) = phase < Contact ? Planted(phase / Contact) : Swinging((phase - Contact) / (1 - Contact));
        var beside = Vector3.Transform(Vector3.UnitX * side * Track, Rotations.Euler(0, Swivel, 0));
        var sole = beside + Direction * (ahead * Speed * Cycle * Contact - Trail);
        return Leg.At(sole.X, sole.Z, Swivel + side * ToeOut, rock, lift);
    }

    /// <summary>How far ahead the foot is, in lengths of ground covered while it is down; its lift; and its rock.</summary>
    (float Ahead, float Lift, float Rock) Planted(float t)
    {
        var settling = MathF.Max(0, 1 - t / 0.25f);
        var pushing = MathF.Max(0, (t - 0.5f) / 0.5f);
        return (0.5f - t, 0, Rock.Landing * settling * settling + Rock.Leaving * pushing * pushing);
    }

    (float Ahead, float Lift, float Rock) Swinging(float t)
    {
        var groundSpeed = (1 - Contact) / Contact;
        var eased = Ease.Smooth(t);
        var ahead = eased - 0.5f + groundSpeed * t * (1 - t) * (PawBack * t - FollowThrough * (1 - t));

        // The heel flicks up early, and the foot comes in low.
        var arc = MathF.Sin(MathF.PI * MathF.Pow(t, 0.8f));
        var flick = Rock.Leaving * Lift * 3 * arc * (1 - t);
        return (ahead, Lift * arc, float.Lerp(Rock.Leaving, Rock.Landing, eased) + flick);
    }
}
