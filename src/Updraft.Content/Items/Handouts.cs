/*
 * Holds the reward amounts and the five gift packs. Amounts rise along each list, and their
 * positions are the days or steps, so inserting a value shifts all that follow it.
 */
using Updraft.Content.Screens.Rewards;
using Updraft.Game.Core.Keys;
using Updraft.Game.Menus.Currency;

namespace Updraft.Content.Items;

/// <summary>What the menu gives away for coming back each day and for watching ads. It follows <see cref="Economy"/>.</summary>
public static class Handouts
{
    public static readonly int[] FirstWeek = [250, 400, 600, 800, 1100, 1500, 2500];
    public static readonly int[] LaterWeeks = [500, 750, 1000, 1400, 1800, 2500, 4000];
    public static readonly int[] CashLadder = [600, 800, 1000, 1400, 2000];
    public static readonly int[] GemLadder = [10, 12, 15, 20, 25];

    /// <summary>
    /// At the prices in Economy, the first pack is worth 2 × 100 + 2 × 150 + 150 = 650 in cash.
    /// </summary>
    public static readonly OfferPack[] Packs =
    [
        Pack(1, Palette.Green, new(ItemIds.SmallMedkit, 2), new(ItemIds.Armor, 2), new(CurrencyIds.Money, 150)),
        Pack(2, Palette.Red, new(AmmoIds.Calibre9mm, 150), new(AmmoIds.Calibre556mm, 120), new(AmmoIds.Calibre12, 32)),
        Pack(3, Palette.Blue, new(ItemIds.RepairKit, 2), new(ItemIds.EnergyDrink, 2), new(CurrencyIds.Money, 200)),
        Pack(4, Palette.Violet, new(AmmoIds.Aerostats, 80), new(CurrencyIds.Gems, 5), new(CurrencyIds.Money, 250)),
        Pack(5, Palette.Orange, new(AmmoIds.Rocket, 4), new(AmmoIds.LauncherGrenade, 6), new(ItemIds.Armor, 2)),
    ];

    /// <summary>
    /// The number becomes part of the pack's name, as in "pack1", so it must differ from pack to
    /// pack.
    /// </summary>
    static OfferPack Pack(int number, Color paper, params PackItems[] items) => new($"pack{number}", Treasure.GiftBox(paper), items);
}
