/*
 * Makes hats, glasses and masks as garments that lie over the head without replacing it.
 * Close-fitting hats are a padded scalp cut off at a rim, stiff ones are turned or lofted shapes,
 * and things on the face are thin patches. Since nothing is cut away beneath, padding alone
 * decides what shows: each layer must stand further out than the hair or patch it covers. Peak is
 * shared by the caps and the hard hat.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>Hats, helmets, glasses and masks. All are rigid on the head, and hats leave room for short hair.</summary>
public static class Headwear
{
    /// <summary>
    /// The padding must exceed that of the hair beneath: Bob and Long have 0.016, Short 0.011.
    /// </summary>
    const float OverHair = 0.021f, Crown = 0.002f;

    // Rims, from the forehead round to the nape.
    static readonly float[] Level = [1.728f, 1.724f, 1.712f, 1.702f, 1.692f, 1.688f];
    /// <summary>
    /// Much lower than Level from the sides to the nape, 1.63 against 1.688 at the back.
    /// </summary>
    static readonly float[] OverEars = [1.722f, 1.716f, 1.66f, 1.645f, 1.635f, 1.63f];

    public static Garment Cap(Color color, Color? peak = null, bool backwards = false) => new(t =>
    {
        t.Scalp(color, OverHair, Level, Crown);
        var pen = t.OnHead(peak ?? color.Darker(0.2f));
        // A peak turned to the back sits lower, because the rim falls from 1.728 at the forehead
        // to 1.688 at the nape.
        using (pen.At(new(0, backwards ? 1.7f : 1.735f, 0), yaw: backwards ? 180 : 0))
            Peak(pen, 0.225f);
    });

    public static Garment Beanie(Color color, Color? bobble = null) => new(t =>
    {
        t.Scalp(color, OverHair, Level, Crown + 0.014f);
        // The bobble's colour also dyes the turned-up edge; without a bobble the edge is a darker
        // shade of the hat.
        t.Head(1.7f, 1.748f, new Cloth(bobble ?? color.Darker(0.18f), OverHair + 0.008f), LoftCaps.Both);
        if (bobble is { } wool)
            t.OnHead(wool).Blob(new(0, 1.875f, -0.01f), new(0.04f), seed: 1);
    });

    public static Garment Bandana(Color color) => new(t =>
    {
        // Thinner than the other hats, but 0.018 still clears the 0.016 of the thickest scalp
        // hair.
        t.Scalp(color, OverHair - 0.003f, Level, Crown);
        t.BothSides(() =>
            t.OnHead(color.Darker(0.15f)).Rod(new(0, 1.7f, -0.118f), new(0.04f, 1.6f, -0.15f), 0.02f, 0.006f, sides: 4));
    });

    /// <param name="brim">Its radius: 0.16 for a trilby, 0.24 for a sun hat.</param>
    public static Garment Hat(Color color, Color band, float brim = 0.17f) => new(t =>
    {
        // The shapes below are drawn at the default position and rely on this placement, which
        // lasts until the lambda ends. The stretch of 1.12 follows the head, which is about 0.106
        // deep to 0.094 wide at this height, measured from its middle.
        using var oval = t.OnHead(color).At(new(0, 1.735f, -0.002f), Rotations.Euler(-5, 0, 0), new(1, 1, 1.12f));
        t.OnHead(color).Smoothed(false).Lathe(
            default, [new(brim, -0.012f), new(0.11f, 0.008f), new(0.098f, 0.105f), new(0.06f, 0.122f)]);
        // Stands about 0.004 outside the crown all the way up, so the two surfaces do not fight.
        t.OnHead(band).Lathe(default, [new(0.114f, 0.006f), new(0.11f, 0.04f)], caps: LoftCaps.None);
    });

    /// <summary>An officer's flat-topped cap with a badge.</summary>
    public static Garment PeakedCap(Color color) => new(t =>
    {
        using var oval = t.OnHead(color).At(new(0, 1.728f, 0), Rotations.Euler(-7, 0, 0), new(1, 1, 1.1f));
        t.OnHead(Palette.Ink).Cylinder(default, 0.11f, 0.04f);
        // Begins at 0.04, where the ink band ends, and with the same radius, so the flared top
        // joins it without a step.
        t.OnHead(color).Smoothed(false).Lathe(default, [new(0.11f, 0.04f), new(0.138f, 0.085f), new(0.09f, 0.108f)]);
        t.OnHead(Palette.Gold, Surface.Metal).Box(new(0, 0.056f, 0.12f), new(0.032f, 0.036f, 0.014f));
        Peak(t.OnHead(Palette.Ink, Surface.Glossy), 0.175f);
    });

    public static Garment Helmet(Color color) => new(t => t.Scalp(color, 0.032f, OverEars, -0.004f));

    public static Garment HardHat(Color color) => new(t =>
    {
        t.Scalp(color, 0.026f, Level, Crown, Surface.Glossy);
        // Peak draws round the origin, so it needs this placement to reach the height of the rim.
        using (t.OnHead(color).At(new(0, 1.735f, 0)))
            Peak(t.OnHead(color, Surface.Glossy), 0.18f);
    });

    /// <summary>Full-face, with a dark visor.</summary>
    public static Garment CrashHelmet(Color color, Color stripe) => new(t =>
    {
        (float Radius, float Y)[] profile =
            [(0.112f, 1.535f), (0.134f, 1.59f), (0.141f, 1.64f), (0.141f, 1.73f), (0.122f, 1.8f), (0.075f, 1.855f), (0, 1.872f)];
        // The profile closes at radius 0, so only the open bottom needs a cap.
        var pen = t.OnHead(color, Surface.Glossy);
        pen.Loft([.. profile.Select(cut => Outline.Ellipse(new Vector2(0.93f, 1.1f) * cut.Radius).AtY(cut.Y))], LoftCaps.Start,
            (band, side) =>
        {
            // Folds the 12 sides into steps from the front: side 11 gives 1 and side 7 gives 5.
            // The visor takes the band from 1.64 to 1.73 within two steps and is tested first, so
            // it interrupts the stripe that runs along steps 0 and 6.
            var steps = Math.Min(side, 12 - side);
            pen.Color = band == 2 && steps <= 2 ? Palette.Ink : steps is 0 or 6 ? stripe : color;
            return true;
        });
    });

    /// <summary>A furry hood with ears, eyes and a snout.</summary>
    public static Garment WolfHat(Color fur) => new(t =>
    {
        // The rim drops to 1.575 beside the face, so the hood covers the cheeks but leaves the
        // forehead line where other hats have it.
        t.Scalp(fur, 0.028f, [1.728f, 1.715f, 1.58f, 1.575f, 1.6f, 1.6f], Crown);
        t.OnHead(fur.Lighter(0.5f)).Rod(new(0, 1.772f, 0.09f), new(0, 1.756f, 0.19f), 0.045f, 0.026f, sides: 6);
        t.OnHead(Palette.Ink).Sphere(new(0, 1.765f, 0.192f), 0.017f, sides: 6);
        t.BothSides(() =>
        {
            t.OnHead(fur.Darker(0.25f)).Rod(new(0.066f, 1.81f, -0.005f), new(0.098f, 1.93f, 0), 0.044f, 0.002f, sides: 4);
            t.OnHead(Palette.Yellow).Sphere(new(0.048f, 1.806f, 0.1f), 0.013f, sides: 6);
        });
    });

    public static Garment Glasses(Color frame, Color? lenses = null) => new(t =>
    {
        t.OnHead(frame).Box(new(0, 1.686f, 0.117f), new(0.03f, 0.007f, 0.006f));
        t.BothSides(() =>
        {
            t.FacePatch(0.043f, frame, 0.012f, (1.655f, 0.02f), (1.668f, 0.03f), (1.698f, 0.033f));
            // Lies 0.002 in front of the frame and is smaller, so the frame shows as a rim round
            // it.
            t.FacePatch(0.043f, lenses ?? Palette.Powder, 0.014f, (1.66f, 0.017f), (1.67f, 0.025f), (1.692f, 0.027f));
            t.OnHead(frame).Beam(new(0.076f, 1.69f, 0.093f), new(0.106f, 1.688f, 0.02f), 0.006f, 0.008f);
        });
    });

    public static Garment Sunglasses => Glasses(Palette.Ink, Palette.Navy.Darker(0.3f));

    /// <summary>A kerchief over the nose and mouth.</summary>
    public static Garment Kerchief(Color color) => new(t =>
    {
        t.Head(1.574f, 1.655f, new Cloth(color, 0.012f), LoftCaps.None);
        // The cloth hangs from the band round the face and narrows to 0.008 at its lowest row,
        // which makes the point.
        t.OnHead(color).Smoothed(false).Loft(
            [[new(-0.07f, 1.655f, 0.09f), new(0, 1.66f, 0.134f), new(0.07f, 1.655f, 0.09f)],
            [new(-0.07f, 1.58f, 0.08f), new(0, 1.6f, 0.138f), new(0.07f, 1.58f, 0.08f)],
            [new(-0.004f, 1.49f, 0.1f), new(0, 1.49f, 0.106f), new(0.004f, 1.49f, 0.1f)]]);
    });

    /// <summary>Covers the whole face but for two slits.</summary>
    public static Garment FaceMask(Color color, Color marks) => new(t =>
    {
        const float depth = 0.026f;
        // Open from the third step back, so only the front is covered. The slits are ink patches
        // laid on the mask, not holes.
        t.Head(1.546f, 1.755f, new Cloth(color, depth) { Surface = Surface.Glossy }.OpenAt(3, 4, 5, 6), LoftCaps.None);
        t.FacePatch(0, marks, depth + 0.003f, (1.585f, 0.012f), (1.602f, 0.034f));
        t.BothSides(() => t.FacePatch(0.044f, Palette.Ink, depth + 0.004f, (1.666f, 0.012f), (1.68f, 0.024f), (1.692f, 0.018f)));
    });

    /// <summary>Round the eyes, with plumes.</summary>
    public static Garment CarnivalMask(Color color, Color plumes) => new(t => t.BothSides(() =>
    {
        // Half a mask: its width slightly exceeds its distance from the middle, so the two halves
        // meet over the nose.
        t.FacePatch(0.046f, color, 0.012f, (1.648f, 0.022f), (1.675f, 0.048f), (1.716f, 0.05f));
        t.FacePatch(0.042f, Palette.Ink, 0.017f, (1.668f, 0.01f), (1.68f, 0.021f), (1.691f, 0.014f));
        t.OnHead(plumes).Rod(new(0.085f, 1.7f, 0.08f), new(0.15f, 1.82f, 0.07f), 0.02f, 0.003f, sides: 4);
        t.OnHead(Palette.Gold).Rod(new(0.07f, 1.71f, 0.095f), new(0.1f, 1.84f, 0.1f), 0.016f, 0.003f, sides: 4);
    }));

    /// <summary>
    /// Each row is a flat diamond: left edge, top, right edge, underside. The first lies inside the
    /// hat and the last ends at the reach, thinning from 0.012 to 0.008 at the middle. The reach
    /// must be above 0.13, or the second row falls behind the first.
    /// </summary>
    static void Peak(MeshBuilder pen, float reach) => pen.Smoothed(false).Loft(
    [
        [new(-0.1f, -0.012f, 0.05f), new(0, 0.012f, 0.1f), new(0.1f, -0.012f, 0.05f), new(0, 0, 0.1f)],
        [new(-0.088f, -0.022f, reach - 0.045f), new(0, 0.002f, reach - 0.03f), new(0.088f, -0.022f, reach - 0.045f),
            new(0, -0.008f, reach - 0.03f)],
        [new(-0.05f, -0.018f, reach - 0.008f), new(0, -0.004f, reach), new(0.05f, -0.018f, reach - 0.008f),
            new(0, -0.012f, reach)],
    ]);
}
