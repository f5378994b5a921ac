/*
 * Exercises what a player owns and wears, and the stats that follow from it. Launch builds a game
 * over a data folder that lasts for the whole test, so calling it again acts as a restart on the
 * same saved data. The constructor performs the first launch, after which the player has 300 money
 * and wears the Vest. Equip and Equipped then drive the slots by item id, and the tests compare
 * ids in the order the slots list them.
 */
using NSubstitute;
using Updraft.Content.Items;
using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;
using Updraft.Game.App.Tracking;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Tests.Support;

namespace Updraft.Game.Tests.Core.Items;

/// <summary>The storage, the slots and the stats together, over the real save service and the authored stats.</summary>
public sealed class EquipmentTests : IDisposable
{
    const string Coat = "Coat", Vest = "Vest", Sleeves = "Sleeves", Gloves = "Gloves";
    const string Knife = "Knife", Bat = "Bat";

    /// <summary>
    /// Coat covers two slots and raises MaxHP twice, by 0.5 and 1, so it conflicts with both Vest
    /// and Sleeves and adds 1.5 in total.
    /// </summary>
    static readonly IInfo[] Wardrobe =
    [
        Garment(Coat, ClothesSlot.Body, ClothesSlot.Arms) with
        {
            StatsUpgrade = [new(StatTypes.MaxHP, 0.5f), new(StatTypes.MaxHP, 1)],
        },
        Garment(Vest, ClothesSlot.Body), Garment(Sleeves, ClothesSlot.Arms), Garment(Gloves, ClothesSlot.Hands),
        Blade(Knife), Blade(Bat),
    ];

    readonly TemporaryDataFolder installation = new();
    TestGame game = null!;
    StorageManager storage = null!;
    SlotsManager slots = null!;
    StatsManager stats = null!;

    public EquipmentTests() => Launch();

    /// <summary>
    /// The game is closed while its data folder still exists.
    /// </summary>
    public void Dispose()
    {
        game.Dispose();
        installation.Dispose();
    }

    /// <summary>
    /// Coat pushes out both Vest and Sleeves, and later Sleeves alone pushes out the whole Coat.
    /// The listing follows the slots, not the order of equipping: Vest comes before Sleeves
    /// although it was put on after.
    /// </summary>
    [Fact]
    public void AnItemReplacesWhateverHoldsOneOfItsSlots()
    {
        Equip(Gloves, Sleeves, Knife, Coat, Bat);
        Assert.Equal([Coat, Gloves, Bat], Equipped());

        Equip(Sleeves, Vest);
        slots.UnequipItem(Bat);
        Assert.Equal([Vest, Sleeves, Gloves], Equipped());
    }

    /// <summary>
    /// A previewed item hides whatever it would replace. Previewing the Vest, which is already
    /// worn, moves it to the end without listing it twice. The last check shows the real outfit
    /// unchanged.
    /// </summary>
    [Fact]
    public void APreviewComesLastAndChangesNothing()
    {
        Equip(Gloves, Knife);

        Assert.Equal([Gloves, Knife, Coat], Equipped(preview: Coat));
        Assert.Equal([Vest, Gloves, Bat], Equipped(preview: Bat));
        Assert.Equal([Gloves, Knife, Vest], Equipped(preview: Vest));
        Assert.Equal([Vest, Gloves, Knife], Equipped());
    }

    [Theory]
    [InlineData(Vest)]
    [InlineData(CurrencyIds.Money)]
    public void WhatIsWornOrCannotBeIsRefused(string id) =>
        Assert.Equal("Tried to equip unequippable", Assert.Throws<InvalidOperationException>(() => Equip(id)).Message);

    [Fact]
    public void SkillLevelsAndClothesAddUpAndAreAnnouncedAtOnce()
    {
        List<float> heard = [];
        stats.AddListener<StatsRecalculateEvent>(_ => heard.Add(MathF.Round(stats.GetStatValue(StatTypes.MaxHP))));

        // Five levels add 1 each and the Coat 1.5, giving 6.5, and each point is worth 20 health,
        // hence 130. Taking off the skill changes nothing and is not announced, so the one further
        // value is 100, after the Coat goes.
        Equip([.. Enumerable.Range(1, 5).Select(level => SkillIds.Of(StatTypes.MaxHP, level)), Coat]);
        Assert.Equal(6.5f, stats.GetStatModifiers(StatTypes.MaxHP));
        slots.UnequipItem(SkillIds.Of(StatTypes.MaxHP, 1));
        slots.UnequipItem(Coat);

        Assert.Equal([20, 40, 60, 80, 100, 130, 100], heard);
    }

    [Fact]
    public void SpendingStopsAtZeroButIsTrackedInFull()
    {
        // Launch registers no tracking bean, so this is the context's substitute, the same
        // instance the storage reports to.
        var tracking = GlobalContext.Instance.GetBean<IGameplayTrackingManager>();
        List<StorageEventParametrs> heard = [];
        storage.AddListener<StorageChangeCountEvent>(heard.Add);

        // Taking 500 from 300 leaves 0 but is tracked as 500. A further spend at zero is neither
        // announced nor tracked, which is why Received(1) holds.
        storage.ChangeItemCount(CurrencyIds.Money, -500);
        storage.ChangeItemCount(CurrencyIds.Money, -1);
        storage.Gems = 0;
        storage.Gems = -2;

        Assert.Equal([new(CurrencyIds.Money, 300, 0), new(CurrencyIds.Gems, 0, -2)], heard);
        tracking.Received(1).TrackEvent(TrackingId.MoneySpent, Arg.Any<int>());
        tracking.Received().TrackEvent(TrackingId.MoneySpent, 500);
        tracking.Received().TrackEvent(TrackingId.GemsSpent, 2);
    }

    /// <summary>
    /// The plain sum would wrap to a negative number, which the stop at zero would then turn into
    /// an empty balance.
    /// </summary>
    [Fact]
    public void AGainPastTheLargestCountStopsThereRatherThanWrappingToNothing()
    {
        storage.Money = int.MaxValue - 1;
        storage.ChangeItemCount(CurrencyIds.Money, 5);
        Assert.Equal(int.MaxValue, storage.Money);
    }

    /// <summary>
    /// Money stays at 5 instead of being granted again, and 2.5 is the skill's 1 plus the Coat's
    /// 1.5. Equipping Sleeves and Knife then shows that the restored items really hold their slots,
    /// since both are replaced.
    /// </summary>
    [Fact]
    public void EverythingSurvivesARestartAndTheStartingItemsAreNotGrantedAgain()
    {
        storage.Money = 5;
        Equip(Coat, Bat, SkillIds.Of(StatTypes.MaxHP, 1));
        Launch();

        Assert.Equal(5, storage.Money);
        Assert.Equal(2.5f, stats.GetStatModifiers(StatTypes.MaxHP));
        Equip(Sleeves, Knife);
        Assert.Equal([Sleeves, Knife, SkillIds.Of(StatTypes.MaxHP, 1)], Equipped());
    }

    /// <summary>
    /// The first entry is cut off mid-text. The second lists an id with no record and a weapon
    /// among the clothes, and both must be dropped while the Vest stays.
    /// </summary>
    [Theory]
    [InlineData("BoughtItems", "{\"Currency/Mo")]
    [InlineData("EquippedClothes", """{"$content":["Retired","Knife","Vest"],"$type":"set<string>"}""")]
    public void ADamagedOrOutdatedSaveStillStartsDressed(string entry, string text)
    {
        Launch(() => Preferences.SetString(entry, text));

        Assert.NotEmpty(game.Warnings);
        Assert.Equal([Vest], Equipped());
        Assert.Equal(300, storage.Money);
    }

    [Fact]
    public void EveryStatAndSkillKeyIsAuthoredAndEachLevelChangesItsStat()
    {
        var authored = PlayerStats.SkillLevels().Select(skill => skill.GetName());
        Assert.Equal(SelectiveStringTagsContainer.StatSkill.Order(), authored.Order());
        Assert.Equal(0, stats.GetStatValue(StatTypes.None));
        Assert.Equal(0, stats.GetStatValue(StatTypes.FireDefence));
        // Levels pile up in one game, so each must change its stat on top of those equipped before
        // it.
        Assert.All(PlayerStats.SkillLevels(), skill =>
        {
            float before = stats.GetStatValue(skill.StatTypeName);
            Equip(skill.GetName());
            Assert.NotEqual(before, stats.GetStatValue(skill.StatTypeName));
        });
    }

    static ClothesInfo Garment(string id, params ClothesSlot[] occupied) => new()
    {
        ClothesName = id,
        OccupiedSlots = occupied,
        ShopCategory = ShopCategory.Body,
        RiggedModelTemplate = new Template(id, _ => { }),
    };

    static MeleeWeaponInfo Blade(string id) =>
        new() { WeaponName = id, WeaponSlot = WeaponSlot.Melee, ShopCategory = ShopCategory.Melee, MeleeFightMoveInfos = [] };

    void Launch(Action? tamper = null)
    {
        // Null on the first call, which comes from the constructor.
        game?.Dispose();
        game = new TestGame(new Host { Data = DataFolder.Open(installation.Path) });
        // Runs once the new game has opened the folder but before the beans start and read their
        // saved entries.
        tamper?.Invoke();
        var records = new Database<IInfo>([.. Wardrobe, .. Currencies.All, .. PlayerStats.SkillLevels(), .. PlayerStats.Stats()]);
        game.Start(
        [
            stats = new StatsManager(),
            storage = new StorageManager { DefaultEquips = [new(CurrencyIds.Money, 300), new(Vest, NeedEquip: true)] },
            slots = new SlotsManager(),
            new DatabaseManager { Databases = [records] },
            .. TestGame.SaveService(),
        ]);
    }

    void Equip(params string[] ids) => Array.ForEach(ids, slots.EquipItem);

    IEnumerable<string> Equipped(string? preview = null)
    {
        List<IInfo> items = [];
        slots.GetAllEquippedItems(items, preview);
        return items.Select(item => item.GetName());
    }
}
