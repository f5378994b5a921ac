namespace Updraft.Engine.Diagnostics;

/// <summary>How much a line of the log matters, from least to most.</summary>
public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text);

/// <summary>The game's log. Any thread may write; the host decides where the lines go.</summary>
public static class Log
{
    static readonly Lock Gate = new();
    static readonly Dictionary<string, int> ErrorRepeats = [];

    /// <summary>Raised for each line, one at a time, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Lines below this level are dropped.</summary>
    public static LogLevel Threshold { get; set; } = LogLevel.Info;

    /// <summary>The errors of this game so far, repeats included.</summary>
    public static int ErrorCount { get; private set; }

    public static void Debug(string text) => Write(LogLevel.Debug, text);

    public static void Info(string text) => Write(LogLevel.Info, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    /// <summary>Writes an error the first time it is seen. Repeats are counted, and summed up when the game ends.</summary>
    public static void Error(string text)
    {
        lock (Gate)
        {
            ErrorCount++;
            var seen = ErrorRepeats[text] = ErrorRepeats.GetValueOrDefault(text) + 1;
            if (seen == 1)
                Write(LogLevel.Error, text);
        }
    }

    public static void Error(Exception exception) => Error(exception.ToString());

    internal static void SumUpErrors()
    {
        lock (Gate)
        {
            foreach (var (text, count) in ErrorRepeats.Where(error => error.Value > 1))
                Write(LogLevel.Info, $"This error occurred {count} times: {text.Split('\n')[0]}");
            ErrorRepeats.Clear();
            ErrorCount = 0;
        }
    }

    static void Write(LogLevel level, string text)
    {
        if (level < Threshold)
            return;

        lock (Gate)
            Written?.Invoke(new LogEntry(level, text));
    }
}
