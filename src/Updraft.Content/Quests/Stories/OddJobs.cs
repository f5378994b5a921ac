/*
 * Builds small jobs that pay a gift and, unlike most story jobs, offer no weapon. Each property
 * runs its chain anew when read, from the starting place given to Job to the closing Pays. Only
 * ParkingDispute waits for another quest; the rest name no predecessor.
 */
using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using static Updraft.Content.City.Plan.Footpaths;
using static Updraft.Content.City.Plan.Places;
using static Updraft.Content.Quests.Crews;
using static Updraft.Content.Quests.Scripting.QuestScript;
using static Updraft.Content.Quests.Scripting.Wages;
using static Updraft.Content.Quests.Speakers;

namespace Updraft.Content.Quests.Stories;

/// <summary>Short errands, to be picked up on the way to something else.</summary>
static class OddJobs
{
    /// <summary>
    /// Gran is dismissed before the clock of 45 starts, and StopClock precedes the last talk so
    /// that the dialogue costs no time.
    /// </summary>
    public static QuestScript DailyBread => Job(QuestIds.TestLine1Quest1, nameof(DailyBread), Gran.Front)
        .Meet(Gran).Talk("Brief", Gran, You, Gran).Dismiss()
        .StartClock(45).GoTo(PoliceStation).StopClock().Talk("Done", You, Gran)
        .Pays(1, Gift(WeaponIds.Bagette));

    /// <summary>
    /// The runner is placed before the briefing, at the job's own starting place, so the chase is
    /// already on while Gran speaks.
    /// </summary>
    public static QuestScript SecretRecipe => Job(QuestIds.TestLine1Quest2, nameof(SecretRecipe), ExchangeSteps)
        .PoliceLookAway().Runners(ExchangeSteps, CrackerGun).Talk("Brief", Gran, You, Gran)
        .TakeNotebooks(1).GoTo(Gran.Front).Talk("Done", Gran)
        .Pays(2, Gift(ItemIds.SmallMedkit));

    /// <summary>
    /// One FloatCars serves both tows: the first asks for the car to stay afloat, which the second
    /// needs to carry it on to the pond.
    /// </summary>
    public static QuestScript ParkingDispute => Job(QuestIds.TestLine2Quest1, nameof(ParkingDispute), ParkWestGate)
        .After(QuestIds.AerostatLine0Quest0)
        .PoliceLookAway().Car(VehicleIds.Offroader, ParkLawn).Talk("Brief", Ranger, You, Ranger)
        .FloatCars().TowTo(Bandstand, staysAfloat: true).Talk("Band", Ranger).TowTo(ParkPond).Talk("Done", Ranger)
        .Pays(3, Gift(AmmoIds.Aerostats, 20));

    /// <summary>
    /// The spread hands DriveTo the points of ForestDrive in their order, all under a single clock
    /// of 180.
    /// </summary>
    public static QuestScript NatureTrail => Job(QuestIds.TestLine2Quest2, nameof(NatureTrail), GardenCorner)
        .Car(VehicleIds.Offroader, ParkingNear(GardenCorner)).Talk("Brief", Ranger, You, Ranger)
        .GetIn().StartClock(180).DriveTo([.. ForestDrive]).StopClock().Talk("Done", You, Ranger)
        .Pays(3, Gift(ClothesIds.Boots));
}
