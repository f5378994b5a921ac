/*
 * Builds the balloon's template from a small hierarchy, three animation clips and a controller.
 * The clips drive the skin's scale and the share of string paid out, and the Ballon's inflate and
 * burst triggers choose between them. Animated properties find their objects by child name, so the
 * hierarchy and the tracks must change together. Static fields initialise in textual order, so the
 * properties must stay above the clips, and the clips above the controller.
 */
using Updraft.Content.Effects;
using Updraft.Engine.Animation;
using Updraft.Engine.Graphics;
using Updraft.Engine.Particles;
using Updraft.Engine.Physics;
using Updraft.Game.World.Balloons;

namespace Updraft.Content.Balloons;

/// <summary>The balloon: it swells up its string in three breaths, wobbles as rubber does, and goes with a bang.</summary>
public static class Balloon
{
    /// <summary>The seconds before it lifts, and from the bang until its string has fallen.</summary>
    const float BlowTime = 0.6f;

    const string EnvelopeName = "Envelope", SkinName = "Skin";

    static readonly AnimatedProperty PaidOut =
        AnimatedProperty.Of<BalloonEnvelope>(envelope => envelope.PaidOut, (envelope, share) => envelope.PaidOut = share)
            .On(EnvelopeName);

    /// <summary>
    /// Sets X and Z together to keep the skin round and leaves Y alone, so this track and Height
    /// can drive one scale without undoing each other.
    /// </summary>
    static readonly AnimatedProperty Girth = SkinScale(scale => scale.X, (scale, girth) => scale with { X = girth, Z = girth });
    static readonly AnimatedProperty Height = SkinScale(scale => scale.Y, (scale, height) => scale with { Y = height });

    /// <summary>
    /// After the last breath girth and height swing against each other: 1.18 and 0.92 at 0.5 s,
    /// then 0.86 and 1.2 at 0.68 s. All tracks end at 1, where Bob begins, so the change of clip
    /// does not jump.
    /// </summary>
    static readonly AnimationClip Inflate = new("Inflate", 1.5f)
    {
        Tracks =
        [
            Girth.Through(
                (0, 0.05f), (0.12f, 0.42f), (0.18f, 0.38f), (0.3f, 0.8f), (0.36f, 0.72f), (0.5f, 1.18f),
                (0.68f, 0.86f), (0.88f, 1.08f), (1.08f, 0.96f), (1.3f, 1.02f), (1.5f, 1)),
            Height.Through(
                (0, 0.15f), (0.1f, 0.55f), (0.18f, 0.5f), (0.28f, 0.85f), (0.36f, 0.82f), (0.5f, 0.92f),
                (0.68f, 1.2f), (0.88f, 0.92f), (1.08f, 1.05f), (1.3f, 0.98f), (1.5f, 1)),
            PaidOut.Through((0, 0), (0.25f, 0.15f), (BlowTime, 1)),
        ],
    };

    /// <summary>
    /// First and last keys match, so the loop has no seam. The constant PaidOut track holds the
    /// string at full length.
    /// </summary>
    static readonly AnimationClip Bob = new("Bob", 2.2f)
    {
        Loops = true,
        Tracks =
        [
            Girth.Through((0, 1), (1.1f, 0.975f), (2.2f, 1)),
            Height.Through((0, 1), (1.1f, 1.04f), (2.2f, 1)),
            PaidOut.Through((0, 1)),
        ],
    };

    /// <summary>
    /// The skin swells until 0.04 s and is scaled to nothing by 0.06 s. Only then does the string
    /// go, over the remaining 0.54 s.
    /// </summary>
    static readonly AnimationClip Burst = new("Burst", BlowTime)
    {
        Tracks =
        [
            Girth.Through((0, 1.1f), (0.04f, 1.3f), (0.06f, 0)),
            Height.Through((0, 1), (0.04f, 1.15f), (0.06f, 0)),
            PaidOut.Through((0, 1), (0.06f, 1), (BlowTime, 0)),
        ],
    };

    static readonly AnimatorController Controller = new("Balloon")
    {
        Parameters = [AnimatorParameter.Trigger(Ballon.InflateTrigger), AnimatorParameter.Trigger(Ballon.BurstTrigger)],
        Layers =
        [
            new AnimatorLayer
            {
                // Burst has no exit, so the skin stays at zero scale until the inflate trigger
                // starts the balloon again.
                States = [new("Inflate", Inflate) { Exits = [Transition.To("Bob").After(1)] }, new("Bob", Bob), new("Burst", Burst)],
                FromAnyState =
                [
                    Transition.To("Inflate").When(Ballon.InflateTrigger).Over(0),
                    Transition.To("Burst").When(Ballon.BurstTrigger).Over(0),
                ],
            },
        ],
    };

    static readonly ParticleDesign Shreds = BasicParticles.Chips with
    {
        Burst = 26,
        Size = 0.85f,
        Growth = 0.45f,
        Radius = BalloonSkins.Radius,
        Speed = 12,
        Cone = 180,
        Drag = 4,
        Lifetime = 0.48f,
        Variety = 0.2f,
    };

    public static readonly Template<Ballon> Template = new("Balloon", root => root.Add(new Ballon
    {
        Envelope = AddEnvelope(root.AddChild(EnvelopeName)),
        Animator = root.Add(new Animator { Controller = Controller }),
        BlowAnimationTime = BlowTime,

        // A lift that adapts faster keeps overshooting, and bounces a person on the street instead of bobbing.
        Acceleration = 0.6f,
    }));

    static BalloonEnvelope AddEnvelope(SceneObject envelope)
    {
        var centre = Vector3.Up * BalloonSkins.CentreHeight;
        var skin = envelope.AddChild(SkinName);
        // A sibling of the skin rather than its child, so the wobble does not scale the collider.
        // The sphere spans heights from 0.4 to 2.04 m, which leaves out the narrow neck.
        var target = envelope.AddChild("Target", centre);
        target.Layer = Layers.Balloon;
        return envelope.Add(new BalloonEnvelope
        {
            Skin = skin.Add(new MeshRenderer { Mesh = BalloonSkins.Liveries[0].Mesh, Material = BalloonSkins.Rubber }),
            Target = target.Add(new SphereCollider { Radius = BalloonSkins.Radius }),
            Shreds = target.Add(new ParticleSystem(Shreds)),
            RopeRenderer = envelope.Add(new LineRenderer { Width = 0.03f, Color = Palette.White }),
            Liveries = BalloonSkins.Liveries,
            SizeByLiftHeight = Curve.Linear(AerostatHeights.NPCHeight, 1, AerostatHeights.CarHeight, 1.9f),
        });
    }

    static AnimatedProperty SkinScale(Func<Vector3, float> read, Func<Vector3, float, Vector3> write) => new AnimatedProperty(
        skin => read(skin.Transform.LocalScale),
        (skin, value) => skin.Transform.LocalScale = write(skin.Transform.LocalScale, value)).On(SkinName);
}
