using System.Diagnostics;
using Updraft.Content.Screens.Kit;
using Updraft.Dev.Driving;
using Updraft.Engine.Hosting;
using Updraft.Engine.UI;
using Updraft.Play.Tests.Processes;

namespace Updraft.Play.Tests.Executable;

/// <summary>Starts the real program, as a player does.</summary>
public sealed class ExecutableTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("updraft-data");
    Process? game;

    string LogPath => Path.Combine(data.FullName, "Updraft", "log.txt");

    public void Dispose()
    {
        game?.Kill();
        game?.WaitForExit();
        game?.Dispose();
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData("--size 12", "--size takes")]
    [InlineData("--ads some", "--ads takes")]
    [InlineData("--colour", "--colour")]
    public void ABadOptionIsRefusedInOneSentence(string options, string expected) => ExpectRefusal(expected, Start(options));

    [LinuxFact]
    public void AMissingDisplayIsReportedInOneSentence() => ExpectRefusal("no display", Start(""));

    [LinuxFact]
    public void TooOldAnOpenGlIsReportedInOneSentence()
    {
        using var screen = new VirtualScreen();
        ExpectRefusal("OpenGL 3.3", Start("", ("DISPLAY", screen.Display), ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [LinuxFact]
    public void ThePictureAnswersTheMouseAndTheKeys()
    {
        var (accept, link) = FindPrivacyButtons();
        using var screen = new VirtualScreen();
        bool ShowsAccept() => IsAccent(new Vector2(0.1f, 0.3f)) && IsAccent(new Vector2(0.9f, 0.8f));
        bool IsAccent(Vector2 share) =>
            Vector4.Distance(screen.ColorAt(accept.Min + accept.Size * share).ToVector(), Theme.Accent.ToVector()) < 0.15f;

        var running = Start("", ("DISPLAY", screen.Display), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        Await(ShowsAccept, "The privacy pop-up never showed.");

        screen.Click(link);
        Await(() => !ShowsAccept(), "A click did not open the policy.");

        screen.Tap("Escape");
        Await(ShowsAccept, "Escape did not close the policy.");

        running.AskToEnd();
        Assert.True(running.WaitForExit(Patience));
        Assert.Equal(0, running.ExitCode);
        Assert.DoesNotContain(" Error ", File.ReadAllText(LogPath));
    }

    [LinuxFact]
    public void ACrashLeavesItsVersionAndTraceInTheLogAndSaysWhere()
    {
        using var screen = new VirtualScreen();
        var crashing = Start("", ("DISPLAY", screen.Display), ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location));

        ExpectRefusal(LogPath, crashing);
        Assert.Contains($"Updraft {Application.Version} crashed", File.ReadAllText(LogPath));
        Assert.Contains($"at {nameof(StartupHook)}", File.ReadAllText(LogPath));
    }

    /// <summary>Plays up to the pop-up with no window, to learn where its buttons are.</summary>
    static (Rect Accept, Vector2 Link) FindPrivacyButtons()
    {
        using var driver = new GameDriver(new RunSettings());
        driver.Launch();
        driver.WaitUntilShown("Privacy/Accept", patience: 20);
        driver.Wait(1);
        var accept = UiSearch.Find("Privacy/Accept")!.Value.Object.Get<UiRect>();
        var area = new Rect(accept.LocalToScreen(accept.Area.Min), accept.LocalToScreen(accept.Area.Max));
        return (area, UiSearch.Find("Privacy/Link")!.Value.Point);
    }

    static void Await(Func<bool> condition, string failure)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, failure);
    }

    static void ExpectRefusal(string expected, Process refusing)
    {
        Assert.True(refusing.WaitForExit(Patience));
        Assert.Contains(expected, Assert.Single(refusing.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.InRange(refusing.ExitCode, 1, 2);
    }

    Process Start(string options, params (string Name, string Value)[] environment)
    {
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Updraft.dll"), "--data", data.FullName];
        var start = new ProcessStartInfo("dotnet", [.. arguments, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)]);
        start.RedirectStandardError = true;
        start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return game = Process.Start(start)!;
    }
}
