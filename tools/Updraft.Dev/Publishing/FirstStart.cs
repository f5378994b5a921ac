using System.Collections.Concurrent;
using System.Diagnostics;
using Updraft.Dev.Processes;
using Updraft.Engine.Storage;
using Updraft.Game.Core.Keys;

namespace Updraft.Dev.Publishing;

/// <summary>
/// Starts a published folder as a new player would: on a virtual screen, with no .NET on the path or in DOTNET_ROOT, and with
/// a data folder of its own. It waits for the menu, lets it draw and saves a picture of it. A start fails if the game ends
/// first, takes too long, or leaves the screen black.
/// </summary>
static class FirstStart
{
    /// <summary>The share of the picture that must be brighter than near black; the menu lies over the lit city.</summary>
    const float LeastLitShare = 0.2f;

    const string Nowhere = "/nonexistent";
    const int LinesKept = 10;

    /// <summary>Software OpenGL under Wine is slow to compile the shaders.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(4);

    /// <summary>How long the menu is given to draw its first frames, and the privacy pop-up to open over it.</summary>
    static readonly TimeSpan Drawing = TimeSpan.FromSeconds(8);

    /// <summary>What the local platform bridge logs once the menu's scene is in.</summary>
    static readonly string MenuLoaded = $"CurrentLoadedScene({BaseSceneNames.Menu},";

    /// <summary>Starts the Linux folder, then the Windows one where Wine is found. Returns whether all that started passed.</summary>
    public static bool CheckAll(string output)
    {
        if (!OperatingSystem.IsLinux())
        {
            Console.WriteLine("The folders are started only on Linux, where there are virtual screens.");
            return false;
        }

        var pictures = Directory.CreateDirectory(Path.Combine(output, "first-start")).FullName;
        var linux = Path.Combine(output, "linux-x64");
        var passed = Check("linux-x64", linux, pictures, (display, scratch) =>
            Bare(Path.Combine(linux, "Updraft"), ["--data", scratch], display));

        if (Wine.Find() is not { } wine)
        {
            Console.WriteLine("win-x64    not started: Wine is not installed here (on Debian, apt-get install wine64).");
            return passed;
        }

        var windows = Path.Combine(output, "win-x64");
        return Check("win-x64", windows, pictures, (display, scratch) =>
            wine.Start(Path.Combine(windows, "Updraft.exe"), scratch, display), wine.EndAll) && passed;
    }

    /// <param name="start">Makes the process's start from the display and a scratch folder, which also holds the data.</param>
    /// <param name="tidy">Ends whatever the start left behind in the scratch folder.</param>
    static bool Check(
        string system, string folder, string pictures, Func<string, string, ProcessStartInfo> start, Action<string>? tidy = null)
    {
        using var screen = new VirtualScreen();
        using var scratch = new TemporaryDataFolder();
        Directory.CreateDirectory(scratch.Path);
        var picture = Path.Combine(pictures, system + ".png");
        File.Delete(picture);

        using var game = new Process { StartInfo = start(screen.Display, scratch.Path) };
        var said = Listen(game);
        game.Start();
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        try
        {
            var fault = AwaitMenu(game, Path.Combine(scratch.Path, "Updraft", "log.txt"))
                ?? RuntimeOutside(game, folder) ?? Photograph(screen, picture);
            Console.WriteLine(fault is null ? $"{system,-10} reached the menu: {picture}" : $"FAILED: {system} {fault}");
            if (fault != null)
                Console.WriteLine(string.Join(Environment.NewLine, said.Select(line => "    " + line)));
            return fault is null;
        }
        finally
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
            tidy?.Invoke(scratch.Path);
        }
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

    /// <summary>Keeps the last lines that the program prints, to show if it fails.</summary>
    static ConcurrentQueue<string> Listen(Process program)
    {
        var said = new ConcurrentQueue<string>();
        program.StartInfo.RedirectStandardOutput = program.StartInfo.RedirectStandardError = true;
        program.OutputDataReceived += Keep;
        program.ErrorDataReceived += Keep;
        return said;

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
