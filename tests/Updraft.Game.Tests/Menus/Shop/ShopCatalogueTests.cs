using NSubstitute;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.Shop;

public sealed class ShopCatalogueTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // The rounds left in the clip go down with every shot; the bar is the size of the clip, which they never change.
    [Fact]
    public void TheClipBarShowsTheClipsSizeHoweverManyRoundsAreLeftInIt()
    {
        var rifle = new RangeWeaponInfo
        {
            WeaponName = WeaponIds.P20,
            WeaponSlot = WeaponSlot.Pistol,
            ShopCategory = ShopCategory.Pistols,
            AmmoType = AmmoIds.Calibre9mm,
            CartridgeClipSize = 30,
            CartridgeAmmo = 7,
            Damage = 20,
            FireRate = 8,
            ReloadSpeed = 1,
            MaxRange = 60,
            Stability = 20,
        };
        var catalogue = new ShopCatalogue();
        var database = game.Start(catalogue).GetBean<IDatabaseManager>();
        database.GetInfo<ShopItemInfo>(WeaponIds.P20).Returns(rifle);
        database.GetInfo<CurrencyInfo>(Arg.Any<string>()).Returns(new CurrencyInfo { CurrencyName = CurrencyIds.Money });
        database.GetInfo<AmmoInfo>(AmmoIds.Calibre9mm).Returns(
            new AmmoInfo { AmmoName = AmmoIds.Calibre9mm, ClipSize = 30, ShopCategory = ShopCategory.Ammo });

        var view = catalogue.GetItemInfoView(WeaponIds.P20);

        Assert.Equal(30, view.Stats.Single(stat => stat.Type == ShopItemStatType.ClipSize).Value);
    }
}
