/*
 * Lists the items, amounts and equipped gear that a new player begins with, using the same ids as
 * the shop's prices.
 */
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;

namespace Updraft.Content.Items;

/// <summary>What a new player owns.</summary>
public static class StartingItems
{
    /// <summary>
    /// The clothes and guns equipped here are all among those that Economy opens at level 1, so
    /// nobody starts in gear above his level.
    /// </summary>
    public static readonly DefaultEquip[] All =
    [
        new(CurrencyIds.Level, 1),
        new(CurrencyIds.Money, 1000),
        new(CurrencyIds.Gems, 10),
        new(ClothesIds.DefaultTShirt, NeedEquip: true),
        new(ClothesIds.Jeans, NeedEquip: true),
        new(ClothesIds.Sneakers, NeedEquip: true),
        new(ItemIds.SmallMedkit, 3),
        new(ItemIds.Armor, 1),
        new(ItemIds.RepairKit, 1),
        new(ItemIds.EnergyDrink, 2),
        new(WeaponIds.AerostatGun, NeedEquip: true),
        new(WeaponIds.P20, NeedEquip: true),
        new(AmmoIds.Aerostats, 60),
        new(AmmoIds.Calibre9mm, 90),
    ];
}
