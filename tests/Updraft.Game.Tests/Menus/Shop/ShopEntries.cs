using Updraft.Game.Core.Items;
using Updraft.Game.Menus.Shop;

namespace Updraft.Game.Tests.Menus.Shop;

/// <summary>The shop's record of an item, with no words, bars or ammunition, for tests of what is done with it.</summary>
static class ShopEntries
{
    public static ShopItemInfoView Of(ShopItemInfo info, int count = 0, int level = 0) => new()
    {
        Info = info,
        Caption = info.GetName(),
        Descr = "",
        Requirement = "",
        CurrencyIcon = null,
        Stats = [],
        Perks = "",
        Ammo = null,
        MaxCount = null,
        Count = count,
        LevelCurrent = level,
    };
}
