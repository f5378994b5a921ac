using System.Collections.Concurrent;
using System.Diagnostics;
using Updraft.Dev.Processes;
using Updraft.Engine.Storage;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Publishing;

/// <summary>
/// Starts a published folder as a new player would: on a virtual screen, with no .NET on the path or in DOTNET_ROOT, and with
/// a data folder of its own. It must first refuse a bad option as a player would see, and then reach the menu on its own
/// runtime and draw it: a picture of it is kept. A start fails if the game ends first, takes too long, or leaves the screen
/// black.
/// </summary>
static class FirstStart
{
    /// <summary>The share of the picture that must be brighter than near black; the menu lies over the lit city.</summary>
    const float LeastLitShare = 0.2f;

    const string Nowhere = "/nonexistent";
    const int LinesKept = 10;
    const int UsageError = 2;

    /// <summary>The start of the sentence that refuses <see cref="BadOption"/>.</summary>
    const string Refused = "--size takes";

    static readonly string[] BadOption = ["--size", "1"];

    /// <summary>Software OpenGL under Wine is slow to compile the shaders.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>How long the menu is given to draw its first frames, and the privacy pop-up to open over it.</summary>
    static readonly TimeSpan Drawing = TimeSpan.FromSeconds(8);

    /// <summary>What the local platform bridge logs once the menu's scene is in.</summary>
    static readonly string MenuLoaded = $"CurrentLoadedScene({BaseSceneNames.Menu},";

    /// <summary>Starts the Linux folder, then the Windows one where Wine is found. Returns whether every start passed.</summary>
    public static bool CheckAll(string output)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("The folders are started only on Linux, where there are virtual screens.");
            return false;
        }

        var pictures = Directory.CreateDirectory(Path.Combine(output, "first-start")).FullName;
        var linux = Path.Combine(output, "linux-x64");
        var passed = Check(new Folder("linux-x64", linux, pictures, IsWindowed: false), (display, scratch, options) =>
            Bare(Path.Combine(linux, "Updraft"), ["--data", scratch, .. options], display));

        if (Wine.Find() is not { } wine)
        {
            Console.WriteLine("win-x64    not started: Wine is not installed here (on Debian, apt-get install wine64).");
            return passed;
        }

        var windows = Path.Combine(output, "win-x64");
        return Check(new Folder("win-x64", windows, pictures, IsWindowed: true), (display, scratch, options) =>
            wine.Start(Path.Combine(windows, "Updraft.exe"), [.. options], scratch, display), wine.EndAll) && passed;
    }

    /// <summary>Refuses a bad option, and then starts to the menu.</summary>
    /// <param name="start">Makes the program's start from the display, a scratch folder for its data, and its options.</param>
    /// <param name="tidy">Ends whatever the starts left behind in the scratch folder.</param>
    static bool Check(Folder folder, Func<string, string, string[], ProcessStartInfo> start, Action<string>? tidy = null)
    {
        using var screen = new VirtualScreen();
        using var scratch = new TemporaryDataFolder();
        Directory.CreateDirectory(scratch.Path);
        var log = Path.Combine(scratch.Path, "Updraft", "log.txt");
        File.Delete(folder.Picture);
        try
        {
            var fault = Refusal(folder, start(screen.Display, scratch.Path, BadOption), log)
                ?? Menu(folder, start(screen.Display, scratch.Path, []), log, screen);
            Console.WriteLine(fault is null
                ? $"{folder.Name,-10} refused a bad option, and reached the menu: {folder.Picture}"
                : $"FAILED: {folder.Name} {fault}");
            return fault is null;
        }
        finally
        {
            tidy?.Invoke(scratch.Path);
        }
    }

    /// <summary>
    /// Returns what went wrong when given a bad option, or null if the program ended at once with the usage error's code and
    /// said why: where a console program prints, or in the log of a windowed one.
    /// </summary>
    static string? Refusal(Folder folder, ProcessStartInfo start, string log)
    {
        using var program = new Running(start);
        if (!program.Process.WaitForExit(Patience))
            return program.Fault("did not end when given a bad option.");
        if (program.Process.ExitCode != UsageError)
            return program.Fault($"ended with exit code {program.Process.ExitCode} when given a bad option.");

        program.Process.WaitForExit();
        return (folder.IsWindowed ? HasLogged(log, Refused) : program.Said.Any(line => line.Contains(Refused)))
            ? null
            : program.Fault($"did not say why it refused a bad option{(folder.IsWindowed ? " in its log" : "")}.");
    }

    static string? Menu(Folder folder, ProcessStartInfo start, string log, VirtualScreen screen)
    {
        using var game = new Running(start);
        var fault = AwaitMenu(game.Process, log) ?? RuntimeOutside(game.Process, folder.Path) ?? Photograph(screen, folder.Picture);
        return fault is null ? null : game.Fault(fault);
    }

    /// <summary>Returns what went wrong, or null once the menu has loaded.</summary>
    static string? AwaitMenu(Process game, string log)
    {
        for (var waited = Stopwatch.StartNew(); !HasLogged(log, MenuLoaded); Thread.Sleep(500))
        {
            if (game.HasExited)
                return $"ended with exit code {game.ExitCode} before its menu loaded.";
            if (waited.Elapsed > Patience)
                return $"did not load its menu within {Patience.TotalMinutes} minutes.";
        }

        Thread.Sleep(Drawing);
        return game.HasExited ? $"ended with exit code {game.ExitCode} as its menu showed." : null;
    }

    /// <summary>
    /// A folder that lacks its runtime would still start on a machine where .NET is installed in the usual place, which the
    /// program finds without the path or DOTNET_ROOT. So the runtime that the process has loaded must be the folder's own.
    /// </summary>
    static string? RuntimeOutside(Process game, string folder)
    {
        var runtime = File.ReadLines($"/proc/{game.Id}/maps")
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [.., var file] ? file : "")
            .FirstOrDefault(file => Path.GetFileName(file) is "libcoreclr.so" or "coreclr.dll");
        return runtime is null ? "shows its menu, but no .NET runtime can be seen in its memory."
            : !runtime.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                ? $"runs on {runtime}, not on a runtime of its own."
            : null;
    }

    static string? Photograph(VirtualScreen screen, string picture)
    {
        var lit = screen.SavePicture(picture);
        return lit < LeastLitShare ? $"left the screen black: only {lit:P0} of {picture} is lit." : null;
    }

    /// <summary>Reads the log while the game writes it.</summary>
    static bool HasLogged(string log, string text)
    {
        if (!File.Exists(log))
            return false;

        using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(text, StringComparison.Ordinal);
    }

    /// <summary>Leaves the program nothing of this machine's but the display, and no way to a .NET runtime outside its folder.</summary>
    public static ProcessStartInfo Bare(string program, string[] arguments, string display)
    {
        var start = new ProcessStartInfo(program, arguments);
        start.Environment.Clear();
        start.Environment["PATH"] = "";
        start.Environment["DOTNET_ROOT"] = Nowhere;
        start.Environment["DISPLAY"] = display;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        return start;
    }

    /// <param name="Path">The published folder.</param>
    /// <param name="IsWindowed">Whether the program has no console, and writes what it would print to its log.</param>
    sealed record Folder(string Name, string Path, string Pictures, bool IsWindowed)
    {
        public string Picture => System.IO.Path.Combine(Pictures, Name + ".png");
    }

    /// <summary>A started program, which keeps the last lines that it prints to show if it fails, and is ended when disposed.</summary>
    sealed class Running : IDisposable
    {
        readonly ConcurrentQueue<string> said = new();

        public Running(ProcessStartInfo start)
        {
            start.RedirectStandardOutput = start.RedirectStandardError = true;
            Process = new Process { StartInfo = start };
            Process.OutputDataReceived += Keep;
            Process.ErrorDataReceived += Keep;
            Process.Start();
            Process.BeginOutputReadLine();
            Process.BeginErrorReadLine();
        }

        public Process Process { get; }

        public IEnumerable<string> Said => said;

        /// <summary>Names what went wrong, followed by what the program said.</summary>
        public string Fault(string fault) =>
            string.Join(Environment.NewLine + "    ", [fault, .. said]);

        public void Dispose()
        {
            Process.Kill(entireProcessTree: true);
            Process.WaitForExit();
            Process.Dispose();
        }

        void Keep(object sender, DataReceivedEventArgs line)
        {
            if (line.Data is not { } text)
                return;

            said.Enqueue(text);
            while (said.Count > LinesKept)
                said.TryDequeue(out _);
        }
    }
}
