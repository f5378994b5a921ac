/*
 * Makes the accessories worn over other clothes. Most claim no body part, so they are drawn in
 * addition to what is beneath; only the two kinds of gloves replace the hands. Flat pieces are
 * patches that follow the trunk, and solid ones are placed from the figure's measurements so that
 * they fit each build. What keeps a layer visible is its distance from the skin, which must exceed
 * that of the layer below.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Content.Characters.Looks;

/// <summary>What goes over a top or on the hands: vests, prints, bags, jewellery and gloves.</summary>
public static class Extras
{
    /// <summary>
    /// Derived from the thickness of the tops, so overlays keep clear of a shirt or jacket when
    /// that changes.
    /// </summary>
    const float OverThin = Tops.Thin + 0.004f, OverThick = Tops.Thick + 0.01f;

    /// <summary>
    /// Rows run upwards: a point at 1.2, the widest place just above it, a narrow neck at 1.45 and
    /// the knot.
    /// </summary>
    public static Garment Tie(Color color) => new(t =>
        t.TrunkPatch(Tailor.Front, 0, color, OverThick, (1.2f, 0), (1.235f, 0.024f), (1.45f, 0.01f), (1.485f, 0.018f)));

    /// <summary>A band round the chest of a shirt.</summary>
    public static Garment Stripe(Color color) =>
        new(t => t.Trunk(1.24f, 1.32f, new Cloth(color, Tops.Thin + 0.002f), LoftCaps.None));

    /// <summary>A balloon on a string, large on the back of a shirt and small on the chest.</summary>
    public static Garment BalloonPrint(Color color, Color trim, float cloth = Tops.Thin) => new(t =>
    {
        // The outline is in units of the balloon's height and scaled by size. At 0.2 from 1.21 it
        // reaches 1.41, with a greatest half-width of 0.09.
        var lift = cloth + 0.005f;
        (float Y, float HalfWidth)[] balloon =
            [(0, 0.1f), (0.2f, 0.3f), (0.45f, 0.44f), (0.68f, 0.45f), (0.88f, 0.32f), (1, 0.12f)];
        void Print(float facing, float x, float bottom, float size)
        {
            t.TrunkPatch(facing, x, color, lift, [.. balloon.Select(row => (bottom + row.Y * size, row.HalfWidth * size))]);
            // The same outline at 36% of its width makes a stripe down the middle, 2 mm further
            // out so that the balloon does not hide it.
            t.TrunkPatch(facing, x, trim, lift + 0.002f,
                [.. balloon.Select(row => (bottom + row.Y * size, row.HalfWidth * size * 0.36f))]);
            t.TrunkPatch(facing, x, trim, lift, (bottom - size * 0.24f, size * 0.08f), (bottom - size * 0.08f, size * 0.1f));
        }

        Print(Tailor.Back, 0, 1.21f, 0.2f);
        Print(Tailor.Front, -0.085f, 1.32f, 0.065f);
    });

    /// <summary>
    /// Its padding also clears body armour, by 6 mm.
    /// </summary>
    public static Garment Badge => new(t =>
        t.TrunkPatch(Tailor.Front, -0.085f, Palette.Gold, OverThick + 0.012f, (1.345f, 0), (1.365f, 0.02f), (1.395f, 0.02f)));

    /// <summary>Open in front.</summary>
    public static Garment Waistcoat(Color color) => Vest(new Cloth(color, OverThick).OpenAt(0), 0.99f);

    public static Garment SafetyVest(Color color) =>
        Vest(new Cloth(color, OverThick) { Bands = [(1.1f, 1.14f, Palette.White), (1.22f, 1.26f, Palette.White)] }, 1);

    /// <summary>With pouches in front and a plate on the back.</summary>
    public static Garment BodyArmour(Color color, Color plate) =>
        Vest(new Cloth(color, OverThick + 0.006f), 1.06f) + new Garment(t =>
    {
        // Lies 6 mm outside the vest itself, which is padded by OverThick + 0.006.
        t.TrunkPatch(Tailor.Back, 0, plate, OverThick + 0.012f, (1.3f, 0.1f), (1.37f, 0.1f));
        foreach (var x in (float[])[-0.085f, 0, 0.085f])
            t.OnTrunk(color.Darker(0.22f)).Box(
                t.Figure.Trunk.Surface(x, 1.14f, Tailor.Front, OverThick + 0.015f), new(0.068f, 0.1f, 0.04f));
    });

    public static Garment Apron(Color color) => new(t =>
    {
        t.TrunkPatch(Tailor.Front, 0, color, OverThin + 0.004f, (1, 0.13f), (1.2f, 0.11f), (1.38f, 0.08f));
        // The gaps from step 2 onwards leave the skirt open behind. It is lined because its inner
        // side can be seen through them.
        t.Drape(0.62f, Figure.Waist, new Cloth(color, OverThin).OpenAt(2, 3, 4, 5, 6), lined: true);
    });

    public static Garment Scarf(Color color) => new(t =>
    {
        t.OnTrunk(color).Torus(new(0, 1.515f, -0.004f), 0.07f, 0.03f, sides: 8, sectionSides: 4);
        t.TrunkPatch(Tailor.Front, 0.05f, color, OverThick, (1.24f, 0.03f), (1.49f, 0.026f));
    });

    public static Garment Backpack(Color color) => new(t =>
    {
        // The back is towards -z. The bag is 0.14 deep, so a centre 0.075 behind the trunk leaves
        // 5 mm between them.
        var back = t.Figure.Trunk.At(1.3f).Back - 0.075f;
        t.OnTrunk(color).BevelledBox(new(0, 1.27f, back), new(0.26f, 0.34f, 0.14f), 0.035f);
        t.OnTrunk(color.Darker(0.25f)).Box(new(0, 1.2f, back - 0.075f), new(0.17f, 0.12f, 0.03f));
        t.BothSides(() => t.TrunkPatch(Tailor.Front, 0.1f, color.Darker(0.25f), OverThick, (1.2f, 0.016f), (1.48f, 0.018f)));
    });

    /// <summary>On the left hip, on a strap.</summary>
    public static Garment ShoulderBag(Color color) => new(t =>
    {
        var hip = t.Figure.Trunk.At(0.97f);
        t.OnTrunk(color).BevelledBox(new(-hip.HalfWidth * 0.6f, 0.98f, hip.Back - 0.04f), new(0.2f, 0.16f, 0.07f), 0.018f);
        // Two straight strips, one in front and one behind, stand for the strap.
        foreach (var facing in (float[])[Tailor.Front, Tailor.Back])
            t.TrunkPatch(facing, -0.1f, color.Darker(0.25f), Tops.Thick, (1.04f, 0.011f), (1.485f, 0.011f));
    });

    public static Garment Chain(Color metal) => new(t =>
    {
        // Lays a point on the trunk outside thick clothing. The tube runs from the middle of the
        // chest past the side of the neck to the middle of the back; both ends have x 0, so the
        // mirrored half closes the loop.
        Vector3 Link(float x, float y, float facing) => t.Figure.Trunk.Surface(x, y, facing, OverThick);
        t.BothSides(() => t.OnTrunk(metal, Surface.Metal).Tube(
            [Link(0, 1.34f, Tailor.Front), Link(0.052f, 1.405f, Tailor.Front), Link(0.074f, 1.47f, Tailor.Front),
                new(0.08f, 1.515f, 0), Link(0.05f, 1.5f, Tailor.Back), Link(0, 1.5f, Tailor.Back)],
            0.007f, sides: 4));
        t.OnTrunk(metal, Surface.Metal).Ellipsoid(Link(0, 1.315f, Tailor.Front), new(0.026f, 0.03f, 0.01f), sides: 6);
    });

    /// <param name="side">-1 for the left wrist, +1 for the right.</param>
    public static Garment Bracelet(float side, Color color, Color? face = null, Surface surface = Surface.Plain) => new(t =>
    {
        var wrist = new Vector3(side * t.Figure.ShoulderX, 0.92f, 0);
        t.OnArm(color, surface).Torus(wrist, 0.039f, 0.012f, sides: 8, sectionSides: 4);
        // No dial is drawn without a face colour. Multiplying by side makes it point away from the
        // body on either wrist.
        if (face is { } dial)
            t.OnArm(dial, Surface.Glossy).Rod(
                wrist + Vector3.UnitX * side * 0.04f, wrist + Vector3.UnitX * side * 0.057f, 0.022f);
    });

    public static Garment Gloves(Color color, bool fingerless = false) => new(BodyParts.Hands, t =>
    {
        // Skin passed as the finger colour bares the fingertips and the whole thumb; null gives
        // them the glove's colour.
        BareBody.Hands(t, color, fingerless ? t.Look.Skin : null);
        // The cuff overlaps the top of the hand at 0.895 and so hides the join with the forearm.
        t.Arms(0.872f, 0.905f, new Cloth(color.Darker(0.25f), 0.006f));
    });

    public static Garment BoxingGloves(Color color) => new(BodyParts.Hands, t =>
    {
        // No hand is drawn inside. The glove reaches up to 0.888 and the cuff starts at 0.86, so
        // they overlap.
        t.BothSides(() => t.OnArm(color, Surface.Glossy).Ellipsoid(
            new(t.Figure.ShoulderX - 0.008f, 0.8f, 0.005f), new(0.06f, 0.088f, 0.068f), sides: 8));
        t.Arms(0.86f, 0.93f, new Cloth(Palette.White, 0.012f));
    });

    static Garment Vest(Cloth cloth, float hem) => new(t =>
    {
        t.Trunk(hem, 1.38f, cloth, LoftCaps.None);
        // Above 1.38 the gaps form the neckline and armholes. OpenAt replaces the cloth's panels
        // but keeps its bands, so a front that is open below must be opened again here by step 0.
        t.Trunk(1.38f, 1.495f, cloth.OpenAt(0, 2, 3, 4), LoftCaps.None);
    });
}
