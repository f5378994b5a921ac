/*
 * Builds Soma's jobs as step chains that are run again on every read of a property. The fights
 * come in waves: a crew is placed, a line may be spoken, and DefeatThem or TakeNotebooks holds the
 * script until the player is done with it. TableManners unlocks the main story's StockTake, which
 * unlocks TheBooks, while ClosingTime is needed for HostileTakeover.
 */
using Updraft.Content.Quests.Props;
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using static Updraft.Content.City.Plan.Places;
using static Updraft.Content.Quests.Crews;
using static Updraft.Content.Quests.Scripting.QuestScript;
using static Updraft.Content.Quests.Scripting.Wages;
using static Updraft.Content.Quests.Speakers;

namespace Updraft.Content.Quests.Stories;

/// <summary>Soma's jobs: getting the Firecrackers out of the market.</summary>
static class MarketStory
{
    /// <summary>
    /// The katana is lent for the three fist fighters only. TakeWeaponBack comes before the gunman
    /// appears, so he is met with the player's own weapons.
    /// </summary>
    public static QuestScript TableManners => Job(QuestIds.IncidentalLine1Quest0, nameof(TableManners), Soma.Front)
        .After(QuestIds.MainLine0QuestA0)
        .Talk("Brief", Soma, You, Soma)
        .HeadFor(Market).PoliceLookAway().Lend(WeaponIds.KatanaQuest).Guards(Market, CrackerFist, CrackerFist, CrackerFist)
        .DefeatThem().TakeWeaponBack().Wait(1.5f).Attackers(MarketGate, CrackerGun).Talk("Rude", Soma)
        .DefeatThem().Talk("Done", Soma)
        .Pays(2, Gift(ItemIds.SmallMedkit, 2)).Offers(WeaponIds.Chick, 1100);

    /// <summary>
    /// Progress hangs on notebooks, not on clearing the field: three are asked for with four guards
    /// placed, then one more with a single runner.
    /// </summary>
    public static QuestScript TheBooks => Job(QuestIds.IncidentalLine1Quest1, nameof(TheBooks), NoodleBar)
        .After(QuestIds.MainLine0Quest0)
        .Talk("Brief", Soma, You, Soma)
        .HeadFor(PointMeadow).PoliceLookAway().Guards(PointMeadow, CrackerGun, CrackerFist, CrackerGun, CrackerGun).TakeNotebooks(3)
        .Runners(Lighthouse, CrackerGun).Talk("Author", You, Soma)
        .TakeNotebooks(1).Talk("Done", Soma, You)
        .Pays(4, Gift(AmmoIds.Calibre9mm, 96)).Offers(WeaponIds.AssaultGun, 2900);

    /// <summary>
    /// StayNear keeps the player within 40 of the market for all three waves, and FreeToGo lifts it
    /// only after the last DefeatThem.
    /// </summary>
    public static QuestScript ClosingTime => Job(QuestIds.IncidentalLine1Quest2, nameof(ClosingTime), Soma.Front)
        .Talk("Brief", Soma, You, Soma)
        .GoTo(Market, within: 3).PoliceLookAway().StayNear(Market, 40).Prop(SetPieces.Barricade, Market.Offset(0, -4))
        .Wait(3).Attackers(MarketGate, CrackerFist, CrackerGun, CrackerFist).DefeatThem()
        .Wait(3).Attackers(Pagoda, CrackerGun, CrackerGun, CrackerGun).Talk("Behind", Soma).DefeatThem()
        .Wait(3).Attackers(MarketGate, Champ, CrackerGun).Talk("Manager", Soma).DefeatThem()
        .FreeToGo().Talk("Done", Soma, You)
        .Pays(6, Gems(8)).Offers(WeaponIds.Machete, 1600);
}
