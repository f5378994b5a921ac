/*
 * Builds hair styles and beards as garments that replace no body part and so lie over the head.
 * Most styles are a padded scalp cut off along a hairline, with loose shapes added by joining
 * garments. Colours are read from the wearer when the garment is drawn, so one shared instance
 * serves everybody. Fields are initialised in the order they stand, so hairlines and styles must
 * come before the styles built from them.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>Hair styles and beards, in the wearer's hair colour. Buzz, Short, Bob, Long and Ponytail fit under a hat.</summary>
public static class Hair
{
    // Hairlines, from the forehead round to the nape.
    static readonly float[] Cropped = [1.745f, 1.738f, 1.675f, 1.688f, 1.628f, 1.606f];
    /// <summary>
    /// Six heights, as many as the points in the right half of the head's outline. The nape lies
    /// 0.009 higher than in Cropped.
    /// </summary>
    static readonly float[] TiedBack = [1.748f, 1.73f, 1.684f, 1.684f, 1.635f, 1.615f];

    public static readonly Garment Bald = new(_ => { });

    /// <summary>
    /// A fifth of the skin's colour is mixed in, as if it showed through.
    /// </summary>
    public static readonly Garment Buzz = new(t => t.Scalp(Color.Lerp(t.Look.HairColor, t.Look.Skin, 0.2f), 0.005f, Cropped));

    public static readonly Garment Short = Cap(0.011f, Cropped, rise: 0.006f);

    /// <summary>Swept up from the forehead and back over the crown, to go on top of short hair.</summary>
    public static readonly Garment Locks = new(t =>
    {
        Lock(t, new(0.042f, 1.765f, 0.066f), new(0.05f, 1.815f, 0.138f), 0.04f);
        Lock(t, new(-0.005f, 1.768f, 0.07f), new(-0.018f, 1.832f, 0.146f), 0.044f);
        Lock(t, new(-0.048f, 1.762f, 0.06f), new(-0.078f, 1.808f, 0.124f), 0.038f);
        Lock(t, new(0.02f, 1.79f, 0.01f), new(0.016f, 1.85f, 0.078f), 0.046f);
        Lock(t, new(-0.025f, 1.785f, -0.02f), new(-0.05f, 1.845f, 0.03f), 0.044f);
        Lock(t, new(0.01f, 1.77f, -0.055f), new(0.024f, 1.822f, -0.122f), 0.042f);
    });

    public static readonly Garment Tousled = Short + Locks;

    public static readonly Garment Curls = Cap(0.012f, Cropped) + new Garment(t =>
        t.OnHead(t.Look.HairColor).Blob(
            new(0, 1.755f, -0.028f), new(0.125f, 0.1f, 0.135f), seed: 3, roughness: 0.04f, sides: 10));

    /// <summary>
    /// The profile is given as (z, height) and is 0.032 thick; its lower points sink into the head,
    /// so the crest has no visible base.
    /// </summary>
    public static readonly Garment Mohawk = Buzz + new Garment(t => t.OnHead(t.Look.HairColor).Smoothed(false).ExtrudeX(
        [new(0.1f, 1.75f), new(0.115f, 1.84f), new(0.03f, 1.885f), new(-0.08f, 1.865f), new(-0.15f, 1.77f), new(-0.1f, 1.67f)],
        -0.016f, 0.016f));

    /// <summary>A ring of hair round a bald crown.</summary>
    public static readonly Garment Receding = new(t => t.Head(1.645f, 1.735f,
        new Cloth(t.Look.HairColor, 0.008f).OpenAt(0, 1, 2), LoftCaps.None));

    public static readonly Garment Bob = Cap(0.016f, [1.722f, 1.712f, 1.58f, 1.572f, 1.572f, 1.575f]);

    /// <summary>
    /// The nape ends at 1.45, below the head's own bottom of 1.546, so the hair falls over the
    /// neck.
    /// </summary>
    public static readonly Garment Long = Cap(0.016f, [1.75f, 1.715f, 1.53f, 1.5f, 1.47f, 1.45f]);

    /// <summary>
    /// The radius goes from 0.02 at the root to about 0.035 halfway and 0.008 at the tip.
    /// </summary>
    public static readonly Garment Ponytail = Cap(0.01f, TiedBack) + new Garment(t => t.OnHead(t.Look.HairColor).Tube(
        [new(0, 1.71f, -0.1f), new(0, 1.705f, -0.15f), new(0, 1.63f, -0.175f), new(0, 1.5f, -0.155f)],
        along => 0.02f + 0.085f * along * (1 - along) - 0.012f * along));

    public static readonly Garment Bun = Cap(0.01f, TiedBack) + new Garment(t =>
        t.OnHead(t.Look.HairColor).Sphere(new(0, 1.795f, -0.098f), 0.052f, sides: 8));

    /// <summary>Wear a beard like a garment.</summary>
    public static readonly Garment Moustache =
        new(t => t.FacePatch(0, t.Look.HairColor, 0.011f, (1.607f, 0.034f), (1.625f, 0.022f)));

    public static readonly Garment Stubble = new(t => Jaw(t, Color.Lerp(t.Look.Skin, t.Look.HairColor, 0.35f), 0.002f));

    /// <summary>
    /// Layers are kept apart by padding: jaw 0.007, mouth 0.009, moustache 0.011. The mouth has to
    /// be drawn again because the beard covers it.
    /// </summary>
    public static readonly Garment Beard = Moustache + new Garment(t =>
    {
        Jaw(t, t.Look.HairColor, 0.007f);
        BareBody.Mouth(t, 0.009f);
    });

    static Garment Cap(float thickness, float[] hairline, float rise = 0) =>
        new(t => t.Scalp(t.Look.HairColor, thickness, hairline, rise));

    /// <summary>
    /// Bends upwards a little past the middle. The radius falls slowly at first, to three quarters
    /// halfway, and reaches zero at the tip.
    /// </summary>
    static void Lock(Tailor t, Vector3 root, Vector3 tip, float radius) =>
        t.OnHead(t.Look.HairColor.Lighter(0.03f)).Tube([root, Vectors.Lerp(root, tip, 0.55f) + Vector3.Up * 0.006f, tip], along =>
            radius * (1 - along * along), 5);

    /// <summary>
    /// Sides 4 to 6 steps from the front are left open, so hair stays off the back of the head.
    /// Starting one thickness below the chin leaves room for the closed underside.
    /// </summary>
    static void Jaw(Tailor t, Color color, float thickness) => t.Head(t.Figure.Head.Bottom - thickness, 1.622f,
        new Cloth(color, thickness).OpenAt(4, 5, 6), LoftCaps.Start);
}
