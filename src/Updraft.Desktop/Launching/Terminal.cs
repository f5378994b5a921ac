using System.Runtime.InteropServices;
using Updraft.Engine.Storage;

namespace Updraft.Desktop.Launching;

/// <summary>
/// Where the program's own words to whoever started it go: its help and version, a refusal, or where a crash was written down.
/// A console program prints them. On Windows the game is a windowed program with no console of its own, so it writes them to
/// its log, and prints them too on the console that it was started from, if there is one.
/// </summary>
sealed partial class Terminal(bool isWindowed)
{
    const int AttachToParent = -1;
    const int StandardError = -12;

    bool hasLookedForConsole;

    public static Terminal OfThisSystem { get; } = new(OperatingSystem.IsWindows());

    /// <summary>Answers before the game has opened its log, as to --help or a bad option.</summary>
    /// <param name="dataParent">Where the log goes, as for the game; null for the system's usual place.</param>
    public void Answer(string text, string? dataParent, bool isComplaint)
    {
        if (isWindowed)
            WriteDownAlone(text, dataParent, isComplaint);
        Say(text, isComplaint);
    }

    /// <summary>Prints a line for the player. While the game's log is open, what matters has been written there already.</summary>
    public void Say(string text, bool isComplaint = true)
    {
        if (isWindowed)
            FindConsole();
        (isComplaint ? Console.Error : Console.Out).WriteLine(text.TrimEnd());
    }

    /// <summary>
    /// Writes the text at the end of the log. Where another copy of the game holds the folder, its log is left alone, and the text
    /// reaches only a console.
    /// </summary>
    static void WriteDownAlone(string text, string? dataParent, bool isComplaint)
    {
        try
        {
            using var data = DataFolder.Open(dataParent);
            using var log = new LogFile(data.Path, isAnswer: true);
            if (isComplaint)
                Log.Warning(text.TrimEnd());
            else
                Log.Info(text.TrimEnd());
        }
        catch (DataFolderException)
        {
        }
    }

    /// <summary>
    /// Borrows the console of the program that started this one, such as a command prompt, unless the output already goes
    /// somewhere. It is borrowed only to say something just before the game ends, since a console's Ctrl+C reaches every
    /// program attached to it.
    /// </summary>
    void FindConsole()
    {
        if (hasLookedForConsole || !OperatingSystem.IsWindows())
            return;

        hasLookedForConsole = true;
        if (GetStdHandle(StandardError) is 0 or -1 && AttachConsole(AttachToParent))
        {
            Console.SetOut(new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true });
            Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int kind);
}
