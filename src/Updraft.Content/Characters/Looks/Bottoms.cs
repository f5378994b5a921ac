/*
 * Makes garments for the lower body. Trousers, shorts and briefs all end in Draw, which lays cloth
 * over hips and legs and then fills in bare skin below the hem. Full ones replace thighs and
 * shins; cropped ones replace only the thighs and stop at the knee, leaving the shins to another
 * garment. Skirts are drawn separately, and pockets and pouches are added as a second garment.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>Trousers, shorts and skirts.</summary>
public static class Bottoms
{
    const float Padding = 0.005f, Hem = 0.105f;

    public static Garment Briefs(Color color) => Cropped(new Cloth(color, 0.002f), 0.77f, color.Lighter(0.5f));

    /// <summary>
    /// Without a stripe the side panel takes the main colour and disappears, and the belt becomes a
    /// darker shade.
    /// </summary>
    public static Garment Shorts(Color color, Color? stripe = null) =>
        Cropped(
            new Cloth(color, Padding) { Flare = 0.016f, Panels = [(2, stripe ?? color)] }, 0.57f, stripe ?? color.Darker(0.3f));

    public static Garment Trousers(Color color) => Full(new Cloth(color, Padding) { Flare = 0.016f }, Palette.Ink);

    /// <summary>With turn-ups and back pockets.</summary>
    public static Garment Jeans(Color color) =>
        Full(new Cloth(color, Padding) { Flare = 0.012f, Bands = [(0, 0.15f, color.Lighter(0.3f))] }, Palette.Bark)
            + new Garment(t =>
            t.BothSides(() =>
                t.TrunkPatch(Tailor.Back, 0.072f, color.Darker(0.18f), Padding + 0.004f, (0.89f, 0.026f), (0.96f, 0.034f))));

    public static Garment TrackPants(Color color, Color stripe) =>
        Full(new Cloth(color, Padding + 0.002f) { Flare = 0.008f, Panels = [(2, stripe)] }, color.Darker(0.3f));

    /// <summary>With a pouch on each thigh.</summary>
    public static Garment Cargo(Color color) => Trousers(color) + new Garment(t => t.BothSides(() =>
        t.OnLeg(color.Darker(0.15f)).Box(
            new(Anatomy.HipReach + t.Figure.Leg.At(0.68f).HalfWidth + 0.012f, 0.68f, 0), new(0.03f, 0.13f, 0.09f))));

    /// <param name="hem">Its height above the ground; the knee is at 0.5.</param>
    public static Garment Skirt(Color color, float hem = 0.58f) => new(BodyParts.Thighs, t =>
    {
        // The trim reaches 0.035 above the hem: up to 0.615 for the default of 0.58.
        t.Drape(hem, Figure.Waist, new Cloth(color, 0.002f) { Bands = [(0, hem + 0.035f, color.Darker(0.18f))] });
        // Above hem + 0.03 the legs take the skirt's colour, so a view under the edge meets cloth
        // and not skin.
        t.Legs(Anatomy.Knee, 0.88f, t.Skin with { Bands = [(hem + 0.03f, 1, color)] }, LoftCaps.None);
    });

    static Garment Full(Cloth cloth, Color belt) => new(BodyParts.Legs, t => Draw(t, cloth, Hem, belt, t.Figure.Leg.Bottom));

    static Garment Cropped(Cloth cloth, float hem, Color belt) =>
        new(BodyParts.Thighs, t => Draw(t, cloth, hem, belt, Anatomy.Knee));

    static void Draw(Tailor t, Cloth cloth, float hem, Color belt, float bareDownTo)
    {
        // The hips get a plain cloth, without the legs' stripes, bands or flare. The belt band
        // ends at 2, far above the waist, so it colours everything over 0.995.
        t.Trunk(t.Figure.Trunk.Bottom, Figure.Waist, new Cloth(cloth.Color, Padding) { Bands = [(0.995f, 2, belt)] },
            LoftCaps.Start);
        t.Legs(hem, t.Figure.Leg.Top, cloth);
        t.Legs(bareDownTo, hem, t.Skin, LoftCaps.None);
    }
}
