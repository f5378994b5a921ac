/*
 * Builds two timed flying quests as chains of QuestScript verbs, with a new script made each time
 * a property is read. Talk hangs its lines on the task added last, so its position in the chain
 * decides when it is heard. FlyThrough uses its first place only to turn the first hoop, so a
 * course is carried on by naming the last hoop's place again.
 */
using Updraft.Content.Quests.Scripting;
using Updraft.Game.Core.Keys;
using static Updraft.Content.City.Plan.Places;
using static Updraft.Content.Quests.Scripting.QuestScript;
using static Updraft.Content.Quests.Scripting.Wages;
using static Updraft.Content.Quests.Speakers;

namespace Updraft.Content.Quests.Stories;

/// <summary>
/// Two courses of hoops. The clock starts at the first, so there is time to find the machine and get it off the ground.
/// </summary>
static class AirRaces
{
    // The radii of the hoops, in metres.
    const float ForHelicopter = 10, ForAeroplane = 22;

    /// <summary>
    /// The course is cut at ParkLawn so that "Bulletin" follows that hoop, while the clock runs on
    /// to the Pier.
    /// </summary>
    public static QuestScript TrafficReport => Job(QuestIds.AirRace, nameof(TrafficReport), FuelStation)
        .After(QuestIds.IslandSlezhka).WithKeysTo(VehicleIds.HelicopterShark)
        .PoliceLookAway().Unhurt().Talk("Brief", Ola, You, Ola)
        .GoTo(Helipad, within: 12).FlyThrough(ForHelicopter, Helipad, BaseGate.Raised(35)).Unhurt(false).StartClock(80)
        .FlyThrough(
            ForHelicopter,
            BaseGate,
            Bridge.Raised(60),
            Marina.Raised(40),
            RecordShop.Raised(45),
            TownSquare.Raised(55),
            ParkLawn.Raised(35))
        .Talk("Bulletin", You, Ola)
        .FlyThrough(ForHelicopter, ParkLawn, Pier.Raised(25)).StopClock().Talk("Done", Ola)
        .Pays(8, Gems(10));

    /// <summary>
    /// RunwayEnd returns only as the place to fly from, which leaves six hoops against the clock.
    /// Grade 9 pays 1300 experience and 6500 cash besides the extras.
    /// </summary>
    public static QuestScript ScenicRoute => Job(QuestIds.AirRace2, nameof(ScenicRoute), AirfieldGate)
        .After(QuestIds.AirRace).WithKeysTo(VehicleIds.Aircraft)
        .PoliceLookAway().Talk("Brief", Cap, You, Cap)
        .GoTo(Runway, within: 12).FlyThrough(ForAeroplane, Runway, RunwayEnd.Raised(55)).StartClock(80)
        .FlyThrough(
            ForAeroplane,
            RunwayEnd,
            IslandCape.Offset(-130, 90).Raised(70),
            ForestCabin.Raised(60),
            LastHouse.Raised(50),
            Pier.Raised(45),
            Lighthouse.Offset(0, -70).Raised(60),
            FishWharf.Raised(60))
        .StopClock().Talk("Done", Cap, You, Cap)
        .Pays(9, Gems(20), Gift(ClothesIds.WolfHat));
}
