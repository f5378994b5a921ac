/*
 * Lists the NPC ids that each named spawn set draws on, as plain data built once. The ids are the
 * constants under which NpcKinds describes people, so health, weapon and side are settled there
 * and only the mix is settled here. CityPolice refers to the four police sets by name, at 0, 2, 3
 * and 5 stars.
 */
using Updraft.Game.World.Pedestrians;
using static Updraft.Game.Core.Keys.NpcIds;
using Sets = Updraft.Game.Core.Keys.PedestrianSpawnSetIds;

namespace Updraft.Content.People;

/// <summary>Who walks which streets. A kind that is listed twice is met twice as often.</summary>
public static class PedestrianSpawnSets
{
    /// <summary>
    /// Odds follow from the repeats: CopAlarm3 has five entries, so each strong officer makes up
    /// two fifths and the launcher one fifth. In Military four entries of six are soldiers. Adding
    /// a name to a set therefore thins out everybody else in it.
    /// </summary>
    public static readonly PedestrianSpawnSet[] All =
    [
        Set(Sets.CopDefault, Police1Weak, Police2Weak),
        Set(Sets.CopAlarm1, Police1Weak, Police2Weak, Police1Normal, Police2Normal),
        Set(Sets.CopAlarm2, Police1Normal, Police2Normal, Police1Strong),
        Set(Sets.CopAlarm3, Police1Strong, Police1Strong, Police2Strong, Police2Strong, PoliceWithLaucher),

        // Offices, old streets, and places to spend a day off.
        Set(Sets.Casual1,
            SimpleMan2, SimpleMan2, DefaultCowardNPC, DefaultCowardNPC, SimpleWoman1, SimpleWoman1, SimpleWoman2WithGun,
            SimpleWoman2, DefaultNPC, SimpleMan1, SimpleMan3, FatMan2, OldMan1, OldWoman1),
        Set(Sets.Casual2,
            OldMan1, OldWoman1, OldWoman1, OldManWithGun, SimpleWoman1, SimpleWoman1WithGun, SimpleWoman2, DefaultNPC,
            DefaultCowardNPC, SimpleMan1, SimpleMan2, SimpleMan3, FatMan1, CanMan, BottleMan),
        Set(Sets.Casual3,
            SimpleMan3, SimpleMan3, SimpleWoman2, SimpleWoman2, SimpleWoman1, SimpleWoman1, FatMan1, FatMan1, SimpleMan1,
            DefaultNPC, Boxer1, OldMan1, OldWoman1, OldWomanWithGun),

        // The docks, the market and the base.
        Set(Sets.District30,
            FatMan2, FatMan2, BlackGangster1, BlackGangster2, SimpleMan3WithGun, SimpleWoman1WithGun, SimpleWoman2, SimpleMan1,
            Boxer1, BottleMan, CanMan, OldMan1),
        Set(Sets.Asian,
            Asian1, Asian2, CanMan, CanMan, SimpleWoman1, SimpleWoman2, OldWoman1, OldMan1, FatMan1, SimpleMan1, SimpleMan3,
            DefaultNPC),
        Set(Sets.Military, Soldier1, Soldier1, Soldier2, Soldier2, FatMan2, SimpleWoman2),
    ];

    /// <summary>
    /// Repeated ids are kept as they are passed; removing duplicates here would flatten the odds.
    /// </summary>
    static PedestrianSpawnSet Set(string id, params string[] people) => new() { PedestrianSpawnSetName = id, SpawnNPC = people };
}
