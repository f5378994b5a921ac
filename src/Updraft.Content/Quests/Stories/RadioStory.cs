/*
 * Builds Ola's jobs as step chains, run again whenever a property is read. They are woven into the
 * main story: RollingNews follows FirstShift, OutsideBroadcast follows StockTake and is needed for
 * HostileTakeover, and DeepBackground follows that and is needed for Updraft. Moving one therefore
 * shifts the campaign too.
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

/// <summary>Ola's jobs: finding out who is buying the gas, and saying so on air.</summary>
static class RadioStory
{
    /// <summary>
    /// Gives RollingNews both the spot for the player's car and the van's stops, so the two cannot
    /// drift apart.
    /// </summary>
    static readonly Route Courier = new(RecordShop, CornerCafe, OfficeRow);

    /// <summary>
    /// The car stands at the route's Behind point, and GetIn comes before Tail, so the player is
    /// seated behind the van when the chase begins.
    /// </summary>
    public static QuestScript RollingNews => Job(QuestIds.IncidentalLine2Quest0, nameof(RollingNews), Ola.Front)
        .After(QuestIds.MainLine0QuestA0)
        .Car(VehicleIds.Universal, Courier.Behind).Talk("Brief", Ola, You, Ola)
        .GetIn().Tail(VehicleIds.Van, Courier, leash: 80, AnchorHand)
        .ForgetCar().Tableau(Descent(SpireDoor.Raised(20), 60, seconds: 4)).Talk("Done", You, Ola, Ola)
        .Pays(2, Gift(ClothesIds.Sunglasses));

    /// <summary>
    /// The first pair is placed without a DefeatThem of its own; the only one comes after the four
    /// attackers, once the wait of 15 is over. StayNear holds the player within 45 of the plaza
    /// until FreeToGo.
    /// </summary>
    public static QuestScript OutsideBroadcast => Job(QuestIds.IncidentalLine2Quest1, nameof(OutsideBroadcast), Ola.Front)
        .After(QuestIds.MainLine0Quest0)
        .Talk("Brief", Ola, You, Ola)
        .GoTo(Plaza, within: 3).PoliceLookAway().Prop(SetPieces.Loudspeakers, Plaza.Offset(0, -5)).StayNear(Plaza, 45)
        .Guards(SpireDoor, Thug, Moll).Talk("OnAir", Ola).Wait(15)
        .Attackers(SpireDoor, Thug, AnchorHand, Moll, AnchorHeavy).Talk("Callers", Ballast, Ola).DefeatThem()
        .Wait(5).FreeToGo().Talk("Done", Ola, You, Ola)
        .Pays(5, Gems(5)).Offers(WeaponIds.AS2, 3300);

    /// <summary>
    /// The lent weapon serves at the camp and is taken back on reaching the cabin, before the
    /// attackers come. There four notebooks are asked for and four attackers placed, so change both
    /// together.
    /// </summary>
    public static QuestScript DeepBackground => Job(QuestIds.IncidentalLine2Quest2, nameof(DeepBackground), ForestGate)
        .After(QuestIds.MainLine0Quest1)
        .Lend(WeaponIds.G71Quest).Talk("Brief", Ola, You, Ola)
        .HeadFor(ForestCamp).PoliceLookAway().Guards(ForestCamp, Merc, Merc, Merc).TakeNotebooks(2).Talk("Decoy", You, Ola)
        .HeadFor(ForestCabin).TakeWeaponBack().Attackers(ForestCabin, MercMarksman, Merc, Merc, MercMarksman).Talk("Loud", Ola)
        .TakeNotebooks(4).Talk("Done", You, Ola)
        .Pays(8, Gift(AmmoIds.Calibre556mm, 120)).Offers(WeaponIds.AAW1, 6600);
}
