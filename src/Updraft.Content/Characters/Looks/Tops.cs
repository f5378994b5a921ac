/*
 * Makes each top as a Garment: the body parts it draws, and an action that draws them later with a
 * Tailor. Larger outfits are sums of smaller garments, and most long-sleeved ones start from
 * Sleeved, with collars, plackets and patches added. Layers are kept apart by padding alone, so
 * whatever lies over cloth needs more padding than that cloth or it sinks into it. Heights are
 * those of the resting figure.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>Shirts and jackets. A person wears one; vests, ties and prints go over it from <see cref="Extras"/>.</summary>
public static class Tops
{
    /// <summary>How far thin and thick cloth stand off the skin. Both hang over any waistband.</summary>
    internal const float Thin = 0.013f, Thick = 0.022f;

    /// <summary>
    /// Sleeve values are the height of the rim on a hanging arm, not a length, so a smaller number
    /// makes a longer sleeve.
    /// </summary>
    const float Hem = 0.955f, ShortSleeve = 1.27f, RolledSleeve = 1.07f, LongSleeve = 0.9f;

    /// <summary>Leaves the arms to whatever else is worn, or bare.</summary>
    public static Garment TankTop(Color color) => new(BodyParts.Trunk, t =>
    {
        t.Trunk(Hem + 0.02f, 1.37f, new Cloth(color, Thin - 0.002f));
        // From 1.37 up the trunk is drawn as skin, and just the panels one and five steps from the
        // front take the shirt's colour, as straps. The lower end needs no cap because it meets
        // the piece below.
        t.Trunk(1.37f, Figure.Neckline, t.Skin with { Padding = 0.006f, Panels = [(1, color), (5, color)] }, LoftCaps.End);
    });

    public static Garment TShirt(Color color, Color? trim = null) => new(BodyParts.Trunk | BodyParts.UpperArms, t =>
    {
        var edge = trim ?? color.Darker(0.15f);
        t.Trunk(Hem, Figure.Neckline, new Cloth(color, Thin) { Bands = [(1.502f, 2, edge)] });
        // Flare is added in full at the rim and fades to nothing at the shoulder, so the sleeve
        // stands 0.013 off the arm at its opening and 0.006 at its top.
        Sleeves(t, ShortSleeve, new Cloth(color, 0.006f) { Flare = 0.007f, Bands = [(0, ShortSleeve + 0.022f, edge)] });
    });

    /// <summary>Short-sleeved, with a collar and a button strip.</summary>
    public static Garment Polo(Color color) =>
        TShirt(color) + Collar(color.Lighter(0.2f), 0.016f) + Placket(color.Darker(0.2f), 1.33f, Thin);

    public static Garment Shirt(Color color, bool rolledUp = false) =>
        Sleeved(new Cloth(color, Thin), new Cloth(color, 0.007f), color.Lighter(0.25f), rolledUp ? RolledSleeve : LongSleeve)
        + Collar(color.Lighter(0.25f), 0.016f) + Placket(color.Darker(0.15f), Hem, Thin);

    /// <summary>
    /// Body and sleeves share the band from 1.25 to 1.33, so the stripe runs level across chest and
    /// arms. Without a stripe the band takes the sweater's own colour and does not show.
    /// </summary>
    public static Garment Sweater(Color color, Color? stripe = null) => Sleeved(
        new Cloth(color, Thick - 0.004f)
        {
            Bands = [(0, 0.995f, color.Darker(0.2f)), (1.25f, 1.33f, stripe ?? color), (1.5f, 2, color.Darker(0.2f))],
        },
        new Cloth(color, 0.01f) { Bands = [(1.25f, 1.33f, stripe ?? color)] },
        color.Darker(0.2f));

    public static Garment Hoodie(Color color) => Sweater(color) + new Garment(t =>
    {
        // Read from the figure while drawing, so that the hood sits against the back of whatever
        // build wears it.
        var back = t.Figure.Trunk.At(1.43f).Back;
        t.OnTrunk(color.Darker(0.08f)).Torus(new(0, 1.505f, -0.018f), 0.085f, 0.032f, sides: 8, sectionSides: 4);
        t.OnTrunk(color.Darker(0.08f)).Ellipsoid(new(0, 1.445f, back - 0.022f), new(0.115f, 0.1f, 0.058f), sides: 8);
        t.TrunkPatch(Tailor.Front, 0, color.Darker(0.14f), Thick + 0.002f, (1.04f, 0.11f), (1.16f, 0.07f));
        t.BothSides(() => t.TrunkPatch(Tailor.Front, 0.03f, Palette.White, Thick + 0.002f, (1.33f, 0.005f), (1.466f, 0.005f)));
    });

    /// <summary>Worn open over a shirt.</summary>
    public static Garment Jacket(Color color, Color shirt, Color? sleeves = null, Surface surface = Surface.Plain) => Sleeved(
        new Cloth(color, Thick) { Surface = surface, Panels = [(0, shirt)], Bands = [(0, 0.995f, color.Darker(0.25f))] },
        new Cloth(sleeves ?? color, 0.011f) { Surface = surface },
        color.Darker(0.25f)) + Collar(color.Darker(0.2f), 0.028f);

    /// <summary>Zipped up, with a stripe down each arm.</summary>
    public static Garment TrackTop(Color color, Color stripe) =>
        Sleeved(new Cloth(color, Thick - 0.004f), new Cloth(color, 0.01f) { Panels = [(2, stripe)] }, color.Darker(0.25f))
        + Collar(color, 0.018f) + Placket(stripe, Hem, Thick);

    public static Garment Suit(Color color, Color shirt, Color tie) =>
        Sleeved(new Cloth(color, Thick), new Cloth(color, 0.01f), shirt, hem: 0.92f) + Collar(shirt, 0.012f) + new Garment(t =>
        {
            // Rows of zero half width make a point at the bottom. The shirt's narrower V lies
            // 0.004 further out than this dark one, which leaves the dark edges showing as lapels.
            t.TrunkPatch(Tailor.Front, 0, color.Darker(0.25f), Thick + 0.003f, (1.13f, 0), (1.42f, 0.095f), (1.49f, 0.07f));
            t.TrunkPatch(Tailor.Front, 0, shirt, Thick + 0.007f, (1.2f, 0), (1.49f, 0.056f));
        }) + Extras.Tie(tie);

    /// <summary>Down to the knees.</summary>
    public static Garment Coat(Color color, Color shirt) => Jacket(color, shirt) + new Garment(t =>
        t.Drape(0.58f, 1, new Cloth(color, Thick + 0.006f) { Flare = 0.06f }.OpenAt(0), lined: true));

    /// <summary>A shirt with pockets, shoulder straps and a duty belt.</summary>
    public static Garment Uniform(Color color, bool longSleeves = false) =>
        (longSleeves ? Shirt(color) : Polo(color)) + new Garment(t =>
    {
        // The belt straddles the shirt's hem at 0.955 and hides it. Its steel front panel is the
        // buckle.
        t.Trunk(0.95f, 1.01f, new Cloth(Palette.Ink, Thin + 0.007f) { Panels = [(0, Palette.Steel)] }, LoftCaps.None);
        t.BothSides(() =>
            t.TrunkPatch(Tailor.Front, 0.085f, color.Darker(0.22f), Thin + 0.004f, (1.26f, 0.03f), (1.345f, 0.034f)));
    });

    /// <summary>Takes the place of trousers too.</summary>
    public static Garment Dress(Color color, Color belt) => TShirt(color) + Bottoms.Skirt(color) + new Garment(t =>
        t.Trunk(1.06f, 1.1f, new Cloth(belt, Thin + 0.004f), LoftCaps.None));

    /// <summary>
    /// Draws the whole arm, since it claims all of it: sleeve above the rim, bare skin below. The
    /// cuff is the lowest 0.035 of the sleeve, so a rolled one at 1.07 has its cuff up to 1.105.
    /// </summary>
    static Garment Sleeved(Cloth body, Cloth sleeve, Color cuff, float length = LongSleeve, float hem = Hem) =>
        new(BodyParts.Trunk | BodyParts.Arms, t =>
        {
            t.Trunk(hem, Figure.Neckline, body);
            t.Arms(length, t.Figure.Arm.Top, sleeve with { Bands = [(0, length + 0.035f, cuff), .. sleeve.Bands] });
            t.Arms(t.Figure.Arm.Bottom, length, t.Skin, LoftCaps.None);
        });

    /// <summary>
    /// Skin stops at the elbow because the garment claims just the upper arms; the forearms are
    /// left to others.
    /// </summary>
    static void Sleeves(Tailor t, float length, Cloth sleeve)
    {
        t.Arms(length, t.Figure.Arm.Top, sleeve);
        t.Arms(Anatomy.Elbow, length, t.Skin, LoftCaps.None);
    }

    /// <summary>
    /// The clear front panel makes Wrap leave out those faces, which opens the collar at the
    /// throat. Flare spreads its lower edge by 0.018 more than its upper one.
    /// </summary>
    static Garment Collar(Color color, float padding) => new(t =>
        t.Neck(1.495f, 1.545f, new Cloth(color, padding) { Flare = 0.018f, Panels = [(0, Color.Clear)] }));

    /// <summary>
    /// Takes the padding of the cloth beneath and adds 0.002 itself, so callers pass the cloth's
    /// own value.
    /// </summary>
    static Garment Placket(Color color, float bottom, float padding) => new(t =>
        t.TrunkPatch(Tailor.Front, 0, color, padding + 0.002f, (bottom, 0.008f), (1.495f, 0.008f)));
}
