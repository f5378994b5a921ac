/*
 * Gathers the records that the content classes declare, wraps them in typed databases and hands
 * them to a DatabaseManager. Service calls All, and All passes the weapons through Unfired, which
 * copies them first. Other lists, such as Currencies.All, are static and give the same record
 * objects on each call, while the skill levels and stats are built anew by PlayerStats. State that
 * changes during play therefore must not be kept in a shared record unless it is copied as the
 * weapons are.
 */
using Updraft.Content.Characters;
using Updraft.Content.People;
using Updraft.Content.Pickups;
using Updraft.Content.Player;
using Updraft.Content.Screens.Hud;
using Updraft.Content.Sounds;
using Updraft.Content.Traffic;
using Updraft.Content.Vehicles;
using Updraft.Content.Weapons;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Stats;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Menus.Shop;
using Updraft.Game.Missions.Pointers;
using Updraft.Game.Player.Humanoids;
using Updraft.Game.Vehicles.Model;
using Updraft.Game.World.Districts;
using Updraft.Game.World.Npcs;
using Updraft.Game.World.Pedestrians;
using Updraft.Game.World.Pickups;
using Updraft.Game.World.Traffic;

namespace Updraft.Content.Items;

/// <summary>
/// The one list of the game's databases. Their records share one space of ids, and are listed in this order wherever several
/// kinds are shown together.
/// </summary>
public static class GameDatabases
{
    /// <summary>
    /// Each call makes a new manager over new weapon copies, so rounds counted in one game do not
    /// carry over into the next. Two callers that must see the same loaded rounds have to share one
    /// manager.
    /// </summary>
    public static DatabaseManager Service() => new() { Databases = All() };

    public static IDatabase<IInfo>[] All() =>
    [
        new Database<AmmoInfo>(Ammunition.All),
        new Database<BuffInfo>(Buffs.All),
        new Database<ClothesInfo>(Clothes.All),
        new Database<CurrencyInfo>(Currencies.All),
        new Database<ItemInfo>(Consumables.All),
        new Database<NPCInfo>(NpcKinds.All),
        new Database<StatSkillInfo>(PlayerStats.SkillLevels()),
        new Database<VehicleInfo>(VehicleCatalogue.All),
        Unfired(Arsenal.Weapons),
        new Database<StatTypeInfo>(PlayerStats.Stats()),
        new Database<NPCWeaponInfo>(NpcWeapons.All),
        new Database<PickupInfo>(CityPickups.Kinds),
        RadioStations.Database,
        new Database<HitAnimationInfo>(AnimationRecords.Hits),
        new Database<ShopPreviewAnimationInfo>(AnimationRecords.ShopPreviews),
        new Database<VehicleColorsInfo>(VehiclePaints.All),
        CityAmbience.Database,
        new Database<PedestrianAnimationSetInfo>(AnimationRecords.PedestrianSets),
        new Database<PedestrianSpawnSet>(PedestrianSpawnSets.All),
        new Database<TrafficSpawnSet>(TrafficSpawnSets.All),
        new Database<LocationDistricts>(CityDistricts.Record()),
        new Database<TargetMarkInfo>(TargetPointers.All),
    ];

    /// <summary>A firearm's record counts the rounds loaded in it, so every game gets copies of its own.</summary>
    static Database<WeaponInfo> Unfired(IEnumerable<WeaponInfo> weapons) => new(weapons.Select(weapon => weapon with { }));
}
