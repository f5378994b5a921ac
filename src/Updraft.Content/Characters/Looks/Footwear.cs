/*
 * Draws feet and footwear by lofting one row of cuts from heel to toe, scaled by size and sex.
 * Each public garment picks colours and a size and hands them to Shoe, which turns the cuts into
 * rings of eight corners and paints the panels between them by band and side. Boots add a shaft
 * round the legs.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>Shoes, boots and bare feet, all made on one last.</summary>
public static class Footwear
{
    /// <summary>
    /// Bands count from the heel, between one cut and the next; sides count round a ring from its
    /// lower left corner, so side 3 is the top. Changing the cuts or the corners shifts these
    /// numbers.
    /// </summary>
    const int HeelBand = 0, LaceBand = 2, TopSide = 3;

    /// <summary>Cuts from heel to toe.</summary>
    static readonly (float Z, float HalfWidth, float Height)[] Last =
    [
        (-0.072f, 0.022f, 0.095f), (-0.045f, 0.046f, 0.112f), (0.04f, 0.049f, 0.112f), (Anatomy.Ball, 0.056f, 0.066f),
        (0.188f, 0.046f, 0.054f), (0.212f, 0.024f, 0.036f),
    ];

    public static readonly Garment Barefoot = new(BodyParts.Feet, t => Shoe(t, t.Look.Skin, t.Look.Skin, size: 0.86f));

    public static Garment Sneakers(Color color, Color? trim = null) => new(BodyParts.Feet, t => Shoe(t, color, Palette.White, 1,
        (band, side) => side != TopSide ? null : band == LaceBand ? Palette.White : band == HeelBand ? trim : null));

    public static Garment Shoes(Color color) => new(BodyParts.Feet, t => Shoe(t, color, Palette.Ink, size: 0.93f));

    public static Garment Boots(Color color) => new(BodyParts.Feet, t =>
    {
        Shoe(t, color, Palette.Rubber, size: 1.05f);
        // The shaft rises over the legs, yet only the feet are replaced, so trousers or bare legs
        // are still drawn inside it.
        t.Legs(0.07f, 0.25f, new Cloth(color, 0.023f) { Bands = [(0.22f, 1, color.Darker(0.3f))] }, LoftCaps.End);
    });

    /// <summary>
    /// The foot itself is skin; the strap ignores the side and so runs over the whole foot at the
    /// lace band.
    /// </summary>
    public static Garment Sandals(Color color) => new(BodyParts.Feet, t =>
        Shoe(t, t.Look.Skin, color, size: 0.88f, (band, _) => band == LaceBand ? color : null));

    static void Shoe(Tailor t, Color upper, Color sole, float size, Func<int, int, Color?>? trim = null) => t.BothSides(() =>
    {
        var scale = size * (t.Look.Build.IsFemale ? 0.9f : 1);
        var pen = t.OnFoot(upper);
        pen.Loft([.. Last.Select(cut => Ring(cut.Z * scale, cut.HalfWidth * scale, cut.Height * scale))], LoftCaps.Both,
            (band, side) =>
        {
            // Sides 0 and 6 are the edges of the sole and 7 its underside. They are settled before
            // the trim is asked, so trim cannot recolour the sole; a null from it means the
            // upper's colour.
            pen.Color = side is 0 or 6 ? sole : side == 7 ? sole.Darker(0.35f) : trim?.Invoke(band, side) ?? upper;
            return true;
        });
    });

    static Vector3[] Ring(float z, float halfWidth, float height)
    {
        // Not scaled, so soles are equally thick at all sizes.
        const float soleHeight = 0.024f;
        Vector2[] left = [new(-halfWidth, 0), new(-halfWidth, soleHeight), new(-halfWidth * 0.86f, height * 0.78f),
            new(-halfWidth * 0.4f, height)];
        Vector2[] outline = [.. left, .. left.Reverse().Select(point => point with { X = -point.X })];
        return outline.Moved(new Vector2(Anatomy.HipReach, 0)).AtZ(z);
    }
}
