/*
 * Feeds PriceCheck a small catalogue, the visible tabs and a list of priced names, and compares
 * the fault it reports. Faults run both ways: an item shown without a price, and a price for
 * something not shown.
 */
using Updraft.Content.Weapons;
using Updraft.Dev.Checks;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Weapons;

namespace Updraft.Play.Tests.Checks;

public sealed class PriceCheckTests
{
    const string Medkit = "Item/Medkit", Gun = "Weapon/Pistol/Gun", Rounds = "Ammo/Rounds", Fists = "Weapon/Fists";

    /// <summary>A shop with two tabs: supplies, and pistols whose rounds it sells by the clip. The fists are not for sale.</summary>
    static readonly ShopItemInfo[] Catalogue =
    [
        new ItemInfo { ItemName = Medkit, ShopCategory = ShopCategory.Items },
        Arsenal.Weapons.OfType<RangeWeaponInfo>().First() with
        {
            WeaponName = Gun, ShopCategory = ShopCategory.Pistols, AmmoType = Rounds,
        },
        new AmmoInfo { AmmoName = Rounds, ShopCategory = ShopCategory.Ammo, ClipSize = 10 },
        Arsenal.Weapons.First() with { WeaponName = Fists, ShopCategory = ShopCategory.Hidden },
    ];

    /// <summary>
    /// Ammo has no tab of its own here. The rounds still need a price because the gun, which is
    /// shown, names them as its ammunition.
    /// </summary>
    static readonly HashSet<ShopCategory> Tabs = [ShopCategory.Items, ShopCategory.Pistols];

    [Theory]
    [InlineData(new[] { Medkit, Gun, Rounds }, null)]
    [InlineData(new[] { Gun, Rounds }, $"{Medkit} is in the shop without a price or a level, so it would be free from the start.")]
    [InlineData(new[] { Medkit, Gun }, $"{Rounds} is in the shop without a price or a level, so it would be free from the start.")]
    [InlineData(new[] { Medkit, Gun, Rounds, "Item/Medkti" }, "'Item/Medkti' has a price, but the shop does not sell it.")]
    [InlineData(new[] { Medkit, Gun, Rounds, Fists }, $"'{Fists}' has a price, but the shop does not sell it.")]
    public void EverythingShownIsPricedAndEveryPriceIsForSomethingShown(string[] priced, string? fault)
    {
        var faults = PriceCheck.FindFaults(Catalogue, Tabs, priced);

        // SingleOrDefault throws on a second fault, so each case must yield exactly the one
        // expected, or none where null is given.
        Assert.Equal(fault, faults.SingleOrDefault());
    }
}
