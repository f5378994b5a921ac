using Updraft.Content.Quests;
using Updraft.Dev.Driving;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks.Flow;
using Updraft.Game.World.Police;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>Plays the tutorial, and then the whole campaign in one sitting, each quest as soon as the game offers it.</summary>
sealed class EveryQuestScenario() : Scenario("every-quest", "Every quest can be played from its start point to its reward")
{
    protected override void Play(GameDriver game)
    {
        PlayTheTutorial(game);
        game.StartWithQuests();
        while (game.OfferedQuests.FirstOrDefault(quest => !game.Quests.IsQuestFinished(quest.QuestId)) is { } next)
            PlayThrough(game, next);

        string[] missed = [.. SelectiveStringTagsContainer.QuestName.Except([QuestIds.None]).Where(id => !game.Quests.IsQuestFinished(id))];
        game.Expect(missed is [], $"every quest to come on offer, but not {string.Join(", ", missed)}");
    }

    public static void PlayThrough(GameDriver game, Quest quest)
    {
        var bot = new QuestBot(game);
        var storage = game.Bean<IStorageManager>();
        var (start, cash) = (game.Time.Seconds, storage.Money);
        string lastTask = "";
        game.Accept(quest.QuestId);
        bot.Play(onTask: task =>
        {
            lastTask = task.ToString();
            if (task is CutsceneTask { NeedPause: false } cutscene)
                WatchEachShot(game, cutscene.CutsceneDirector, quest.AnalyticId);
        });
        game.Expect(game.Quests.IsQuestFinished(quest.QuestId), $"{quest.AnalyticId} to be completed, but it failed at {lastTask}");
        game.Expect(storage.Money >= cash + quest.RewardContainers[0].Rewards[0].Count, "its wages to be paid");

        game.Shot(quest.AnalyticId);
        game.CollectReward();
        game.Bean<IPoliceManager>().ResetCriminalPoints();
        bot.Dismount();
        game.Report($"{quest.QuestId,-38}{quest.AnalyticId,-18}{game.Time.Seconds - start,4:0} s   level {storage.Lvl,2}{storage.Money,8} cash");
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
        game.Learn();
        game.CollectReward();
        game.Report(QuestIds.TutorialQuest);
    }
}
