/*
 * Tests how ShopCatalogue turns database records into what the shop shows. The database is a
 * substitute that the running game supplies, so each test starts the catalogue first and then sets
 * the answers that its lookups need. One test reads a single item's bars, and the other compares
 * two visits to a category.
 */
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

    // The rounds left in the clip go down with every shot; the bar is the size of the clip, which they never change.
    [Fact]
    public void TheClipBarShowsTheClipsSizeHoweverManyRoundsAreLeftInIt()
    {
        var pistol = WeaponArithmeticTests.Pistol();
        // Fewer rounds than the ammunition's clip of 10, so that a bar showing the rounds left
        // would stand out.
        pistol.CartridgeAmmo = 7;
        var catalogue = new ShopCatalogue();
        var database = game.Start(catalogue).GetBean<IDatabaseManager>();
        database.GetInfo<ShopItemInfo>(WeaponIds.P20).Returns(pistol);
        database.GetInfo<CurrencyInfo>(Arg.Any<string>()).Returns(new CurrencyInfo { CurrencyName = CurrencyIds.Money });
        database.GetInfo<AmmoInfo>(AmmoIds.Calibre9mm).Returns(
            new AmmoInfo { AmmoName = AmmoIds.Calibre9mm, ClipSize = 10, ShopCategory = ShopCategory.Ammo });

        var view = catalogue.GetItemInfoView(WeaponIds.P20);

        // Single also fails if the item has no clip bar or more than one.
        Assert.Equal(pistol.CartridgeClipSize, view.Stats.Single(stat => stat.Type == ShopItemStatType.ClipSize).Value);
    }

    /// <summary>Each visit describes the items afresh, but the lists of what is sold are read once, on the first.</summary>
    [Fact]
    public void AVisitRebuildsTheRecordsButNotTheLists()
    {
        var (first, second) = (Medkit(ItemIds.SmallMedkit), Medkit(ItemIds.Armor));
        var catalogue = new ShopCatalogue();
        var database = game.Start(catalogue).GetBean<IDatabaseManager>();
        database.GetAllInfoByShopCategory<ShopItemInfo>(ShopCategory.Items).Returns([first]);
        database.GetInfo<ShopItemInfo>(first.ItemName).Returns(first);
        database.GetInfo<CurrencyInfo>(Arg.Any<string>()).Returns(new CurrencyInfo { CurrencyName = CurrencyIds.Money });
        var before = Assert.Single(catalogue.InCategory(ShopCategory.Items));

        catalogue.Forget();
        // From here on the database would list two items. If Forget made the catalogue read the
        // list again, the Single below would find both and fail.
        database.GetAllInfoByShopCategory<ShopItemInfo>(ShopCategory.Items).Returns([first, second]);
        var after = Assert.Single(catalogue.InCategory(ShopCategory.Items));

        Assert.Equal(first.ItemName, after.Name);
        // A different object under the same name shows that the record itself was built anew.
        Assert.NotSame(before, after);

        // Items alike in all but their id, so that only the name tells them apart.
        static ItemInfo Medkit(string id) => new() { ItemName = id, ShopCategory = ShopCategory.Items, MaxCount = 5 };
    }
}
