/*
 * Pairs each paint id with its two colours for the shop and for the vehicles. Everyday holds ids
 * alone, and their colours are found in All, so a new everyday paint has to be entered in both.
 */
using Updraft.Game.Core.Items;
using static Updraft.Game.Core.Keys.VehicleColorIds;

namespace Updraft.Content.Vehicles;

/// <summary>The paint schemes: a colour for the body, and one for stripes and roofs.</summary>
public static class VehiclePaints
{
    /// <summary>Those that ordinary traffic comes in.</summary>
    public static readonly string[] Everyday =
        [Cheer, Warm, Exciting, Impulse, Love, Intense, Wealth, Royalty, Secure, Nature, Tranquil];

    /// <summary>
    /// Holds the eleven everyday schemes and two more, VipTessarinSport and RedOdyssey, which
    /// ordinary traffic does not wear.
    /// </summary>
    public static readonly VehicleColorsInfo[] All =
    [
        Scheme(Cheer, Palette.Cream, Palette.Coral),
        Scheme(Warm, Palette.Orange, Palette.Cream),
        Scheme(Exciting, Palette.Red, Palette.White),
        Scheme(Impulse, Palette.Lime, Palette.Charcoal),
        Scheme(Love, Palette.Pink, Palette.White),
        Scheme(Intense, Palette.Charcoal, Palette.Red),
        Scheme(Wealth, Color.Hex(0xC3CBD6), Palette.Charcoal),
        Scheme(Royalty, Palette.Violet, Palette.Gold),
        Scheme(Secure, Palette.Blue, Palette.White),
        Scheme(Nature, Color.Hex(0x1F9160), Palette.Cream),
        Scheme(Tranquil, Palette.Cyan, Palette.White),
        Scheme(VipTessarinSport, Palette.Gold, Palette.Ink),
        Scheme(RedOdyssey, Color.Hex(0xC81428), Palette.Gold),
    ];

    /// <summary>
    /// The body colour comes before the accent. Both have the same type, so the compiler will not
    /// notice if they are swapped.
    /// </summary>
    static VehicleColorsInfo Scheme(string id, Color body, Color accent) =>
        new() { VehicleColorsName = id, Palette = new(body, accent), ShopCategory = ShopCategory.VehicleColors };
}
