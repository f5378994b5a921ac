using Updraft.Engine.Hosting;

namespace Updraft.Desktop.Launching;

/// <summary>
/// Writes the log beside the save, and keeps the previous run's. On a disk that refuses, the game runs without one.
/// </summary>
sealed class LogFile : IDisposable
{
    StreamWriter? writer;

    public LogFile(string folder)
    {
        Path = System.IO.Path.Combine(folder, "log.txt");
        Try(() =>
        {
            if (File.Exists(Path))
                File.Move(Path, System.IO.Path.Combine(folder, "log.previous.txt"), overwrite: true);
            writer = new StreamWriter(Path) { AutoFlush = true };
        });
        Log.Written += Write;
        Log.Info($"Updraft {Application.Version} on {Environment.OSVersion}");
    }

    public string Path { get; }

    /// <summary>Records a crash and tells the player where to find it.</summary>
    public void ReportCrash(object exception, Terminal terminal)
    {
        Log.Error($"Updraft {Application.Version} crashed: {exception}");
        terminal.Say(writer != null ? $"Updraft has crashed; the details are in {Path}." : $"Updraft has crashed: {exception}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Try(() => writer?.Dispose());
    }

    void Write(LogEntry entry) => Try(() => writer?.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level,-7} {entry.Text}"));

    void Try(Action write)
    {
        try
        {
            write();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            writer = null;
        }
    }
}
