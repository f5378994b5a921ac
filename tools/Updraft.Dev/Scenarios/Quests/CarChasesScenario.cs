using Updraft.Content.Quests;
using Updraft.Dev.Driving;
using Updraft.Game.Core.Keys;
using Updraft.Game.Missions.Quests.Tasks.Chases;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>
/// Tails each quest car that leads the player round a route through the traffic, and watches how it drives: that it stays on
/// the road and gets to the end at the pace of a chase. How far it strays from its way, and where, is told for the reader.
/// </summary>
sealed class CarChasesScenario() : Scenario(
    "car-chases", "Tails each quest car round its route in the traffic: it keeps to the road at the corners, and gets there")
{
    static readonly string[] Chases = [QuestIds.IncidentalLine2Quest0, QuestIds.MainLine0Quest1, QuestIds.IslandSlezhka];

    /// <summary>The least average speed, in metres per second, at which it still leads a chase.</summary>
    const float ChasePace = 5;

    protected override void Play(GameDriver game)
    {
        string[] faults = [.. Chases.SelectMany(id => Tail(game, id))];
        game.Expect(faults is [], $"every chase to go well, but {string.Join("; ", faults)}");
    }

    /// <summary>Plays a quest up to the end of its chase, and tells how its car drove and what it did wrong.</summary>
    static IEnumerable<string> Tail(GameDriver game, string id)
    {
        var quest = Campaign.Quests.Single(other => other.QuestId == id);
        game.StartBefore(quest);
        game.Accept(id);
        var bot = new TeleportingQuestBot(game);
        bot.Play(stopsAt: task => task is ChaseCarTask);
        var chase = (ChaseCarTask)game.Quests.CurrentTask!;
        var start = game.Time.Seconds;
        using var watch = new ChaseWatch(game, chase.WayPoints, quest.AnalyticId);
        bot.Play(stopsAt: _ => !chase.IsWaiting);
        var pace = watch.Driven / (float)(game.Time.Seconds - start);
        game.Report($"{quest.AnalyticId,-16}{game.Time.Seconds - start,4:0} s at {pace:0.0} m/s, {watch.Backings} backings, "
            + $"worst {watch.Worst:0.00} m off its way at {watch.WorstAt.OnPlan()}, {watch.OffRoad:0.00} s off the road, "
            + $"{watch.KnockedOff:0.00} s knocked off it");

        var name = quest.AnalyticId;
        return new[]
        {
            (!game.Quests.IsQuestRunning, $"{name}'s chase was lost"),
            (watch.OffRoad > 0, $"the {name} car left the road"),
            (pace < ChasePace, $"the {name} car crawled at {pace:0.0} m/s"),
        }.Where(fault => fault.Item1).Select(fault => fault.Item2);
    }
}
