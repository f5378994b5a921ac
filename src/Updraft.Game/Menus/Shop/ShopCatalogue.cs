using Updraft.Game.App.Localization;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Slots;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Storage;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Menus.Shop;

/// <summary>Turns the items' records into what the shop shows of them, and keeps that up to date for the length of a visit.</summary>
public sealed class ShopCatalogue : Component, IBean
{
    const float WeaponBarEnd = 100;

    /// <summary>What a locked item's card says in place of its price, with a place for the level.</summary>
    const string LevelNeededKey = "Shop/LevelNeeded";

    static readonly Dictionary<string, ShopItemStatType> statsTypeMap = new()
    {
        [StatTypes.MaxHP] = ShopItemStatType.MaxHealth,
        [StatTypes.HPRegen] = ShopItemStatType.HealthRegen,
        [StatTypes.PistolDamage] = ShopItemStatType.PistolDamage,
    };

    [Inject] readonly IDatabaseManager databaseManager = null!;
    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly ILocalizationManager localisationManager = null!;
    [Inject] readonly IStatsManager statsManager = null!;
    [Inject] readonly ISlotsManager slotsManager = null!;

    readonly Dictionary<string, ShopItemInfoView> itemViewsCache = [];

    /// <summary>Every category's items, read from the database on the first visit and kept for the catalogue's life.</summary>
    readonly Dictionary<ShopCategory, List<ShopItemInfo>> itemsByCategory = [];

    public List<ShopItemInfoView> InCategory(ShopCategory category)
    {
        if (itemsByCategory.Count == 0)
        {
            foreach (var each in Enum.GetValues<ShopCategory>())
                itemsByCategory[each] = databaseManager.GetAllInfoByShopCategory<ShopItemInfo>(each);
        }

        return itemsByCategory[category].ConvertAll(info => GetItemInfoView(info.GetName()));
    }

    public ShopItemInfoView GetItemInfoView(string id)
    {
        if (!itemViewsCache.TryGetValue(id, out var item))
            itemViewsCache[id] = item = Describe(databaseManager.GetInfo<ShopItemInfo>(id));

        Refresh(item);
        return item;
    }

    /// <summary>Rereads what the player has of every item: equipping one may have taken off another.</summary>
    public void RefreshAll()
    {
        foreach (var item in itemViewsCache.Values)
            Refresh(item);
    }

    /// <summary>Ends the visit. Skills and the language may change before the next.</summary>
    public void Forget() => itemViewsCache.Clear();

    void Refresh(ShopItemInfoView item)
    {
        item.LevelCurrent = storageManager.Lvl;
        item.Count = storageManager.GetItemCount(item.Name);
        item.IsEquiped = item.HasCount || slotsManager.IsItemEquipped(item.Name);
        if (item.Ammo is not null)
            item.AmmoCount = storageManager.GetItemCount(item.Ammo.Info.AmmoName);
    }

    ShopItemInfoView Describe(ShopItemInfo info) => new()
    {
        Info = info,
        Caption = localisationManager.Translate(info.TitleKey),
        Descr = localisationManager.Translate(info.DescriptionKey),
        Requirement = string.Format(localisationManager.Translate(LevelNeededKey), info.LvlRequier),
        CurrencyIcon = databaseManager.GetInfo<CurrencyInfo>(info.CurrencyName).Icon,
        Stats = StatsOf(info),
        Perks = info is ClothesInfo clothes ? PerksOf(clothes) : "",
        Ammo = info is RangeWeaponInfo gun ? AmmoFor(gun) : null,
        MaxCount = info is ItemInfo item ? item.MaxCount + (int)Bonus(item.MaxCountStat) : null,
    };

    ShopItemStat[] StatsOf(ShopItemInfo info) => info switch
    {
        RangeWeaponInfo gun =>
        [
            new(ShopItemStatType.Damage, gun.Damage, WeaponBarEnd),
            new(ShopItemStatType.Speed, gun.FireRate, WeaponBarEnd),
            // The size of a clip: the rounds now in it fall with every shot, and a stat bar must not.
            new(ShopItemStatType.ClipSize, gun.CartridgeClipSize, WeaponBarEnd),
        ],
        WeaponInfo weapon => [new(ShopItemStatType.Damage, weapon.Damage, WeaponBarEnd)],
        ClothesInfo clothes => [.. clothes.StatsUpgrade.Where(HasBar).Select(BarOf)],
        _ => [],
    };

    static bool HasBar(StatsUpgrade upgrade) => statsTypeMap.ContainsKey(upgrade.StatName);

    ShopItemStat BarOf(StatsUpgrade upgrade) => new(statsTypeMap[upgrade.StatName], upgrade.Modifier, StatOf(upgrade).GetMaxArg());

    string PerksOf(ClothesInfo clothes) => string.Join('\n', clothes.StatsUpgrade
        .Where(upgrade => !HasBar(upgrade))
        .Select(upgrade => $"+{upgrade.Modifier}  {localisationManager.Translate(StatOf(upgrade).TitleKey)}"));

    StatTypeInfo StatOf(StatsUpgrade upgrade) => databaseManager.GetInfo<StatTypeInfo>(upgrade.StatName);

    AmmoOffer AmmoFor(RangeWeaponInfo gun) => new(
        databaseManager.GetInfo<AmmoInfo>(gun.AmmoType),
        gun.CartridgeClipSize,
        Scalar.RoundToInt((1 + Bonus(gun.MaxAmmoStat)) * gun.MaxAmmo));

    float Bonus(string stat) => stat is "" or StatTypes.None ? 0 : statsManager.GetStatValue(stat);
}
