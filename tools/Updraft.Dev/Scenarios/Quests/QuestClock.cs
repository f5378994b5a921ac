using Updraft.Dev.Driving;
using Updraft.Game.Missions.Quests.Tasks;
using Updraft.Game.Missions.Quests.Tasks.Switches;

namespace Updraft.Dev.Scenarios.Quests;

/// <summary>Watches a quest's countdown: the seconds that its clock allows, and the fewest that were ever left on it.</summary>
sealed class QuestClock : IDisposable
{
    readonly GameDriver game;
    float? limit;
    float fewestLeft = float.PositiveInfinity;

    public QuestClock(GameDriver game)
    {
        this.game = game;
        game.EveryFrame += Look;
    }

    /// <summary>Learns the limit from the quest that the task belongs to.</summary>
    public void Read(AbstractTask task) => limit ??= task.Object.Root.FindAllInChildren<StartQuestTimerTask>(includeInactive: true)
        .Select(start => start.QuestTimeLimit).FirstOrDefault(-1);

    public void Dispose() => game.EveryFrame -= Look;

    /// <summary>The seconds that ran off the clock beside those that it allows, or that the quest has no clock.</summary>
    public override string ToString() => limit switch
    {
        null or < 0 => "no clock",
        { } seconds when float.IsInfinity(fewestLeft) => $"clock   - / {seconds:0} s",
        { } seconds => $"clock {seconds - fewestLeft,3:0} / {seconds:0} s",
    };

    void Look()
    {
        if (game.Quests.GetQuestTimer(out float left))
            fewestLeft = MathF.Min(fewestLeft, left);
    }
}
