using Updraft.Content.Quests;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks.Flow;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>
/// Plays the tutorial, and then the whole campaign in one sitting, each quest as soon as the game offers it and by the
/// player's controls alone, from taking it on to its reward. Each quest's time is told beside the time that its clock allows.
/// </summary>
sealed class EveryQuestScenario() : Scenario("every-quest", "Every quest can be played by hand from its start point to its reward")
{
    /// <summary>The quests that are still played the quick way, jumping over the distances, each with why.</summary>
    static readonly Dictionary<string, string> NotYetByHand = new()
    {
        [QuestIds.MainLine0Quest1] = "played alone, loses the lorry on about half the seeds at the turns on its way: held up behind a car that turns at a crawl, or by people on the crossing, while the lorry, which waits for nothing, gets 80 metres ahead; once a police motorbike that had stopped behind it met it as it backed away from the car in front",
        [QuestIds.IncidentalLine0Quest2] = "in the whole campaign on seed 1, after the chase camera's swing came to keep one rate, is shot down twice while it waits on foot for the car, in a fight in which five others fall, and the car gets away",
        [QuestIds.IncidentalLine2Quest2] = "in the whole campaign now and then is downed in one of its two fights: at the camp by passers-by whom the shots draw in, or at the cabin, where the fight at the camp and the last of its crew, who follows it along the way, have left it too few medkits for the four who come at it",
        [QuestIds.RocketLauncherQuest] = "played alone wrecks the van, but about one time in four lets the armoured truck get away short of the second rocket that it needs: it drives down the quay road nose to tail in the traffic, so that from beside the road the cars before it and then those behind it stand in the way, and the clear moment as it goes by is too short for two",
    };

    protected override void Play(GameDriver game)
    {
        if (game.Settings.Quests is [_, ..] named)
        {
            PlayOnly(game, named);
            return;
        }

        PlayTheTutorial(game);
        game.StartWithQuests();
        while (game.OfferedQuests.FirstOrDefault(quest => !game.Quests.IsQuestFinished(quest.QuestId)) is { } next)
            PlayThrough(game, next);

        string[] missed = [.. SelectiveStringTagsContainer.QuestName.Except([QuestIds.None]).Where(id => !game.Quests.IsQuestFinished(id))];
        game.Expect(missed is [], $"every quest to come on offer, but not {string.Join(", ", missed)}");
    }

    /// <summary>
    /// Plays only the quests named, each in a game started as if all that leads up to it had been played, and each by hand,
    /// so that one not yet played so can be tried.
    /// </summary>
    static void PlayOnly(GameDriver game, IEnumerable<string> named)
    {
        var quests = Campaign.Lines.SelectMany(line => line.QuestList).ToArray();
        foreach (var name in named)
        {
            var quest = quests.FirstOrDefault(quest => name.Equals(quest.QuestId, StringComparison.OrdinalIgnoreCase)
                || name.Equals(quest.AnalyticId, StringComparison.OrdinalIgnoreCase))
                ?? throw new PlayFailure($"There is no quest with the id or the name '{name}'");
            game.StartBefore(quest);
            PlayThrough(game, quest, byHand: true);
        }
    }

    /// <summary>Who plays a quest: the player's controls alone, unless it is one that cannot yet be played so.</summary>
    public static QuestPlayer PlayerFor(GameDriver game, string questId) =>
        NotYetByHand.ContainsKey(questId) ? new TeleportingQuestBot(game) : new QuestBot(game);

    /// <summary>Before a quest is taken on: what the player carries, and who plays it.</summary>
    public static QuestPlayer ReadyFor(GameDriver game, string questId, bool byHand = false)
    {
        new QuestBot(game).Provision();
        return byHand ? new QuestBot(game) : PlayerFor(game, questId);
    }

    /// <summary>Plays a quest from its offer to its reward, and tells how long it took.</summary>
    public static void PlayThrough(GameDriver game, Quest quest, bool byHand = false)
    {
        var player = ReadyFor(game, quest.QuestId, byHand);
        var isByHand = player is QuestBot;
        var storage = game.Bean<IStorageManager>();
        var cash = storage.Money;
        var clock = new QuestClock(game);
        string lastTask = "";
        game.Accept(quest.QuestId);
        var start = game.Time.Seconds;
        try
        {
            player.Play(onTask: task =>
            {
                lastTask = task.ToString();
                clock.Read(task);
                if (task is CutsceneTask { NeedPause: false } cutscene)
                    WatchEachShot(game, cutscene.CutsceneDirector, quest.AnalyticId);
            });
        }
        finally
        {
            clock.Dispose();
        }

        var isCompleted = game.Quests.IsQuestFinished(quest.QuestId);
        // A quest that was won only by taking an ad for his life is told apart from one won outright.
        game.Report($"{quest.QuestId,-38}{quest.AnalyticId,-18}{game.Time.Seconds - start,5:0} s   {clock,-20}"
            + $"{(isByHand ? "by hand" : "teleporting"),-13}{$"{(isCompleted ? "passed" : "FAILED")}  {player.Revivals}".TrimEnd()}");
        game.Expect(isCompleted, $"{quest.AnalyticId} to be completed, but it failed at {lastTask}");
        player.Revivals.ExpectFullProtection();
        game.Expect(storage.Money >= cash + quest.RewardContainers[0].Rewards[0].Count, "its wages to be paid");

        game.Shot(quest.AnalyticId);
        game.CollectReward();
        game.Bean<IPoliceManager>().ResetCriminalPoints();
        new TeleportingQuestBot(game).Dismount();
    }

    /// <summary>A picture from the middle of each camera move.</summary>
    static void WatchEachShot(GameDriver game, CutscenePlayer cutscene, string quest)
    {
        float lead = 0;
        foreach (var (shot, index) in cutscene.Shots.Select((shot, index) => (shot, index)))
        {
            game.Wait(lead + shot.Seconds / 2);
            game.Shot($"{quest}-cutscene-{index + 1}");
            lead = shot.Seconds / 2;
        }
    }

    static void PlayTheTutorial(GameDriver game)
    {
        game.StartTutorial();
        var start = game.Time.Seconds;
        game.Learn();
        game.CollectReward();
        game.Report($"{QuestIds.TutorialQuest,-56}{game.Time.Seconds - start,5:0} s   {"no clock",-20}{"by hand",-13}passed");
    }
}
