/*
 * Turns the proportions of one build into a skeleton and the volumes that skin and clothes are
 * measured from. The constructor does the work once: it fixes the shoulder, then stacks level cuts
 * from the bottom up into a form for each body part, scaling each cut by the proportions that
 * matter at its height. Cuts sit at the same heights for every build and only widths, depths and
 * sideways places vary, so garments can name fixed heights.
 */
using Updraft.Engine.Animation;

namespace Updraft.Content.Characters.Looks;

/// <summary>The forms of one build at rest. Limbs are those on the right.</summary>
public sealed class Figure
{
    /// <summary>Where tops end and trousers begin.</summary>
    public const float Waist = 1.03f;

    public const float Neckline = 1.515f;

    /// <summary>
    /// Six points make a form of 12 sides, since Form mirrors them, and the four of Round make 8.
    /// The outermost points reach 1, so a cut's half width, front and back are its real limits
    /// before padding.
    /// </summary>
    static readonly Vector2[] Boxy =
        [new(0.24f, 1), new(0.72f, 0.84f), new(1, 0.32f), new(1, -0.32f), new(0.72f, -0.86f), new(0.24f, -1)];
    static readonly Vector2[] Oval =
        [new(0.3f, 1), new(0.76f, 0.76f), new(1, 0.26f), new(1, -0.26f), new(0.74f, -0.73f), new(0.27f, -1)];
    static readonly Vector2[] Round = [new(0.42f, 1), new(1, 0.42f), new(1, -0.42f), new(0.42f, -1)];

    public Figure(Build build)
    {
        // Set first because the skeleton and the arm both take it; one shared value keeps the arm
        // on its bones whatever the shoulders.
        ShoulderX = Anatomy.ShoulderReach * build.Shoulders;
        Skeleton = Anatomy.SkeletonWith(ShoulderX);
        Trunk = TrunkOf(build);
        Arm = ArmOf(build.Limbs, ShoulderX);
        Leg = LegOf(build);
        Head = HeadOf(build.Jaw);
        // Starts 0.045 below the neckline and ends 0.084 above the bottom of the head, so no gap
        // opens at either joint.
        Neck = new Form(Round, new(1.47f, 0.054f * build.Jaw, 0.045f, -0.06f), new(1.63f, 0.047f * build.Jaw, 0.05f, -0.052f));
    }

    public Skeleton Skeleton { get; }

    public float ShoulderX { get; }

    public Form Trunk { get; }

    public Form Arm { get; }

    public Form Leg { get; }

    public Form Neck { get; }

    public Form Head { get; }

    /// <summary>Hangs from the waist to the ankles, wide enough for both legs: skirts and coat tails.</summary>
    public Form Drape => new(Oval,
        new(0.3f, Trunk.At(0.9f).HalfWidth + 0.075f, 0.175f, -0.19f),
        new(0.7f, Trunk.At(0.9f).HalfWidth + 0.05f, 0.14f, -0.16f),
        new(0.88f, Trunk.At(0.9f).HalfWidth + 0.026f, Trunk.At(0.97f).Front + 0.016f, Trunk.At(0.9f).Back - 0.016f),
        Trunk.At(0.97f) with { HalfWidth = Trunk.At(0.97f).HalfWidth + 0.008f },
        Trunk.At(Waist + 0.03f));

    static Form TrunkOf(Build b)
    {
        var midriff = (b.Waist + b.Chest) / 2;
        // Hips count twice: hips of 1.2 and a waist of 0.9 give (2.4 + 0.9) / 3 = 1.1.
        var seat = (b.Hips * 2 + b.Waist) / 3;
        // Belly and bust are added to the front alone, so a heavy build grows forwards while its
        // back keeps its line.
        return new Form(Boxy,
            new(0.81f, 0.09f, 0.04f, -0.055f),
            new(0.89f, 0.162f * b.Hips, 0.08f * b.Hips, -0.106f * b.Hips),
            new(0.97f, 0.163f * seat, 0.096f * seat + b.Belly * 0.6f, -0.108f * b.Hips),
            new(1.08f, 0.148f * b.Waist, 0.098f * b.Waist + b.Belly, -0.088f * b.Waist),
            new(1.2f, 0.158f * midriff, 0.108f * midriff + b.Belly * 0.7f, -0.096f * midriff),
            new(1.3f, 0.176f * b.Chest, 0.12f * b.Chest + b.Bust, -0.108f * b.Chest),
            new(1.39f, 0.18f * b.Shoulders, 0.104f * b.Chest, -0.106f * b.Chest),
            new(1.458f, 0.176f * b.Shoulders, 0.062f, -0.08f),
            new(Neckline, 0.056f, 0.04f, -0.06f));
    }

    static Form ArmOf(float girth, float x)
    {
        // The inset draws the topmost cuts towards the body, which rounds the arm into the
        // shoulder. It is not scaled by girth.
        Section Cut(float y, float across, float along, float inset = 0) =>
            new(y, across * girth, along * girth, -along * girth, x - inset);
        return new Form(Round,
            Cut(Anatomy.Wrist - 0.01f, 0.024f, 0.029f),
            Cut(1.06f, 0.041f, 0.044f),
            Cut(Anatomy.Elbow, 0.038f, 0.041f),
            Cut(1.21f, 0.042f, 0.047f),
            Cut(1.37f, 0.051f, 0.057f),
            Cut(1.428f, 0.05f, 0.054f, 0.008f),
            Cut(1.458f, 0.026f, 0.034f, 0.032f));
    }

    static Form LegOf(Build b)
    {
        var thigh = (b.Hips + b.Limbs) / 2;
        // Takes half of the limbs' deviation: limbs of 1.2 give a calf of 1.1.
        var calf = (1 + b.Limbs) / 2;
        Section Cut(float y, float across, float front, float back, float girth) =>
            new(y, across * girth, front * girth, -back * girth, Anatomy.HipReach);
        // The two top cuts set their own x to about their half width, so the inner edge stays at
        // the middle (0.084 - 0.084 = 0) and wide hips do not push one leg into the other.
        return new Form(Round,
            Cut(0.06f, 0.032f, 0.036f, 0.04f, calf),
            Cut(0.15f, 0.033f, 0.035f, 0.04f, calf),
            Cut(0.35f, 0.053f, 0.048f, 0.068f, calf),
            Cut(0.44f, 0.051f, 0.052f, 0.056f, calf),
            Cut(Anatomy.Knee, 0.053f, 0.062f, 0.052f, calf),
            Cut(0.57f, 0.06f, 0.066f, 0.058f, thigh),
            Cut(0.75f, 0.077f, 0.083f, 0.083f, thigh),
            new(0.87f, 0.084f * b.Hips, 0.086f * b.Hips, -0.104f * b.Hips, 0.084f * b.Hips),
            new(0.965f, 0.074f * b.Hips, 0.072f * b.Hips, -0.082f * b.Hips, 0.076f * b.Hips));
    }

    /// <summary>
    /// The jaw shapes only the three lowest cuts, the third by half. From 1.675 up all heads are
    /// alike, so hats need no fitting to the build.
    /// </summary>
    static Form HeadOf(float jaw) => new(Oval,
        new(1.546f, 0.032f * jaw, 0.092f, 0.03f),
        new(1.574f, 0.068f * jaw, 0.103f, -0.028f),
        new(1.622f, 0.085f * (1 + jaw) / 2, 0.107f, -0.074f),
        new(1.675f, 0.093f, 0.106f, -0.1f),
        new(1.73f, 0.094f, 0.105f, -0.107f),
        new(1.775f, 0.08f, 0.086f, -0.094f),
        new(Anatomy.Height - 0.005f, 0.042f, 0.042f, -0.054f));
}
