using Updraft.Content.Quests.Scripting;
using Updraft.Content.Quests.Stories;
using Updraft.Content.Screens.Kit;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;
using static Updraft.Content.Quests.Scripting.QuestLines;

namespace Updraft.Content.Quests;

/// <summary>
/// The quest lines of the open world. Mr Ballast is buying up the gas that lifts the city's balloons, and Updraft Haulage means
/// to get it back. Each of Jackson's jobs waits for some of the others' and opens more; a line that ends in a repeatable job
/// keeps that one on offer.
/// </summary>
public static class Campaign
{
    public static readonly IReadOnlyList<QuestLine> Lines =
    [
        Line(MapIconType.QuestLineMain, MainStory.FirstShift, MainStory.StockTake, MainStory.HostileTakeover, MainStory.Updraft),
        Side(GarageStory.TestDrive, GarageStory.CourtesyCar, GarageStory.WriteOff),
        Side(RadioStory.RollingNews, RadioStory.OutsideBroadcast, RadioStory.DeepBackground),
        Side(SodaStory.Rideshare, SodaStory.TheLongCon, SodaStory.RooftopBar, Regulars.Withdrawal),
        Side(IslandStory.SlowBoat, IslandStory.Salvage, IslandStory.LowTide, Regulars.LastOrders),
        Side(OddJobs.DailyBread, OddJobs.SecretRecipe),
        Side(OddJobs.ParkingDispute, OddJobs.NatureTrail, Regulars.OpenSeason),
        Line(MapIconType.QuestLineMelee, MarketStory.TableManners, MarketStory.TheBooks, MarketStory.ClosingTime),
        Line(MapIconType.QuestLineAerostat, BalloonStory.ProofOfConcept, BalloonStory.PeerReview),
        Line(MapIconType.QuestLineBottling, Eccentrics.NoDeposit),
        Line(MapIconType.QuestLineVelmora, Eccentrics.CurtainUp),
        Line(MapIconType.QuestLineRocketLauncherQuest, Eccentrics.ProductRecall),
        Line(MapIconType.QuestLineQuellan, Eccentrics.FirstLesson, Eccentrics.LastLesson),
        Line(MapIconType.QuestLineQuellan2, AirRaces.TrafficReport),
        Line(MapIconType.QuestLineQuellan3, AirRaces.ScenicRoute),
        Regular(Regulars.KeepOffTheGrass),
        Regular(Regulars.VisitingHours),
        Regular(Regulars.Inspection),
    ];

    public static IEnumerable<Quest> Quests => Lines.SelectMany(line => line.QuestList);

    static QuestLine Side(params QuestScript[] scripts) => Line(MapIconType.StartQuestPoint, scripts);

    static QuestLine Regular(QuestScript script) => Line(MapIconType.QuestLineMassacre, script);
}
