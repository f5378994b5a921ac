using System.Diagnostics;

namespace Updraft.Dev.Publishing;

/// <summary>Runs the Windows folder on Linux under Wine, in a Wine prefix of its own inside the scratch folder.</summary>
sealed class Wine(string loader, string server)
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>Null where Wine is not installed.</summary>
    public static Wine? Find() => OnPath("wine") is { } loader && OnPath("wineserver") is { } server ? new(loader, server) : null;

    /// <summary>
    /// Returns how to start the program with its data in the scratch folder, in a prefix there that is made fresh the first
    /// time.
    /// </summary>
    public ProcessStartInfo Start(string program, string[] options, string scratch, string display)
    {
        if (!Directory.Exists(PrefixIn(scratch)))
            MakePrefix(scratch, display);

        var start = InPrefix(FirstStart.Bare(loader, [program, "--data", "Z:" + scratch, .. options], display), scratch);

        // A crash ends the program, instead of opening Wine's debugger, which would wait for somebody.
        start.Environment["WINEDLLOVERRIDES"] = "winedbg.exe=d";

        // Under Wine 8, any .NET program that makes dynamic methods on several threads dies with "Internal CLR error" in a
        // finalizer while the runtime maps its code pages twice, writable and executable apart. Windows needs no such setting.
        start.Environment["DOTNET_EnableWriteXorExecute"] = "0";
        return start;
    }

    /// <summary>Ends the prefix's server, and with it every program that Wine started there.</summary>
    public void EndAll(string scratch) => Run(InPrefix(FirstStart.Bare(server, ["-k"], ""), scratch));

    void MakePrefix(string scratch, string display)
    {
        // Without the stand-ins for the old .NET Framework and the web browser, Wine offers to download none.
        var boot = InPrefix(FirstStart.Bare(loader, ["wineboot", "--init"], display), scratch);
        boot.Environment["WINEDLLOVERRIDES"] = "mscoree,mshtml=";
        Run(boot);
    }

    static string PrefixIn(string scratch) => Path.Combine(scratch, "wine");

    static ProcessStartInfo InPrefix(ProcessStartInfo start, string scratch)
    {
        start.Environment["WINEPREFIX"] = PrefixIn(scratch);
        start.Environment["WINEDEBUG"] = "-all";
        return start;
    }

    /// <summary>Runs one of Wine's own programs to its end, without its notes on setting the prefix up.</summary>
    static void Run(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var running = Process.Start(start)!;
        running.BeginOutputReadLine();
        running.BeginErrorReadLine();
        if (!running.WaitForExit(Patience))
            running.Kill(entireProcessTree: true);
    }

    static string? OnPath(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, program))
        .FirstOrDefault(File.Exists);
}
