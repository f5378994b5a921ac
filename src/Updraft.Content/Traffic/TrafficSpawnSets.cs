/*
 * Tables of which vehicles may turn up in traffic and who may sit in them. Each row pairs a
 * vehicle with a pool of people, Set turns the rows into a spawn set, and ById finds a set by its
 * name. Static fields are filled from top to bottom, so the pools must stay above All, and All
 * above ById.
 */
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Traffic;
using static Updraft.Game.Core.Keys.NpcIds;
using static Updraft.Game.Core.Keys.VehicleIds;

namespace Updraft.Content.Traffic;

/// <summary>Who drives what. A car that is listed twice in a set is twice as common.</summary>
public static class TrafficSpawnSets
{
    static readonly string[] Commuters = [SimpleMan1, SimpleMan2, SimpleMan3, SimpleWoman1, SimpleWoman2, FatMan1];
    static readonly string[] Families = [SimpleMan1, SimpleWoman1, SimpleWoman2, FatMan2, OldMan1, OldWoman1];
    static readonly string[] Workers = [SimpleMan2, SimpleMan3, FatMan1, FatMan2];
    static readonly string[] Hotheads = [Boxer1, SimpleMan3WithGun, SimpleWoman1WithGun, SimpleWoman2];
    static readonly string[] Traders = [Asian1, Asian2, SimpleWoman1, OldMan1];
    static readonly string[] Gang = [BlackGangster1, BlackGangster2];
    static readonly string[] Soldiers = [Soldier1, Soldier2];

    /// <summary>
    /// The police pools rise in strength: the default set draws on the weak alone, the first alarm
    /// mixes in the normal, and the third uses just the strong.
    /// </summary>
    static readonly string[] Patrolmen = [Police1Weak, Police2Weak];
    static readonly string[] Officers = [Police1Normal, Police2Normal];
    static readonly string[] Squad = [Police1Strong, Police2Strong];
    /// <summary>
    /// Spreads Squad into a new array of three names; were Squad declared further down, it would
    /// still be null here and the type would fail to load.
    /// </summary>
    static readonly string[] HeavySquad = [.. Squad, PoliceWithLaucher];

    /// <summary>
    /// Repeats act as weights: Casual1 has eleven rows, two of them taxis, one with Commuters and
    /// one with Workers, so a new row also makes the others rarer.
    /// </summary>
    public static readonly TrafficSpawnSet[] All =
    [
        Set(TrafficSpawnSetIds.CopDefault, (Police, Patrolmen), (Police, Patrolmen), (CopBike, Patrolmen)),
        Set(TrafficSpawnSetIds.CopAlarm1, (Police, Officers), (Police, Patrolmen), (CopBike, Officers)),
        Set(TrafficSpawnSetIds.CopAlarm2, (Police, Officers), (Police, Squad), (OffroaderWithLights, Officers)),
        Set(TrafficSpawnSetIds.CopAlarm3, (Police, Squad), (OffroaderWithLights, Squad), (OffroaderWithLights, HeavySquad)),

        // The centre.
        Set(TrafficSpawnSetIds.Casual1,
            (Sedan, Commuters), (Sedan, Commuters), (Taxi, Commuters), (Taxi, Workers), (Runabout, Commuters), (Universal, Families),
            (Offroader, Commuters), (Van, Workers), (Roadster, Hotheads), (Sport, Hotheads), (Ambulance, Workers)),

        // Where people live.
        Set(TrafficSpawnSetIds.Casual2,
            (Universal, Families), (Universal, Families), (Runabout, Families), (Runabout, Commuters), (Sedan, Families),
            (Offroader, Families), (Bulwark, Workers), (Van, Workers), (Taxi, Commuters)),

        // By the sea.
        Set(TrafficSpawnSetIds.Casual3,
            (Roadster, Commuters), (Roadster, Hotheads), (Brawler, Hotheads), (Runabout, Families), (Offroader, Families),
            (Sedan, Commuters), (Taxi, Commuters), (Chopper, Hotheads), (Sport, Commuters)),

        Set(TrafficSpawnSetIds.District30,
            (Brawler, Gang), (Bulwark, Gang), (Chopper, Gang), (Van, Workers), (Van, Workers), (Bulwark, Workers), (Sedan, Workers)),
        Set(TrafficSpawnSetIds.Asian,
            (Runabout, Traders), (Runabout, Traders), (Van, Traders), (Sport, Traders), (Sedan, Traders), (Taxi, Commuters),
            (Universal, Traders)),
        Set(TrafficSpawnSetIds.Military, (Offroader, Soldiers), (Bulwark, Soldiers), (Van, Workers), (Sedan, Commuters)),
    ];

    /// <summary>
    /// Two sets with the same name would make this throw as the type loads.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, TrafficSpawnSet> ById = All.ToDictionary(set => set.TrafficSpawnSetName);

    /// <summary>
    /// Makes one entry for each row, in order, and does not merge equal vehicles, since that would
    /// lose their weight and their separate pools.
    /// </summary>
    static TrafficSpawnSet Set(string id, params (string Vehicle, string[] People)[] cars) => new()
    {
        TrafficSpawnSetName = id,
        SpawnCars = [.. cars.Select(car => new CarForSpawn { VehicleName = car.Vehicle, NPCName = car.People })],
    };
}
