/*
 * Defines what can be picked up and puts it on the map. Kinds describes each pick-up by its id,
 * and Stock says which id lies where, in what amount and how soon it returns. AddSpawners turns
 * every pairing of a Stock row and one of its places into a spawner that carries the id, while
 * Service sets up the manager. The ids tie these together, and the drops in NpcKinds use them as
 * well, so a new id needs an entry in Kinds.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Items;
using Updraft.Content.Weapons.Models;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Pickups;
using static Updraft.Content.City.Plan.Places;

namespace Updraft.Content.Pickups;

/// <summary>The kinds of pick-up, and where they lie in the city. The far and the guarded places pay best.</summary>
public static class CityPickups
{
    /// <summary>In seconds. Money is slow to come back, or standing on it would beat any quest.</summary>
    const float Restock = 30, Refund = 360;

    /// <summary>Metres to the side of each place, whose middle is left to the quests.</summary>
    const float Aside = 2.2f;

    /// <summary>
    /// The notebook has a kind but no row in Stock, so AddSpawners lays none out.
    /// </summary>
    public static readonly PickupInfo[] Kinds =
    [
        Weapon(PickupIds.Sidearm, WeaponIds.G71, PistolModels.Service, size: 0.65f),
        Weapon(PickupIds.Carbine, WeaponIds.MA, LongGunModels.Carbine, size: 1.3f),
        Ammo(PickupIds.Ammo9mm, AmmoIds.Calibre9mm, AmmoModels.PistolRounds),
        Ammo(PickupIds.Ammo556mm, AmmoIds.Calibre556mm, AmmoModels.RifleRounds),
        Ammo(PickupIds.Ammo12cal, AmmoIds.Calibre12, AmmoModels.Shells),
        new CurrencyPickup
        {
            PickupName = PickupIds.Money,
            CurrencyName = CurrencyIds.Money,
            ModelTemplate = PickupModels.Loose(PickupIds.Money, PickupModels.Cash, size: 0.6f, Palette.Yellow),
            SoundType = SoundType.PickupMoney,
        },
        new QuestPickup
        {
            PickupName = PickupIds.Notebook,
            TitleKey = ItemTexts.Title(PickupIds.Notebook),
            Icon = PickupModels.Notebook.Icon(),
            ModelTemplate = PickupModels.Loose(PickupIds.Notebook, PickupModels.Notebook, size: 0.55f, Palette.Pink),
            SoundType = SoundType.PickupQuest,
        },
    ];

    /// <summary>
    /// One row makes as many spawners as it has places. The two money rows give 8 x 50 and 7 x 250,
    /// or 2150 for a full round of the city, and a round can be repeated after 360 seconds at the
    /// earliest.
    /// </summary>
    static readonly (string Kind, int Amount, float Respawn, Place[] Places)[] Stock =
    [
        (PickupIds.Sidearm, 1, Restock, [ParkFountain, PoliceYard]),
        (PickupIds.Carbine, 1, Restock, [GangYard, Barracks]),
        (PickupIds.Ammo9mm, 24, Restock,
            [Home, Hospital, PoliceStation, Plaza, TownSquare, Market, Boardwalk, Park, Marina, OrchardLane, Diner, DockGate]),
        (PickupIds.Ammo556mm, 30, Restock, [BaseGate, ParadeGround, Hangar, Docks, Warehouse, CarParkRamp, ForestCamp]),
        (PickupIds.Ammo12cal, 8, Restock, [ForestCabin, FishWharf, Motel, Laundry, SouthQuay, LastHouse]),
        (PickupIds.Money, 50, Refund, [Playground, Bandstand, BankCorner, Pagoda, CornerCafe, GrandHotel, FuelStation, NoodleBar]),
        (PickupIds.Money, 250, Refund, [PierEnd, Lighthouse, HighRoof, HospitalRoof, CargoWharf, ForestClearing, IslandCape]),
    ];

    /// <summary>
    /// The radius is the constant that also sizes the ring drawn under an offered weapon, so what
    /// the player sees and what the manager uses agree. The starting ammunition is listed by weapon
    /// id, not by calibre.
    /// </summary>
    public static PickupManager Service() => new()
    {
        OfferRadius = PickupModels.OfferRadius,
        AmmoOnStart = [new(WeaponIds.P20, 10), new(WeaponIds.AerostatGun, 10)],
    };

    /// <summary>
    /// The query adds a child to the scene for each row it yields. The collection expression runs
    /// it once and stores the spawners; kept as a lazy query, it would add the children again on
    /// each enumeration. Each spawner stands 2.2 metres to the right of its place and takes on the
    /// place's rotation.
    /// </summary>
    public static void AddSpawners(Scene city)
    {
        var root = city.Add("PickupSpawners");
        root.Add(new PickupSpawnerHelper
        {
            PickupSpawners =
            [
                .. from row in Stock
                   from place in row.Places
                   select root.AddChild(row.Kind, place.Offset(right: Aside, forward: 0).Position, place.Rotation)
                       .Add(new PickupSpawner { PickupName = row.Kind, Amount = row.Amount, RespawnTime = row.Respawn }),
            ],
        });
    }

    /// <summary>
    /// Weapons use the Offered template, with the wide ring that fills, where the other kinds use
    /// Loose.
    /// </summary>
    static WeaponPickup Weapon(string id, string weapon, WeaponModel model, float size) => new()
    {
        PickupName = id,
        WeaponName = weapon,
        ModelTemplate = PickupModels.Offered(id, model, size),
        SoundType = SoundType.PickupCollectible,
    };

    /// <summary>
    /// The id names the pick-up and ammo names the calibre it fills; drops and Stock refer to the
    /// first. Size and colour are fixed, so a new calibre looks like the rest.
    /// </summary>
    static AmmoPickup Ammo(string id, string ammo, WeaponModel model) => new()
    {
        PickupName = id,
        AmmoName = ammo,
        ModelTemplate = PickupModels.Loose(id, model, size: 0.5f, Palette.Cyan),
        SoundType = SoundType.PickupAmmo,
    };
}
