/*
 * Builds Soda's jobs as step chains, run again on every read of a property. Each waits for a quest
 * from another story: TheLongCon for StockTake, RooftopBar for OutsideBroadcast. None of the jobs
 * in the other stories shown waits for these in turn, so they branch off the campaign without
 * holding it up.
 */
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Fractions;
using static Updraft.Content.City.Plan.Places;
using static Updraft.Content.Quests.Crews;
using static Updraft.Content.Quests.Props.Cutscenes;
using static Updraft.Content.Quests.Scripting.QuestScript;
using static Updraft.Content.Quests.Scripting.Wages;
using static Updraft.Content.Quests.Speakers;

namespace Updraft.Content.Quests.Stories;

/// <summary>Soda's jobs: three business plans.</summary>
static class SodaStory
{
    /// <summary>
    /// ForgetCar directly after Car leaves the parked taxi as a mere suggestion, for TakeAny
    /// accepts any taxi.
    /// </summary>
    public static QuestScript Rideshare => Job(QuestIds.IncidentalLine3Quest0, nameof(Rideshare), Soda.Front)
        .After(QuestIds.IncidentalLine0Quest0)
        .Car(VehicleIds.Taxi, ParkingNear(OfficeRow)).ForgetCar().Talk("Brief", Soda, You, Soda)
        .TakeAny(VehicleIds.Taxi).DriveTo(LaneNear(Hospital)).Talk("Fare", Soda)
        .DriveTo(LaneNear(Warehouse)).Talk("Owner", Soda, You, Soda)
        .ShakeOff(VehicleIds.Taxi, LaneNear(GangYardGate), lead: 120, Thug).Talk("Done", Soda)
        .Pays(3, Gift(ClothesIds.Cape2));

    /// <summary>
    /// Four notebooks are asked for with six guards placed, so the yard need not be cleared.
    /// Dismiss lets the rest go before the clock of 95 starts.
    /// </summary>
    public static QuestScript TheLongCon => Job(QuestIds.IncidentalLine3Quest1, nameof(TheLongCon), Soda.Front)
        .After(QuestIds.MainLine0Quest0)
        .Talk("Brief", Soda, You, Soda)
        .HeadFor(GangYard).PoliceLookAway().Guards(GangYard, AnchorHand, AnchorHeavy, AnchorHand, AnchorHand, AnchorHand, AnchorHeavy)
        .TakeNotebooks(4, FractionType.Gangster).Dismiss().Talk("Sums", You, Soda)
        .StartClock(95).GoTo(BankCorner).StopClock().Talk("Done", Soda, You)
        .Pays(5, Gift(AmmoIds.Calibre12, 24)).Offers(WeaponIds.AssaultRevolver, 3100);

    /// <summary>
    /// The clock of 150 runs until the car is parked on the roof, not merely at the ramp. It is
    /// stopped and the car forgotten before the attackers arrive, so the fight is untimed.
    /// </summary>
    public static QuestScript RooftopBar => Job(QuestIds.IncidentalLine3Quest2, nameof(RooftopBar), Soda.Front)
        .After(QuestIds.IncidentalLine2Quest1)
        .Car(VehicleIds.QuestSport, ParkingNear(OfficeRow)).Talk("Brief", Soda, You, Soda)
        .GetIn().StartClock(150).DriveTo(CarParkRamp).ParkAt(HighRoof).StopClock().ForgetCar()
        .PoliceLookAway().Attackers(HighRoofEdge, Champ, Moll, Thug).Talk("Guests", Soda)
        .DefeatThem().Film(Ascent(HighRoof, 12)).Talk("Done", You, Soda)
        .Pays(6, Gems(8), Gift(ItemIds.EnergyDrink, 3));
}
