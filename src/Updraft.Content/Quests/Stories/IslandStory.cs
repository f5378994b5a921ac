using Updraft.Content.City.Plan;
using Updraft.Content.Quests.Props;
using Updraft.Content.Quests.Scripting;
using Updraft.Content.Sounds.Music.Songs;
using Updraft.Game.Core.Keys;
using static Updraft.Content.City.Plan.Places;
using static Updraft.Content.Quests.Crews;
using static Updraft.Content.Quests.Props.Cutscenes;
using static Updraft.Content.Quests.Scripting.QuestScript;
using static Updraft.Content.Quests.Scripting.Wages;
using static Updraft.Content.Quests.Speakers;

namespace Updraft.Content.Quests.Stories;

/// <summary>Cap's jobs: what Plumb Security keeps on the small island.</summary>
static class IslandStory
{
    static readonly Route Supplies = new(Marina, Diner, BaseGate);

    /// <summary>
    /// The truck stands on the parade ground nose to the gate, which is no wider than the base's drive: from the middle of the
    /// ground the way out to the road runs into a gatepost. The ground faces south, so its right hand is to the west.
    /// </summary>
    static readonly Place InLineWithTheGate = ParadeGround.Offset(ParadeGround.Position.X - BaseGate.Position.X, 0);

    public static QuestScript SlowBoat => Job(QuestIds.IslandSlezhka, nameof(SlowBoat), Cap.Front)
        .After(QuestIds.MainLine0Quest1)
        .Car(VehicleIds.Chopper, Supplies.Behind).Talk("Brief", Cap, You, Cap)
        .GetIn().Tail(VehicleIds.Offroader, Supplies, leash: 90, Merc, Merc)
        .ForgetCar().Film(GasGoesUp(ParadeGround, at: 1.4f), Descent(ParadeGround, 35), Pass(TankYard, 14)).Talk("Done", You, Cap)
        .Pays(7, Gift(ItemIds.Armor, 2)).Offers(WeaponIds.MA, 4700);

    public static QuestScript Salvage => Job(QuestIds.IslandUgon, nameof(Salvage), Cap.Front)
        .Talk("Brief", Cap, You, Cap)
        .TeleportTo(IslandCape).PoliceLookAway().Car(VehicleIds.Bulwark, InLineWithTheGate).Talk("Ashore", Cap)
        .HeadFor(ParadeGround).Guards(ParadeGround, Merc, MercMarksman, Merc).GetIn()
        .DriveTo(Bridge.Offset(-10, 0)).Dismiss().Talk("Followed", Cap)
        .ShakeOff(VehicleIds.Offroader, LaneNear(BridgeEast), lead: 150, Merc, Merc)
        .GoTo(LaneNear(Marina), within: 6).Talk("Done", Cap, You, Cap)
        .Pays(8, Gems(10)).Offers(WeaponIds.G4, 7000);

    public static QuestScript LowTide => Job(QuestIds.IslandOblava, nameof(LowTide), Diner)
        .Talk("Brief", Cap, You, Cap)
        .PoliceLookAway().StartClock(210).HeadFor(Motel).Guards(Motel, Merc, Merc, AnchorHeavy).DefeatThem().Talk("Motel", Cap)
        .HeadFor(Hangar).Guards(Hangar, MercMarksman, Merc, Merc).DefeatThem().Talk("Hangar", Cap)
        .HeadFor(Runway).Attackers(Runway, Merc, MercRocketeer, MercMarksman, Merc).DefeatThem()
        .StopClock().Talk("Done", Cap, You)
        .Pays(9, Gift(ClothesIds.Vest)).Offers(WeaponIds.TF9, 8700);
}
