using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using static Updraft.Game.Core.Keys.ClothesIds;
using static Updraft.Game.Core.Keys.WeaponIds;

namespace Updraft.Content.Items;

/// <summary>
/// What everything in the shop costs, and from which level. A new player has 1000 in cash, which the first quests bring up to a
/// submachine gun or a shotgun; from there nearly every level opens one stronger weapon. Gems only buy a few luxuries.
/// </summary>
public static class Economy
{
    /// <summary>What each level opens: weapons first, then clothes.</summary>
    static readonly Dictionary<int, Price[]> Unlocks = new()
    {
        [1] =
        [
            Cash(AerostatGun, 200), Cash(P20, 300), Cash(Bagette, 150), Cash(K25, 400),
            Cash(DefaultTShirt, 100), Cash(Jeans, 150), Cash(Sneakers, 150), Cash(Slippers, 200), Cash(Cape, 250),
            Cash(Bracelet2, 300), Cash(BrownTShirt, 300), Cash(Shorts, 350), Cash(Sunglasses, 400), Cash(RiderJacket, 2500),
        ],
        [2] = [Cash(G71, 900), Cash(Chick, 1600), Cash(Cane, 650), Cash(Cape2, 600), Cash(Gloves, 700), Cash(Hoodie, 900)],
        [3] = [Cash(T4, 2200), Cash(Bage, 800), Cash(SkullCap, 900), Cash(SportPants, 1200)],
        [4] = [Cash(HockeyClub, 1000), Cash(Bracelet1, 1800)],
        [5] = [Cash(Edon, 2800), Cash(WinterHat, 1500), Cash(Boots, 2200)],
        [6] = [Cash(AssaultGun, 4200), Cash(Bayonet, 1500), Gems(CarnavalMask, 20), Cash(Pans, 3000)],
        [7] = [Cash(DravikM4, 2800), Cash(WhiteMask, 3500)],
        [8] = [Cash(Coat, 4500), Cash(Chain, 7500)],
        [9] = [Cash(AS2, 4800), Cash(Machete, 2400), Cash(MotoHelm, 5500)],
        [10] = [Cash(MA, 6800), Gems(Bracelet3, 30), Gems(Vest, 45)],
        [11] = [Cash(AssaultRevolver, 4500)],
        [12] = [Cash(Be4, 6500), Gems(WolfHat, 35)],
        [13] = [Cash(G4, 10000), Cash(Pixkaxe, 3600)],
        [14] = [Cash(TRP, 6500)],
        [15] = [Cash(AAW1, 9500)],
        [16] = [Cash(MGun, 10000)],
        [17] = [Cash(WorkHummer, 4500)],
        [18] = [Cash(Ironhorn, 6500)],
        [19] = [Cash(TF9, 11500)],
        [20] = [Cash(EGRM, 9000)],
        [21] = [Cash(RPG, 14000)],
        [22] = [Cash(Strikemace, 11000)],
        [23] = [Cash(Megacatana, 9000)],
        [25] = [Cash(MachineGun, 18000)],
        [28] = [Cash(ImpulseRifle, 20000)],
    };

    /// <summary>Always on sale. Ammunition is priced by the clip of the gun that it is bought with.</summary>
    static readonly Price[] Supplies =
    [
        Cash(ItemIds.SmallMedkit, 100), Cash(ItemIds.Armor, 150), Cash(ItemIds.RepairKit, 200), Gems(ItemIds.EnergyDrink, 2),
        Cash(AmmoIds.Calibre9mm, 15), Cash(AmmoIds.Calibre556mm, 40), Cash(AmmoIds.Calibre12, 30),
        Cash(AmmoIds.LauncherGrenade, 240), Cash(AmmoIds.Rocket, 60), Cash(AmmoIds.Aerostats, 10),
    ];

    static readonly Dictionary<string, Price> ById = Unlocks
        .SelectMany(level => level.Value.Select(price => price with { Level = level.Key }))
        .Concat(Supplies)
        .ToDictionary(price => price.Id);

    /// <summary>Everything that has a price. Whatever the shop shows must be among them, or it would be free from the start.</summary>
    public static IReadOnlyCollection<string> PricedIds => ById.Keys;

    /// <summary>The record with its price and its level; unchanged if it is not for sale.</summary>
    public static T Priced<T>(T item) where T : ShopItemInfo => ById.TryGetValue(item.GetName(), out var price)
        ? item with { CurrencyName = price.Currency, CurrencyPrice = price.Amount, LvlRequier = price.Level }
        : item;

    static Price Cash(string id, int amount) => new(id, CurrencyIds.Money, amount);

    static Price Gems(string id, int amount) => new(id, CurrencyIds.Gems, amount);

    sealed record Price(string Id, string Currency, int Amount, int Level = 0);
}
