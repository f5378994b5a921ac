/*
 * Builds five unconnected side quests as chains of QuestScript verbs, with a new script made each
 * time a property is read. Deposit, Velmora and Quellan are not among Speakers.Actors, so their
 * quests call Meet before the briefing and Dismiss after it; Simon is, and ProductRecall does
 * without. The two routes are static and shared by every script that ProductRecall makes.
 */
using Updraft.Content.Quests.Props;
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using static Updraft.Content.City.Plan.Places;
using static Updraft.Content.Quests.Crews;
using static Updraft.Content.Quests.Props.Cutscenes;
using static Updraft.Content.Quests.Scripting.QuestScript;
using static Updraft.Content.Quests.Scripting.Wages;
using static Updraft.Content.Quests.Speakers;

namespace Updraft.Content.Quests.Stories;

/// <summary>Jobs for people who have not heard of Mr Ballast, and have troubles enough of their own.</summary>
static class Eccentrics
{
    /// <summary>
    /// Worked out once, when the static fields are set up. If no lanes join two of the stops, Route
    /// throws and ProductRecall cannot be built.
    /// </summary>
    static readonly Route FirstLoad = new(Bakery, Laundry, SouthQuay, Docks);
    /// <summary>
    /// Sets out from the street where the first load ends, though perhaps in its other lane, as
    /// Route takes whichever gives fewer lanes in all.
    /// </summary>
    static readonly Route SecondLoad = new(Docks, SouthQuay, Laundry, Lighthouse);

    /// <summary>
    /// The three GoTo calls are separate tasks, so the places must be reached in this order, each
    /// to within 2 metres, on one clock of 110.
    /// </summary>
    public static QuestScript NoDeposit => Job(QuestIds.Bottling, nameof(NoDeposit), Deposit.Front)
        .After(QuestIds.IncidentalLine1Quest0)
        .Meet(Deposit).Talk("Brief", Deposit, You, Deposit).Dismiss()
        .StartClock(110).GoTo(Pier).GoTo(NorthBeach).GoTo(Beach).StopClock().Talk("Rival", Deposit)
        .HeadFor(PierEnd).PoliceLookAway().Guards(PierEnd, NpcIds.OldManWithGun, NpcIds.OldWomanWithGun, Thug).DefeatThem()
        .Talk("Done", Deposit, You)
        .Pays(3, Gift(ClothesIds.Slippers), Gift(ItemIds.EnergyDrink, 2));

    /// <summary>
    /// Talk adds no task, so "Gown" and "Wig" leave only drives and the timer between GetIn and
    /// ParkAt, as DriveTo requires. ForgetCar must wait until the car has been parked.
    /// </summary>
    public static QuestScript CurtainUp => Job(QuestIds.Velmora, nameof(CurtainUp), Velmora.Front)
        .After(QuestIds.IncidentalLine3Quest0)
        .Meet(Velmora).Car(VehicleIds.Roadster, ParkingNear(GrandHotel)).Talk("Brief", Velmora, You, Velmora).Dismiss()
        .GetIn().StartClock(240).DriveTo(LaneNear(Laundry)).Talk("Gown", Velmora)
        .DriveTo(LaneNear(Barber)).Talk("Wig", Velmora).ParkAt(LaneNear(TownHall)).StopClock().ForgetCar()
        .Prop(SetPieces.Loudspeakers, TownSquare)
        .Runners(TownSquare, NpcIds.SimpleMan2, NpcIds.SimpleWoman1, NpcIds.FatMan1, NpcIds.OldWoman1)
        .Film(StandIn(TownSquare.Offset(-2.4f, 0.8f).Turned(25)), Pass(TownSquare, 11, seconds: 4)).Dismiss().Talk("Done", Velmora, You)
        .Pays(5, Gift(ClothesIds.CarnavalMask));

    /// <summary>
    /// The launcher is lent before the first van and taken back only after the second, so both
    /// wrecks can be made with it.
    /// </summary>
    public static QuestScript ProductRecall => Job(QuestIds.RocketLauncherQuest, nameof(ProductRecall), SouthQuay)
        .After(QuestIds.AerostatLine0Quest1)
        .PoliceLookAway().Lend(WeaponIds.RPGQuest).Talk("Brief", Simon, You, Simon)
        .Wreck(VehicleIds.Van, FirstLoad, AnchorHand).Wait(3).Talk("Second", Simon)
        .Wreck(VehicleIds.Bulwark, SecondLoad, AnchorHeavy, AnchorHand).Wait(2).TakeWeaponBack().Talk("Done", Simon, You)
        .Pays(6, Gift(AmmoIds.Rocket, 5)).Offers(WeaponIds.RPG, 11000);

    /// <summary>
    /// Unhurt covers only the first wave and is lifted before the second. GoTo brings the player
    /// within 3 metres before StayNear sets its limit of 60, so the limit starts out kept.
    /// </summary>
    public static QuestScript FirstLesson => Job(QuestIds.Quellan, nameof(FirstLesson), Quellan.Front)
        .After(QuestIds.IncidentalLine1Quest1)
        .Meet(Quellan).Talk("Brief", Quellan, You, Quellan).Dismiss()
        .HeadFor(NorthBeach).PoliceLookAway().Lend(WeaponIds.KatanaQuest)
        .GoTo(NorthBeach, within: 3).StayNear(NorthBeach, 60).Unhurt()
        .Attackers(NorthBeach, CrackerGun, Thug, CrackerGun, Moll).Talk("Believe", Quellan).DefeatThem()
        .Unhurt(false).Wait(2).Attackers(NorthBeach, Champ, CrackerFist).Talk("Doubt", Quellan).DefeatThem().Talk("Done", Quellan)
        .Pays(5, Gift(ClothesIds.WhiteMask));

    /// <summary>
    /// The guards are placed before the clock starts, so its 75 covers only the taking of the four
    /// notebooks.
    /// </summary>
    public static QuestScript LastLesson => Job(QuestIds.Quellan2, nameof(LastLesson), Quellan.Front)
        .After(QuestIds.MainLine0Quest1)
        .Meet(Quellan).Talk("Brief", Quellan, You, Quellan).Dismiss()
        .TeleportTo(FishWharf).PoliceLookAway().Lend(WeaponIds.KatanaQuest).Talk("Awake", You, Quellan)
        .HeadFor(CargoWharf).Guards(CargoWharf, Champ, CrackerFist, CrackerFist, Champ).StartClock(75).TakeNotebooks(4)
        .StopClock().Talk("Done", You, Quellan)
        .Pays(8, Gift(WeaponIds.Pixkaxe)).Offers(WeaponIds.Megacatana, 6300);
}
