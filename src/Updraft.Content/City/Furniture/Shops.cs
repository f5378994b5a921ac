using Updraft.Content.City.Kit;
using Updraft.Content.City.Plan;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Furniture;

/// <summary>A business: its name, its colour and what it puts out on the pavement.</summary>
public sealed record Shop(string Name, Color Color, PropKind? Display = null);

/// <summary>The city's businesses, and the ground floors they trade from.</summary>
public static class Shops
{
    public const float FloorHeight = 4.6f;
    const float GlazingHeight = 3.5f;

    static readonly Color Wine = Color.Hex(0x9E3348);
    static readonly Color Bottle = Color.Hex(0x2C7A5B);
    static readonly Color Plum = Color.Hex(0x6B4A8E);

    public static readonly IReadOnlyList<Shop> HighStreet =
    [
        new("KNEAD & RISE", Palette.Ochre, Props.CafeTable), new("SPIN CYCLE", Palette.Blue), new("OFF THE TOP", Palette.Red),
        new("B-SIDE RECORDS", Plum), new("CAFE ZEPHYR", Bottle, Props.CafeTable), new("PLOT TWIST BOOKS", Palette.Navy),
        new("MOSTLY FRESH", Palette.Green, Props.FruitStand), new("NUTS & BOLTS", Palette.Orange, Props.Barrel),
        new("PETAL PUSHER", Palette.Pink, Props.FruitStand), new("SLICE CLUB", Wine, Props.CafeTable),
        new("CHEMIST", Palette.Teal),
        new("SOLE TRADER", Palette.Slate), new("HOT AIR TOYS", Palette.Red), new("LATE DELI", Bottle, Props.FruitStand),
        new("SECOND WIND", Palette.Coral), new("THE TIPSY GULL", Palette.Navy, Props.Barrel), new("FRAME UP", Plum),
        new("ODD SOCKS", Palette.Teal), new("PAWS & CLAWS", Palette.Orange), new("LOST & FOUND", Wine, Props.Crate),
    ];

    public static readonly IReadOnlyList<Shop> Market =
    [
        new("LONG NOODLE", Palette.Red, Props.CafeTable), new("SLOW TEA", Bottle, Props.CafeTable), new("DUMPLINGS", Wine),
        new("SPICES", Palette.Orange, Props.Crate), new("KITES", Palette.Teal), new("GREENS", Palette.Green, Props.FruitStand),
        new("FISH", Palette.Navy, Props.Barrel), new("LANTERNS", Palette.Red), new("SILKS", Plum),
        new("HOT POT", Wine, Props.CafeTable),
        new("FRUIT", Palette.Orange, Props.FruitStand), new("REPAIRS", Palette.Slate, Props.Crate), new("BUNS", Palette.Ochre),
    ];

    public static readonly IReadOnlyList<Shop> Downtown =
    [
        new("FIRST BUOYANT BANK", Palette.Navy), new("DOUBLE SHOT", Palette.Bark, Props.CafeTable),
        new("MAISON PRICEY", Palette.Ink),
        new("GIZMO", Palette.Blue), new("DESK LUNCH", Bottle, Props.CafeTable), new("UPLIFT GYM", Palette.Orange),
        new("SMALL PRINT & CO", Wine), new("FAR AWAY TRAVEL", Palette.Teal), new("CARAT & STICK", Plum),
    ];

    public static readonly IReadOnlyList<Shop> Seaside =
    [
        new("TWO SCOOPS", Palette.Pink, Props.CafeTable), new("WIPEOUT SURF", Palette.Teal),
        new("FISH & CHIPS", Palette.Blue, Props.CafeTable),
        new("SUNBURN BAR", Palette.Orange, Props.CafeTable), new("POSTCARDS", Palette.Coral), new("ARCADE", Palette.Violet),
    ];

    /// <summary>Fits a shop to a wall that faces -z, centred on the origin.</summary>
    public static void Shopfront(this Site site, Shop shop, float width, bool hasAwning)
    {
        float inner = width - 0.7f;
        site.Shell.With(shop.Color.Lighter(0.1f), Surface.Shopfront).Panel(new(0, 0, -0.06f), inner, GlazingHeight);
        site.Signboard(shop.Name, new(0, 3.98f, 0), new(inner, 0.95f), shop.Color.Darker(0.15f), Palette.Cream);
        if (hasAwning)
            site.Awning(inner - 0.4f, 3.45f, 1.7f, shop.Color, site.Luck.Chance(0.7f) ? Palette.Cream : shop.Color);

        if (shop.Display is { } display)
        {
            site.Prop(display, new(-inner * 0.3f, -0.55f), 180);
            site.Prop(display, new(inner * 0.3f, -0.55f), 180);
        }
    }

    /// <summary>
    /// Striped canvas that slopes out from a wall towards -z. From below, as a player with his back to the shop sees it, the
    /// stripes show through the canvas, and the folding arms that hold it out run from the wall to its front rail.
    /// </summary>
    public static void Awning(this Site site, float width, float height, float reach, Color color, Color stripe)
    {
        const float StripeWidth = 0.7f;
        const float Valance = 0.25f;
        int stripes = color == stripe ? 1 : (int)(width / StripeWidth) | 1;
        float lip = height - reach * 0.42f;
        for (int index = 0; index < stripes; index++)
        {
            var (left, right) = (width * ((float)index / stripes - 0.5f), width * ((index + 1f) / stripes - 0.5f));
            var (outer, inner) = (new Vector3(0, lip, -reach), new Vector3(0, height, 0));
            var (bottomLeft, bottomRight) = (new Vector3(left, lip - Valance, -reach), new Vector3(right, lip - Valance, -reach));
            var canvas = index % 2 == 0 ? color : stripe;
            site.Detail.With(canvas)
                .Quad(outer with { X = left }, inner with { X = left }, inner with { X = right }, outer with { X = right })
                .Wall(bottomLeft, bottomRight, Valance);
            site.Detail.With(canvas.Lighter(0.25f))
                .Quad(outer with { X = right }, inner with { X = right }, inner with { X = left }, outer with { X = left })
                .Wall(bottomRight, bottomLeft, Valance);
        }

        float end = width / 2;
        site.Screen(CanvasCorners(end, height, lip - Valance, reach));
        site.Detail.With(color).BothSides(() => site.Detail
            .Sheet(new(end, height, 0), new(end, lip, -reach), new(end, lip - Valance, -reach), new(end, lip - Valance, 0)));
        AwningFrame(site, end, height, lip, reach);
    }

    /// <summary>The slope of the canvas from the wall out to the bottom of its valance, as the camera sees it.</summary>
    static IEnumerable<Vector3> CanvasCorners(float end, float height, float bottom, float reach)
    {
        const float Thickness = 0.05f;

        foreach (float x in (float[])[-end, end])
        {
            yield return new(x, height, 0);
            yield return new(x, height - Thickness, 0);
            yield return new(x, bottom + Thickness, -reach);
            yield return new(x, bottom, -reach);
        }
    }

    /// <summary>A rail along the front of an awning, and the two arms that hold it out from the wall, below the canvas.</summary>
    static void AwningFrame(Site site, float end, float height, float lip, float reach)
    {
        const float Thickness = 0.05f;
        const float ArmFoot = 0.7f;
        const float Inset = 0.25f;

        var rail = new Vector3(0, lip - Thickness, -reach + Thickness);
        var frame = site.Detail.With(Palette.Charcoal);
        frame.Bar(rail with { X = -end }, rail with { X = end }, Thickness);
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            float x = side * (end - Inset);
            frame.Bar(new(x, height - ArmFoot, 0), rail with { X = x }, Thickness);
        }
    }

    /// <summary>A sign that juts from a wall with its letters one below the other, to be read along the street.</summary>
    public static void BladeSign(this Site site, string word, Vector3 top, float letterHeight, Color board, Color ink)
    {
        float pitch = letterHeight * 1.35f;
        var size = new Vector3(0.22f, pitch * (word.Length + 0.5f), letterHeight * 1.8f);
        var middle = top - new Vector3(0, size.Y / 2, size.Z / 2 + 0.1f);
        site.Shell.With(board).Box(middle, size);
        foreach (float heading in new[] { 90f, -90f })
        {
            using var _ = site.At(middle, heading);
            foreach (var (index, letter) in word.Index())
                site.Write(letter.ToString(), new(0, size.Y / 2 - pitch * (index + 0.75f), -0.14f), letterHeight, ink);
        }
    }
}
