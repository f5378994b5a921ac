/*
 * Draws an undressed body from a table that pairs each body part with a drawing action. Of turns a
 * set of parts into a garment, and the actions run only when a tailor draws it, taking sizes and
 * colours from that tailor's look. Heights are metres above the ground, and paired features are
 * drawn at positive x and repeated by BothSides. Hands also serves the gloves, which pass their
 * own colours.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>A body with nothing on but underwear, part by part.</summary>
public static class BareBody
{
    /// <summary>
    /// The spacing is measured from the middle of the face, so the eyes' centres are 0.078 apart.
    /// </summary>
    const float EyeLevel = 1.678f, EyeSpacing = 0.039f;
    /// <summary>
    /// The hand's five rings make four bands, 0 to 3, and this is the last. It must follow if rings
    /// are added.
    /// </summary>
    const int FingertipBand = 3;

    static readonly Color Lipstick = Color.Hex(0xB9434F);

    /// <summary>
    /// Each entry needs a single flag, because Of draws it only if all its bits are asked for: an
    /// entry for Arms would be skipped when only UpperArms is wanted. The thighs come from the
    /// briefs, which also close the hips up to the waist.
    /// </summary>
    static readonly (BodyParts Part, Action<Tailor> Draw)[] Parts =
    [
        (BodyParts.Head, Head),
        (BodyParts.Hair, t => t.Look.Hair.Draw(t)),
        (BodyParts.Face, Face),
        (BodyParts.Trunk, t => t.Trunk(Figure.Waist, Figure.Neckline, t.Skin, LoftCaps.End)),
        (BodyParts.UpperArms, t => t.Arms(Anatomy.Elbow, t.Figure.Arm.Top, t.Skin, LoftCaps.End)),
        (BodyParts.Forearms, t => t.Arms(t.Figure.Arm.Bottom, Anatomy.Elbow, t.Skin, LoftCaps.None)),
        (BodyParts.Hands, t => Hands(t, t.Look.Skin)),
        (BodyParts.Thighs, Bottoms.Briefs(Palette.Slate).Draw),
        (BodyParts.Shins, t => t.Legs(t.Figure.Leg.Bottom, Anatomy.Knee, t.Skin, LoftCaps.None)),
        (BodyParts.Feet, t => Footwear.Barefoot.Draw(t)),
    ];

    public static Garment Of(BodyParts parts) => new(parts, tailor =>
    {
        // Parts are drawn in table order, whatever the flags; None matches no entry and draws
        // nothing.
        foreach (var (_, draw) in Parts.Where(entry => parts.HasFlag(entry.Part)))
            draw(tailor);
    });

    /// <summary>A palm, fingers that curl towards the thigh, and a thumb.</summary>
    internal static void Hands(Tailor t, Color color, Color? fingers = null) => t.BothSides(() =>
    {
        // Hands follow only half of the limbs' deviation from average: limbs of 1.2 give 1.1. This
        // scales the outlines of the rings but not their heights, so the wrist stays where the
        // forearm ends.
        var size = (1 + t.Look.Build.Limbs) / 2;
        var x = t.Figure.ShoulderX;
        Vector3[] Ring(float inwards, float y, float thickness, float width, float tilt) =>
        [
            .. Outline.Ellipse(new Vector2(width, thickness) * size, 6)
                .Select(p => new Vector3(x - inwards, y, 0) + Rotations.Euler(0, 0, -tilt) * new Vector3(p.Y, 0, p.X)),
        ];

        var pen = t.OnHand(color);
        pen.Loft(
            [
                Ring(0, 0.895f, 0.022f, 0.028f, 0), Ring(0, 0.845f, 0.024f, 0.047f, 0),
                Ring(0, Anatomy.Knuckles, 0.023f, 0.05f, 8),
                Ring(0.012f, 0.748f, 0.017f, 0.048f, 35), Ring(0.046f, 0.722f, 0.012f, 0.038f, 65),
            ],
            LoftCaps.End,
            (band, _) =>
            {
                // The pen keeps its colour between calls, so it is set for each band; otherwise
                // the fingertips' colour could carry over.
                pen.Color = band == FingertipBand ? fingers ?? color : color;
                return true;
            });
        t.OnHand(fingers ?? color).Rod(new(x - 0.008f, 0.862f, 0.026f), new(x - 0.04f, 0.808f, 0.054f), 0.018f, 0.012f, sides: 5);
    });

    internal static void Mouth(Tailor t, float padding)
    {
        var isFemale = t.Look.Build.IsFemale;
        var lips = isFemale ? Color.Lerp(t.Look.Skin, Lipstick, 0.75f) : Color.Lerp(t.Look.Skin, Lipstick, 0.35f).Darker(0.35f);
        // Each row is a height and a half-width. The lower start for women makes the lips 4 mm
        // taller.
        t.FacePatch(0, lips, padding, (isFemale ? 1.591f : 1.595f, 0.011f), (1.599f, 0.021f), (1.605f, 0.028f));
    }

    static void Head(Tailor t)
    {
        t.Neck(t.Figure.Neck.Bottom, t.Figure.Neck.Top, new Cloth(t.Look.Skin.Darker(0.06f)));
        t.Head(t.Figure.Head.Bottom, t.Figure.Head.Top, t.Skin);
        t.BothSides(() => t.OnHead(t.Look.Skin).Ellipsoid(new(0.095f, 1.662f, -0.004f), new(0.013f, 0.028f, 0.019f), sides: 6));
    }

    static void Face(Tailor t)
    {
        var isFemale = t.Look.Build.IsFemale;
        var brow = isFemale ? 0.006f : 0.011f;
        t.BothSides(() =>
        {
            // Padding grows from white (0.002) to iris (0.0035) to lashes and brow (0.004), so
            // each layer lies in front of the one it overlaps.
            t.FacePatch(
                EyeSpacing, Palette.White, 0.002f, (EyeLevel - 0.01f, 0.011f), (EyeLevel, 0.018f), (EyeLevel + 0.01f, 0.014f));
            t.FacePatch(EyeSpacing - 0.002f, Palette.Ink, 0.0035f, (EyeLevel - 0.01f, 0.006f), (EyeLevel, 0.009f),
                (EyeLevel + 0.01f, 0.008f));
            t.FacePatch(
                EyeSpacing, Palette.Ink, 0.004f, (EyeLevel + 0.009f, 0.015f), (EyeLevel + 0.0125f, isFemale ? 0.022f : 0.014f));
            t.FacePatch(EyeSpacing + 0.002f, t.Look.HairColor.Darker(0.2f), 0.004f, (1.704f, 0.022f), (1.704f + brow, 0.017f));
        });

        Mouth(t, 0.0035f);
        Nose(t, isFemale ? 0.8f : 1);
    }

    static void Nose(Tailor t, float size)
    {
        // Size moves only the tip forward here: to z 0.13 at 1, and to 0.1252 at 0.8.
        var (bridge, tip) = (new Vector3(0, 1.682f, 0.105f), new Vector3(0, 1.636f, 0.106f + 0.024f * size));
        t.BothSides(() =>
        {
            var wing = new Vector3(0.018f * size, 1.629f, 0.105f);
            t.OnHead(t.Look.Skin.Darker(0.04f)).Triangle(bridge, tip, wing);
            // The underside, darker than the flank. Its inner corner lies at x 0, like bridge and
            // tip, so the two halves meet without a gap.
            t.OnHead(t.Look.Skin.Darker(0.15f)).Triangle(tip, wing with { X = 0 }, wing);
        });
    }
}
