/*
 * Keeps a timed log of the bot's deeds and a tally of its pastimes. Note is the one way into the
 * log, and NoteChanges goes through it too, whenever the player's situation differs from the last
 * one seen. Count feeds the tally, which is separate and is never trimmed.
 */
using Updraft.Dev.Driving;
using Updraft.Game.App.Panels;
using Updraft.Game.Player.Actors;

namespace Updraft.Dev.Soaking;

/// <summary>What the bot did last and what came of it, to explain a failure, and how much it did in all.</summary>
sealed class Diary(GameDriver game, bool isReadAloud)
{
    const int KeptLines = 40;

    readonly Queue<string> latest = [];
    readonly SortedDictionary<string, (int Finished, int Begun)> tally = new(StringComparer.Ordinal);

    (IPlayerActor? Actor, IView? View, bool HasPopUp, float TimeScale) situation;

    /// <summary>
    /// Minutes and seconds of game time: 125.5 s reads 2:05.50.
    /// </summary>
    public string Now => $"{(int)game.Time.Seconds / 60}:{game.Time.Seconds % 60:00.00}";

    public void Note(string deed)
    {
        latest.Enqueue($"{Now} {deed}");
        // Read aloud, a line leaves the queue at once, so PrintLatest then has nothing to repeat.
        if (isReadAloud)
            game.Report(latest.Dequeue());
        else if (latest.Count > KeptLines)
            latest.Dequeue();
    }

    public void NoteChanges()
    {
        if (!game.IsInCity)
            return;

        var panels = game.Bean<IPanelManager>();
        var now = (game.Actor, View: panels.GetCurrentOpenedContentView(), HasPopUp: panels.IsHaveOpenedPopup(), Clock.Scale);
        // Tuples compare member by member, so a change in any one of the four is noted.
        if (now == situation)
            return;

        situation = now;
        Note($"  -> {now.Actor.GetType().Name}, {now.View?.GetType().Name}{(now.HasPopUp ? ", pop-up" : "")}, time × {now.Scale}");
    }

    public void Count(string pastime, bool isFinished)
    {
        // A new pastime starts from (0, 0). One at 2/3 that is dropped becomes 2/4.
        var (finished, begun) = tally.GetValueOrDefault(pastime);
        tally[pastime] = (finished + (isFinished ? 1 : 0), begun + 1);
    }

    public void PrintLatest()
    {
        foreach (var line in latest)
            game.Report(line);
    }

    public void PrintTally() => game.Report(
        "Finished of begun: " + string.Join(", ", tally.Select(row => $"{row.Key} {row.Value.Finished}/{row.Value.Begun}")));
}
