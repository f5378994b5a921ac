/*
 * Builds three car quests as chains of QuestScript verbs, with a new script made each time a
 * property is read. Each ends by bringing a car to OrchardLane, by way of a GetIn or TakeAny that
 * must come before the drives. The Getaway route is worked out once and used only by WriteOff.
 */
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using static Updraft.Content.City.Plan.Places;
using static Updraft.Content.Quests.Crews;
using static Updraft.Content.Quests.Scripting.QuestScript;
using static Updraft.Content.Quests.Scripting.Wages;
using static Updraft.Content.Quests.Speakers;

namespace Updraft.Content.Quests.Stories;

/// <summary>Jo's jobs: other people's cars.</summary>
static class GarageStory
{
    /// <summary>Once round the block, and away by the hospital.</summary>
    static readonly Route Getaway = new(Barber, Marina, RecordShop, TutorialGate, Barber, Hospital);

    /// <summary>
    /// The four stops become four tasks in this order, each reached within 6 metres, and one clock
    /// of 210 covers the whole round.
    /// </summary>
    public static QuestScript TestDrive => Job(QuestIds.IncidentalLine0Quest0, nameof(TestDrive), Jo.Front)
        .After(QuestIds.MainLine0QuestA0)
        .Car(VehicleIds.Runabout, ParkingNear(OrchardLane)).Talk("Brief", Jo, You, Jo)
        .GetIn().StartClock(210).DriveTo(LaneNear(GardenCorner), LaneNear(LastHouse), LaneNear(Home), LaneNear(OrchardLane))
        .StopClock().Talk("Done", Jo, You, Jo)
        .Pays(1, Gift(ItemIds.RepairKit));

    /// <summary>
    /// ForgetCar lets go of the placed car, and TakeAny then asks for a car by its kind instead of
    /// the spawned one. The clock starts only once the player is in it.
    /// </summary>
    public static QuestScript CourtesyCar => Job(QuestIds.IncidentalLine0Quest1, nameof(CourtesyCar), Jo.Front)
        .After(QuestIds.MainLine0Quest0)
        .Talk("Brief", Jo, You, Jo)
        .HeadFor(PoliceYard).Car(VehicleIds.Police, ParkingNear(PoliceStation)).ForgetCar().TakeAny(VehicleIds.Police)
        .StartClock(225).DriveTo(LaneNear(EastQuay), LaneNear(RecordShop)).ParkAt(LaneNear(OrchardLane))
        .StopClock().PoliceForget().Talk("Done", Jo, You, Jo)
        .Pays(4, Gift(ClothesIds.Gloves));

    /// <summary>
    /// Two Brawlers appear: the first is wrecked on the Getaway route, and the second is placed at
    /// the gang's gate to be driven home. Its attackers are added before GetIn, so the player meets
    /// them on the way to the car.
    /// </summary>
    public static QuestScript WriteOff => Job(QuestIds.IncidentalLine0Quest2, nameof(WriteOff), Barber)
        .After(QuestIds.MainLine0Quest1)
        .Talk("Brief", Jo, You, Jo)
        .PoliceLookAway().Wreck(VehicleIds.Brawler, Getaway, AnchorHand).Wait(2).Talk("Wrong", Jo, You, Jo)
        .HeadFor(GangYardGate).Car(VehicleIds.Brawler, ParkingNear(GangYardGate))
        .Attackers(GangYardGate, AnchorHand, AnchorHeavy, AnchorHand)
        .GetIn().ParkAt(LaneNear(OrchardLane)).Talk("Done", Jo)
        .Pays(7, Gift(ClothesIds.MotoHelm));
}
