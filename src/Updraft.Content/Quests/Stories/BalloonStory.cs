/*
 * Builds two towing quests, each read of a property making a new script. Both place their cars
 * first, float them with FloatCars, then call TowTo once for each car, so the number of Car and
 * TowTo calls must match. Car also makes a wreck fail the quest.
 */
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using static Updraft.Content.City.Plan.Places;
using static Updraft.Content.Quests.Crews;
using static Updraft.Content.Quests.Scripting.QuestScript;
using static Updraft.Content.Quests.Scripting.Wages;
using static Updraft.Content.Quests.Speakers;

namespace Updraft.Content.Quests.Stories;

/// <summary>Simon's experiments, held well away from the traffic: any wreck at all spoils a balloon job.</summary>
static class BalloonStory
{
    /// <summary>
    /// "Brief" hangs on the task that spawns the car, so the Runabout is already on the beach when
    /// Simon speaks.
    /// </summary>
    public static QuestScript ProofOfConcept => Job(QuestIds.AerostatLine0Quest0, nameof(ProofOfConcept), Simon.Front)
        .After(QuestIds.MainLine0QuestA0)
        .PoliceLookAway().Car(VehicleIds.Runabout, Beach).Talk("Brief", Simon, You, Simon)
        .FloatCars().Wait(1.5f).Talk("Rope", Simon)
        .TowTo(Beach.Offset(45, -6)).Wait(2).Talk("Done", Simon, You, Simon)
        .Pays(2, Gift(AmmoIds.Aerostats, 30));

    /// <summary>
    /// HeadFor ends 45 metres from the meadow, well within the 110 given to StayNear. The three
    /// cars stand 9 metres apart, and their drop points differ too. The attackers are added before
    /// the last tow, so one car is still to be delivered when they come.
    /// </summary>
    public static QuestScript PeerReview => Job(QuestIds.AerostatLine0Quest1, nameof(PeerReview), Simon.Front)
        .After(QuestIds.MainLine0Quest0)
        .Talk("Brief", Simon, You, Simon)
        .HeadFor(PointMeadow).PoliceLookAway().StayNear(PointMeadow, 110)
        .Car(VehicleIds.Sedan, PointMeadow.Offset(-9, 0)).Car(VehicleIds.Offroader, PointMeadow)
        .Car(VehicleIds.Van, PointMeadow.Offset(9, 0))
        .FloatCars().Talk("Afloat", Simon)
        .TowTo(Lighthouse.Offset(-4, 0)).Talk("First", Simon).TowTo(Lighthouse.Offset(4, 0))
        .Attackers(PointMeadow, Thug, AnchorHand).Talk("Reviewers", Simon).TowTo(Lighthouse.Offset(0, -6))
        .Dismiss().FreeToGo().Talk("Done", Simon)
        .Pays(5, Gift(AmmoIds.Aerostats, 40), Gems(5));
}
