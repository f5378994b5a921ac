using Updraft.Engine.Hosting;

namespace Updraft.Desktop.Launching;

/// <summary>
/// Writes the log beside the save, and keeps the previous run's. Where the disk refuses, the lines go to standard error
/// instead, so that the reason the game cannot save is still told somewhere.
/// </summary>
sealed class LogFile : IDisposable
{
    StreamWriter? writer;
    bool isWritable = true;

    /// <param name="isAnswer">
    /// The program only answers and plays no game, so its lines follow the last game's log, rather than pushing out the one
    /// before it; a few answers in a row must not lose the trace of a crash.
    /// </param>
    public LogFile(string folder, bool isAnswer = false)
    {
        Path = System.IO.Path.Combine(folder, "log.txt");
        PreviousPath = System.IO.Path.Combine(folder, "log.previous.txt");
        Try(() =>
        {
            // A run whose log went to standard error leaves an empty file, which must not push out the log before it.
            if (!isAnswer && File.Exists(Path) && new FileInfo(Path).Length > 0)
                File.Move(Path, PreviousPath, overwrite: true);
            writer = new StreamWriter(Path, append: isAnswer) { AutoFlush = true };
        });
        Log.Written += Write;
        Log.Info($"Updraft {Application.Version} on {Environment.OSVersion}");
    }

    public string Path { get; }

    /// <summary>The log of the run before, kept for a crash that is only noticed at the next start.</summary>
    public string PreviousPath { get; }

    /// <summary>Records a crash and tells the player where to find it.</summary>
    public void ReportCrash(object exception, Terminal terminal)
    {
        // Without the file, the line itself has gone to standard error.
        Log.Error($"Updraft {Application.Version} crashed: {exception}");
        if (writer != null)
            terminal.Say($"Updraft has crashed; the details are in {Path}.");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Try(() => writer?.Dispose());
    }

    void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-7} {entry.Text}";
        Try(() => writer?.WriteLine(line));
        if (writer is null)
            Console.Error.WriteLine(line);
    }

    void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (isWritable)
                Console.Error.WriteLine($"The log cannot be written to {Path}, so it follows here. {exception.Message}");
            isWritable = false;
            writer = null;
        }
    }
}
