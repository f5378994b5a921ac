using NSubstitute;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Tests.Player.Shooting;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Menus.Shop;

public sealed class ShopCatalogueTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    // The bar is the rounds now in the clip, which a purchase fills; a clip part spent shows part full.
    [Fact]
    public void TheClipBarShowsTheRoundsLeftInTheClip()
    {
        var pistol = WeaponArithmeticTests.Pistol();
        pistol.CartridgeAmmo = 7;
        var catalogue = new ShopCatalogue();
        var database = game.Start(catalogue).GetBean<IDatabaseManager>();
        database.GetInfo<ShopItemInfo>(WeaponIds.P20).Returns(pistol);
        database.GetInfo<CurrencyInfo>(Arg.Any<string>()).Returns(new CurrencyInfo { CurrencyName = CurrencyIds.Money });
        database.GetInfo<AmmoInfo>(AmmoIds.Calibre9mm).Returns(
            new AmmoInfo { AmmoName = AmmoIds.Calibre9mm, ClipSize = 10, ShopCategory = ShopCategory.Ammo });

        var view = catalogue.GetItemInfoView(WeaponIds.P20);

        Assert.NotEqual(7, pistol.CartridgeClipSize);
        Assert.Equal(7, view.Stats.Single(stat => stat.Type == ShopItemStatType.ClipSize).Value);
    }
}
