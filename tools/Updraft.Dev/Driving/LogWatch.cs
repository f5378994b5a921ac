namespace Updraft.Dev.Driving;

/// <summary>Keeps the game's log for a run, and notices the errors that should fail it.</summary>
public sealed class LogWatch : IDisposable
{
    readonly Lock gate = new();
    readonly List<LogEntry> entries = [];
    readonly TextWriter? echo;
    List<string>? caught;

    public LogWatch(TextWriter? echo)
    {
        this.echo = echo;
        Log.Written += Record;
    }

    /// <summary>The first error logged outside <see cref="CatchErrors"/>, if there has been one.</summary>
    public string? UnexpectedError { get; private set; }

    /// <summary>Returns the errors logged during an action, in place of failing the run on them.</summary>
    public List<string> CatchErrors(Action action)
    {
        var errors = caught = [];
        action();
        caught = null;
        return errors;
    }

    /// <summary>How many lines so far contain the text.</summary>
    public int Count(string fragment)
    {
        lock (gate)
            return entries.Count(entry => entry.Text.Contains(fragment));
    }

    public void Dispose() => Log.Written -= Record;

    void Record(LogEntry entry)
    {
        lock (gate)
        {
            entries.Add(entry);
            echo?.WriteLine($"    [{entry.Level}] {entry.Text}");
            if (entry.Level != LogLevel.Error)
                return;

            if (caught is not null)
                caught.Add(entry.Text);
            else
                UnexpectedError ??= entry.Text;
        }
    }
}
