/*
 * Adds up how long an ordinary player needs for the tasks under each quest timer, and reports
 * every timer whose limit is shorter.
 */
using Updraft.Content.Quests;
using Updraft.Dev.Driving;
using Updraft.Game.Missions.Quests;
using Updraft.Game.Missions.Quests.Tasks.Switches;

namespace Updraft.Dev.Checks.Quests;

/// <summary>Every countdown leaves time for the tasks under it, done at an ordinary pace along the ways that the city has.</summary>
sealed class QuestTimerCheck : IContentCheck
{
    public IEnumerable<string> FindFaults(GameDriver game) => Campaign.Quests.SelectMany(FaultsOf);

    static IEnumerable<string> FaultsOf(Quest quest)
    {
        var player = new OrdinaryPlayer(quest.StartPoint.Position);
        var tasks = CampaignCheck.TasksOf(quest);
        // One player takes the tasks in quest order, and the array keeps his times, so that the
        // sums below only read them.
        float[] seconds = [.. tasks.Select(player.SecondsFor)];
        foreach (var (index, task) in tasks.Index())
        {
            if (task is not StartQuestTimerTask timer)
                continue;

            // The count includes the timer's own task and ends before the first stop, or at the
            // quest's end: started at 2 and stopped at 5, it sums 2, 3 and 4.
            int count = tasks.Skip(index).TakeWhile(later => later is not StopQuestTimerTask).Count();
            float needed = seconds.Skip(index).Take(count).Sum();
            if (needed > timer.QuestTimeLimit)
                yield return $"{quest.AnalyticId} allows {timer.QuestTimeLimit} s for what takes {needed:0} s.";
        }
    }
}
