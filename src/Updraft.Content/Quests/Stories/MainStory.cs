/*
 * Builds the campaign's jobs as fluent chains: Job takes the quest id, the property's own name and
 * a starting place, the calls after it set out the steps in playing order, and Pays and Offers
 * close the chain. Each property runs its chain afresh on every read. The After ids interlock with
 * the side stories: TableManners comes after FirstShift, StockTake after TableManners, TheBooks
 * after StockTake. A changed id can therefore hold up jobs in other stories, and a new one must
 * not close a circle.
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

/// <summary>Jackson's jobs, from the first delivery to the last stand against Mr Ballast.</summary>
static class MainStory
{
    /// <summary>
    /// HostileTakeover heads for this route's Behind point, places the sedan there and tails along
    /// the same route, so start and chase stay in agreement when a stop is moved.
    /// </summary>
    static readonly Route Convoy = new(GrandHotel, Home, Barber, Diner);

    /// <summary>
    /// Names no predecessor, so the chain can begin here; TableManners and RollingNews both wait
    /// for its id.
    /// </summary>
    public static QuestScript FirstShift => Job(QuestIds.MainLine0QuestA0, nameof(FirstShift), Jackson.Front)
        .PoliceLookAway().Car(VehicleIds.Van, ParkingNear(Park)).Talk("Brief", Jackson, You, Jackson)
        .HeadFor(ParkingNear(Park), within: 12).GetIn().ParkAt(LaneNear(TownSquare)).ForgetCar()
        .Prop(SetPieces.GasBottles, TownSquare).Guards(TownSquare, AnchorHand, CrackerFist)
        .Talk("Customers", You, Jackson)
        .DefeatThem().Talk("Done", Ballast, You, Jackson)
        .Pays(1, Gift(AmmoIds.Calibre9mm, 48)).Offers(WeaponIds.G71, 630);

    /// <summary>
    /// The gas bottles go once the player is within 3 of the docks, before the van is placed near
    /// the same point. GetIn must precede ShakeOff, which is driven in that van, and ForgetCar
    /// releases it only afterwards.
    /// </summary>
    public static QuestScript StockTake => Job(QuestIds.MainLine0Quest0, nameof(StockTake), Jackson.Front)
        .After(QuestIds.IncidentalLine0Quest0, QuestIds.IncidentalLine1Quest0, QuestIds.AerostatLine0Quest0)
        .Talk("Brief", Jackson, You, Jackson)
        .HeadFor(Docks).PoliceLookAway().Prop(SetPieces.GasBottles, Docks)
        .Guards(Docks, AnchorHand, AnchorHeavy, AnchorHand)
        .Tableau(Descent(Docks, 22), Pass(Docks, 14)).Talk("Found", You, Jackson)
        .DefeatThem().GoTo(Docks, within: 3).RemoveProp().Car(VehicleIds.Van, Docks.Offset(0, 9)).Talk("Empty", You, Jackson)
        .GetIn().ShakeOff(VehicleIds.Sedan, LaneNear(DockGate), lead: 130, AnchorHand, AnchorHeavy)
        .ForgetCar().Talk("Done", Jackson)
        .Pays(4, Gems(5)).Offers(WeaponIds.Edon, 1950);

    /// <summary>
    /// The clock of 180 covers only the ride to the park, since StopClock comes before the
    /// fighting. DefeatThem then closes the wave of five before three more attackers arrive at the
    /// bandstand.
    /// </summary>
    public static QuestScript HostileTakeover => Job(QuestIds.MainLine0Quest1, nameof(HostileTakeover), Jackson.Front)
        .After(QuestIds.IncidentalLine1Quest2, QuestIds.IncidentalLine2Quest1, QuestIds.AerostatLine0Quest1)
        .Talk("Brief", Ballast, Jackson, You, Jackson)
        .HeadFor(Convoy.Behind).TakeCar(VehicleIds.Sedan, Convoy.Behind).Tail(VehicleIds.Bulwark, Convoy, leash: 80, Merc, Merc)
        .ForgetCar().Talk("Lured", Ballast, Jackson)
        .StartClock(180).HeadFor(ParkLawn).StopClock()
        .PoliceLookAway().Prop(SetPieces.Barricade, ParkLawn).Attackers(ParkLawn, AnchorHand, AnchorHeavy, Thug, AnchorHand, Moll)
        .DefeatThem().Wait(2).Attackers(Bandstand, Merc, Merc, Merc).Talk("More", Jackson)
        .DefeatThem().Talk("Done", Jackson, You)
        .Pays(7, Gems(10), Gift(ItemIds.Armor, 2)).Offers(WeaponIds.Be4, 4500);

    /// <summary>
    /// StayNear holds through both waves and the tow, as FreeToGo comes only after TowTo; the
    /// helipad must therefore stay within 130 of the apron. Within this class's expressions the
    /// simple name Updraft means this property, not the root namespace.
    /// </summary>
    public static QuestScript Updraft => Job(QuestIds.MainLine0Quest2, nameof(Updraft), Jackson.Front)
        .After(QuestIds.IslandOblava, QuestIds.IncidentalLine2Quest2, QuestIds.IncidentalLine0Quest2)
        .Talk("Brief", Jackson, Ola, Jackson)
        .HeadFor(Apron).PoliceLookAway().Prop(SetPieces.GasBottles, Apron)
        .Guards(Apron, Merc, MercMarksman, Merc, Merc, MercMarksman, Merc).Tableau(Descent(Apron, 30), Pass(Apron, 20))
        .StayNear(Apron, 130).Talk("Terms", Ballast, You)
        .DefeatThem().Wait(2).Attackers(Hangar, Merc, MercRocketeer, Merc, AnchorHeavy).Talk("Board", Ballast)
        .DefeatThem().Car(VehicleIds.Roadster, Apron.Offset(0, 12)).Talk("Car", Ballast, Simon)
        .FloatCars().TowTo(AirfieldHelipad, staysAfloat: true).FreeToGo()
        .Film(Ascent(AirfieldHelipad.Raised(6), 24, seconds: 7)).Talk("Done", Ballast, You, Jackson)
        .Pays(10, Gems(40), Gift(ClothesIds.Chain)).Offers(WeaponIds.MachineGun, 14000);
}
