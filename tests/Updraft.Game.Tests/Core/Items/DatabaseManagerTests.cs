/*
 * Checks the lookup of authored records, both in a single Database and through the DatabaseManager
 * that indexes several of them by id. Index fills a manager and calls PostResolved by hand, which
 * builds the index without a container, so it must run before any lookup. The records are shared
 * between tests, and variants are made with "with" copies that leave them unchanged.
 */
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Tests.Core.Items;

public sealed class DatabaseManagerTests
{
    static readonly CurrencyInfo Money = new() { CurrencyName = CurrencyIds.Money };
    static readonly ItemInfo Medkit = new() { ItemName = ItemIds.SmallMedkit, ShopCategory = ShopCategory.Items };
    static readonly BuffInfo Speedup = new() { BuffName = BuffIds.Speedup, ShopCategory = ShopCategory.Items };
    static readonly BuffInfo Immortal = new() { BuffName = BuffIds.Immortal, ShopCategory = ShopCategory.Buff };

    /// <summary>
    /// Results follow the order of the databases and then of the records within each. The type
    /// argument narrows further: the Items tab holds Speedup and Medkit, but asking for ItemInfo
    /// leaves Medkit.
    /// </summary>
    [Fact]
    public void ListsKeepTheAuthoredOrderAndFilterByKindAndTab()
    {
        var database = Index(
            new Database<BuffInfo>(Speedup, Immortal), new Database<CurrencyInfo>(Money), new Database<ItemInfo>(Medkit));

        Assert.Equal([Speedup, Immortal, Money, Medkit], database.GetAllInfoByType<IInfo>());
        Assert.Equal([Speedup, Medkit], database.GetAllInfoByShopCategory<ShopItemInfo>(ShopCategory.Items));
        Assert.Equal([Medkit], database.GetAllInfoByShopCategory<ItemInfo>(ShopCategory.Items));
    }

    /// <summary>
    /// A known id requested as the wrong type is a cast error, not a missing key, so callers can
    /// tell the two apart.
    /// </summary>
    [Fact]
    public void ALookupFailsForAnUnknownIdOrTheWrongKind()
    {
        var database = Index(new Database<CurrencyInfo>(Money));

        Assert.Same(Money, database.GetInfo<IInfo>(CurrencyIds.Money));
        Assert.Throws<InvalidCastException>(() => database.GetInfo<WeaponInfo>(CurrencyIds.Money));
        Assert.Contains("Nope", Assert.Throws<KeyNotFoundException>(() => database.GetInfo<IInfo>("Nope")).Message);
    }

    /// <summary>
    /// A single Database tolerates two records with one name and returns the earlier. Its error
    /// message spells the generic type in C# form rather than with the runtime's backtick notation.
    /// </summary>
    [Fact]
    public void ADatabaseFindsTheFirstOfItsRecordsByNameAndNamesItselfWhenItHasNone()
    {
        var database = new Database<BuffInfo>(Speedup, Speedup with { Duration = 9 }, Immortal);

        Assert.Same(Speedup, database.GetInfo(BuffIds.Speedup));
        Assert.Equal(
            "No entity with name `Buff/speedup` in Database: Updraft.Game.Core.Items.Database<BuffInfo>",
            Assert.Throws<KeyNotFoundException>(() => database.GetInfo("Buff/speedup")).Message);
    }

    /// <summary>
    /// Ids must be unique across databases and not empty. The first case gives the medkit the id of
    /// the currency, and either case throws while the manager is being indexed.
    /// </summary>
    [Theory]
    [InlineData(CurrencyIds.Money)]
    [InlineData("")]
    public void AnIdThatIsTakenOrEmptyStopsTheStart(string id) =>
        Assert.Throws<ArgumentException>(
            () => Index(new Database<CurrencyInfo>(Money), new Database<ItemInfo>(Medkit with { ItemName = id })));

    static DatabaseManager Index(params IDatabase<IInfo>[] databases)
    {
        var manager = new DatabaseManager { Databases = databases };
        manager.PostResolved();
        return manager;
    }
}
