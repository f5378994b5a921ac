/*
 * Builds the repeatable jobs, with a fresh run of the chain on each read. They name no predecessor
 * and offer no weapon. In place of a single reward each ends in three Pays calls, whose first
 * number is highest in the first call and never rises after it, as in 6, 4, 3 for Withdrawal. Keep
 * that order when changing a reward, because it is what makes repeats worth less.
 */
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using Updraft.Game.World.Fractions;
using static Updraft.Content.City.Plan.Places;
using static Updraft.Content.Quests.Crews;
using static Updraft.Content.Quests.Scripting.QuestScript;
using static Updraft.Content.Quests.Scripting.Wages;
using static Updraft.Content.Quests.Speakers;

namespace Updraft.Content.Quests.Stories;

/// <summary>Jobs that can be done again and again. Each is worth most the first time, so that none beats the campaign.</summary>
static class Regulars
{
    /// <summary>
    /// Starts 34 off the west gate, since ParkingDispute uses the gate itself as its starting
    /// place. StayNear spans both waves, as no FreeToGo follows.
    /// </summary>
    public static QuestScript KeepOffTheGrass => Job(QuestIds.ParkMassacre, nameof(KeepOffTheGrass), ParkWestGate.Offset(0, 34))
        .Talk("Brief", Ranger, Ranger)
        .PoliceLookAway().StayNear(ParkFountain, 75).Guards(Bandstand, Thug, CrackerFist).DefeatThem()
        .Attackers(ParkLawn, AnchorHand, CrackerFist, Moll).Talk("Plus", Ranger).DefeatThem()
        .Pays(2, Gift(AmmoIds.Calibre9mm, 48)).Pays(1, Gift(AmmoIds.Calibre9mm, 48)).Pays(1);

    /// <summary>
    /// The clock of 160 is not stopped on the way, so it covers the ride out, the fight and the
    /// drive back to the hospital.
    /// </summary>
    public static QuestScript VisitingHours => Job(QuestIds.HospitalMassacre, nameof(VisitingHours), Hospital.Offset(-7, 0))
        .Talk("Brief", Nurse, Nurse)
        .PoliceLookAway().StartClock(160).HeadFor(TutorialYard)
        .Guards(TutorialYard, AnchorHand, CrackerGun, AnchorHeavy, CrackerFist).DefeatThem()
        .Car(VehicleIds.Ambulance, TutorialStreet).Talk("Patients", Nurse).GetIn().ParkAt(LaneNear(Hospital))
        .Pays(3, Gift(ItemIds.SmallMedkit, 3)).Pays(2, Gift(ItemIds.SmallMedkit, 2)).Pays(2, Gift(ItemIds.SmallMedkit));

    /// <summary>
    /// The clock of 90 starts only when the two runners bolt; the fight in the clearing is untimed.
    /// Plain NpcIds can stand beside the crew names in one list.
    /// </summary>
    public static QuestScript OpenSeason => Job(QuestIds.ForestMassacre, nameof(OpenSeason), ForestGate.Offset(0, 12))
        .Talk("Brief", Ranger, Ranger)
        .HeadFor(ForestClearing).PoliceLookAway()
        .Guards(ForestClearing, NpcIds.OldManWithGun, Thug, Moll, NpcIds.OldWomanWithGun, Thug)
        .DefeatThem().Runners(ForestCabin, Thug, Moll).StartClock(90).Talk("Bolted", Ranger).DefeatThem()
        .Pays(4, Gift(AmmoIds.Calibre12, 24)).Pays(3, Gift(AmmoIds.Calibre12, 16)).Pays(2, Gift(AmmoIds.Calibre12, 16));

    /// <summary>
    /// The police look away during the raid only. PoliceLookAway(false) brings them back before the
    /// getaway, and PoliceForget ends their interest once the laundry is reached within the clock
    /// of 100.
    /// </summary>
    public static QuestScript Withdrawal => Job(QuestIds.Robbery, nameof(Withdrawal), BankCorner)
        .Talk("Brief", Soda, You, Soda)
        .PoliceLookAway().HeadFor(SpireDoor).Guards(Plaza, Thug, Moll, Merc).TakeNotebooks(3)
        .PoliceLookAway(false).Car(VehicleIds.Sport, ParkingNear(Plaza)).Talk("Alarm", Soda)
        .StartClock(100).GetIn().DriveTo(LaneNear(Laundry)).StopClock().PoliceForget().Talk("Done", Soda)
        .Pays(6, Gems(3)).Pays(4, Gems(2)).Pays(3, Gems(1));

    /// <summary>
    /// The launcher is lent for the first wave and taken back before the second, which is fought
    /// with the player's own weapons. Both waves must be met within 45 of the motel, although the
    /// first comes from the diner.
    /// </summary>
    public static QuestScript LastOrders => Job(QuestIds.IslandMassacre, nameof(LastOrders), Diner)
        .Talk("Brief", Cap, Cap)
        .GoTo(Motel, within: 3).PoliceLookAway().StayNear(Motel, 45).Lend(WeaponIds.RPGQuest)
        .Attackers(Diner, Merc, AnchorHeavy, Merc).DefeatThem()
        .TakeWeaponBack().Wait(2).Attackers(Motel, Merc, MercMarksman, Champ, Merc).Talk("Inside", Cap).DefeatThem()
        .Pays(7, Gift(AmmoIds.Calibre556mm, 90)).Pays(5, Gift(AmmoIds.Calibre556mm, 90)).Pays(4, Gift(AmmoIds.Calibre556mm, 60));

    /// <summary>
    /// Ten guards are placed but eight defeats of the Army fraction are enough, so up to two may be
    /// left standing; Dismiss then lets them go. Keep the crew at eight or more if you thin it out.
    /// </summary>
    public static QuestScript Inspection => Job(QuestIds.MilitaryMassacre, nameof(Inspection), BaseGate.Offset(-14, -8))
        .Talk("Brief", Jackson, Jackson)
        .PoliceLookAway().HeadFor(ParadeGround).StayNear(ParadeGround, 110).StartClock(150)
        .Guards(ParadeGround, Merc, MercMarksman, Merc, Merc, MercRocketeer, Merc, MercMarksman, Merc, Merc, Merc)
        .DefeatAny(8, FractionType.Army).Dismiss().Talk("Done", Jackson)
        .Pays(8, Gems(5)).Pays(6, Gift(ItemIds.Armor, 2)).Pays(5, Gift(ItemIds.Armor), Gems(2));
}
