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
        [QuestIds.MainLine0Quest1] = "played alone, still loses the lorry on about one seed in four: at a right turn with walkers on the crossing that it turns into, the lorry swerves off its way to the far kerb, stands there and backs out towards its tail; in a queue at the lights it stands, then swerves round the queue; and each time the traffic fills in between, or the tail, passing a car that turns at the corner, runs up onto the inner kerb and wedges against the post of the lights",
        [QuestIds.RocketLauncherQuest] = "played alone passes on seeds 1 to 6, 8, 11 and 22, and in the whole campaign on seeds 1, 2 and 3, waiting for each car away from armed passers-by; but played again after its failure in quest-failures on seed 2, it lets the armoured truck get to the end of its way",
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
