/*
 * Runs the built program in a child process and judges it from outside, by its exit code, its
 * standard error, its log and the pixels of a virtual screen. Start adds the test's data folder to
 * the options and hands on to Launch, which keeps the process in a field so that Dispose can end
 * it before deleting the folder. The tests that look at the picture first play the game in this
 * process with no window, to learn where things are drawn, and then poll the screen until the
 * colours there match or change.
 */
using System.Diagnostics;
using Updraft.Content.Screens.Kit;
using Updraft.Dev.Driving;
using Updraft.Dev.Processes;
using Updraft.Engine.Hosting;
using Updraft.Engine.UI;
using Updraft.Play.Tests.Processes;

namespace Updraft.Play.Tests.Executable;

/// <summary>Starts the real program, as a player does.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// Limits each wait on its own, not the test as a whole.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// xUnit builds a new instance for each test, so no log or save passes from one to the next.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("updraft-data");
    Process? game;

    string LogPath => Path.Combine(data.FullName, "Updraft", "log.txt");

    public void Dispose()
    {
        // The process has to be gone before the folder is deleted, as it may still have its log
        // open there.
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

    /// <summary>
    /// Calls Launch itself, because Start fills in a real folder and drops empty arguments.
    /// </summary>
    [Fact]
    public void ADataFolderWithoutANameIsRefusedInOneSentence() =>
        ExpectRefusal("--data takes a folder", Launch([ProgramPath, "--data", ""]));

    /// <summary>
    /// Launch takes DISPLAY out of the environment, so starting with nothing added is enough to
    /// leave the program without a display.
    /// </summary>
    [LinuxFact]
    public void AMissingDisplayIsReportedInOneSentence() => ExpectRefusal("no display", Start(""));

    [LinuxFact]
    public void TooOldAnOpenGlIsReportedInOneSentence()
    {
        using var screen = new VirtualScreen();
        // The override makes Mesa report OpenGL 2.1, so there is a display to open but its version
        // falls short.
        ExpectRefusal("OpenGL 3.3", Start("", ("DISPLAY", screen.Display), ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [LinuxFact]
    public void ThePictureAnswersTheMouseAndTheKeys()
    {
        var (accept, link) = FindPrivacyButtons();
        using var screen = new VirtualScreen();
        // Both points, near opposite corners of the button, must have the accent colour, so
        // something that covers either one counts as hiding it.
        bool ShowsAccept() => IsAccent(new Vector2(0.1f, 0.3f)) && IsAccent(new Vector2(0.9f, 0.8f));
        bool IsAccent(Vector2 share) =>
            Vector4.Distance(screen.ColorAt(accept.Min + accept.Size * share).ToVector(), Theme.Accent.ToVector()) < 0.15f;

        var running = Start("", ("DISPLAY", screen.Display), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        Await(ShowsAccept, "The privacy pop-up never showed.");

        screen.Click(link);
        // The policy is recognised only by the accept button's colour no longer showing at both
        // points.
        Await(() => !ShowsAccept(), "A click did not open the policy.");

        screen.Tap("Escape");
        Await(ShowsAccept, "Escape did not close the policy.");

        running.AskToEnd();
        Assert.True(running.WaitForExit(Patience));
        Assert.Equal(0, running.ExitCode);
        Assert.DoesNotContain(" Error ", File.ReadAllText(LogPath));
    }

    [LinuxFact]
    public void APlayerGoesFromLaunchToRunningLookingRoundAndFiring()
    {
        // Has to come before Start, since it also puts into the data folder the save that the
        // program is to find.
        var layout = Rehearsal.OfSecondLaunch(data);
        using var screen = new VirtualScreen();
        var running = Start("--ads none", ("DISPLAY", screen.Display), ("LIBGL_ALWAYS_SOFTWARE", "1"));
        foreach (var button in layout.WayIn)
        {
            // Over half of the button's area must be in the accent colour before the click, so a
            // click is not spent on a screen that has yet to appear.
            Await(() => ShareOf(screen.Sample(button), Theme.Accent) > 0.5f, "A button on the way to the city never showed.");
            screen.Click(button.Center);
        }

        Await(() => ShareOf(screen.Sample(layout.HealthBar), Theme.Bad) > 0.5f, "The HUD never showed.");
        ExpectChange(layout.WeaponCard, 0.05f, "The wheel drew no gun.", waitFor =>
        {
            screen.TurnWheelUp();
            waitFor();
        });
        ExpectChange(layout.Rounds, 0.01f, "The left button spent no rounds.", screen.WhilePressing);
        ExpectChange(layout.World, 0.3f, "The mouse did not turn the view.", waitFor =>
        {
            screen.MoveMouseRight(300);
            waitFor();
        });
        ExpectChange(layout.World, 0.3f, "The key did not move the player.", waitFor => screen.WhileHolding("w", waitFor));

        running.AskToEnd();
        Assert.True(running.WaitForExit(Patience));
        Assert.DoesNotContain(" Error ", File.ReadAllText(LogPath));

        // The area must first stand still, so that nothing but the input can be what changed it.
        void ExpectChange(Rect area, float share, string failure, Action<Action> input)
        {
            var before = screen.Sample(area);
            Await(HasSettled, "The picture never came to rest.");
            // The input is handed the wait as an action, so that a key or button can be kept down
            // until the change is seen, while the wheel and the mouse act once and then wait.
            input(() => Await(() => ChangedShare(before, screen.Sample(area)) > share, failure));

            bool HasSettled()
            {
                var earlier = before;
                Thread.Sleep(TimeSpan.FromSeconds(1.5));
                // Each look replaces the reference sample, so the input is later measured against
                // the last picture found at rest. With a share of 0.3, under 7.5% of the samples
                // may differ across the 1.5 seconds.
                return ChangedShare(earlier, before = screen.Sample(area)) < share / 4;
            }
        }
    }

    [LinuxFact]
    public void ACrashLeavesItsVersionAndTraceInTheLogAndSaysWhere()
    {
        using var screen = new VirtualScreen();
        // The runtime calls StartupHook.Initialize before the program's own entry point. The hook
        // waits for the first log entry and throws from another thread two seconds later.
        var crashing = Start("", ("DISPLAY", screen.Display), ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location));

        // A crash is held to the same rule as a refusal: one line on standard error, here naming
        // the log, and an exit code of 1 or 2.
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
        return (Rehearsal.AreaOf("Privacy/Accept"), UiSearch.Find("Privacy/Link")!.Value.Point);
    }

    /// <summary>
    /// Colours that differ by 0.1 in three channels lie 0.17 apart and are alike; at 0.12 they lie
    /// 0.21 apart and are not.
    /// </summary>
    static bool AreAlike(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector()) < 0.2f;

    static float ShareOf(Color[] colors, Color wanted) => colors.Count(color => AreAlike(color, wanted)) / (float)colors.Length;

    /// <summary>
    /// Pairs the samples by position, so both must be of the same area. If 30 of 100 pairs differ,
    /// the share is 0.3.
    /// </summary>
    static float ChangedShare(Color[] before, Color[] after) =>
        before.Zip(after, AreAlike).Count(same => !same) / (float)before.Length;

    /// <summary>
    /// The condition is tried before the clock is read, so one that holds at once passes without a
    /// pause.
    /// </summary>
    static void Await(Func<bool> condition, string failure)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
            Assert.True(waited.Elapsed < Patience, failure);
    }

    /// <summary>
    /// The trimmed output must be exactly one line, so a stack trace printed beside the message
    /// fails the test.
    /// </summary>
    static void ExpectRefusal(string expected, Process refusing)
    {
        Assert.True(refusing.WaitForExit(Patience));
        Assert.Contains(expected, Assert.Single(refusing.StandardError.ReadToEnd().Trim().Split('\n')));
        Assert.InRange(refusing.ExitCode, 1, 2);
    }

    static string ProgramPath => Path.Combine(AppContext.BaseDirectory, "Updraft.dll");

    /// <summary>
    /// Splitting at spaces makes two arguments of "--size 12" and none of an empty string. A value
    /// that contains a space cannot be passed this way.
    /// </summary>
    Process Start(string options, params (string Name, string Value)[] environment) => Launch(
        [ProgramPath, "--data", data.FullName, .. options.Split(' ', StringSplitOptions.RemoveEmptyEntries)], environment);

    Process Launch(string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", arguments);
        start.RedirectStandardError = true;
        // Removed before the given variables are set, so that the program sees a display only when
        // a test names one, even on a machine that has its own.
        start.Environment.Remove("DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return game = Process.Start(start)!;
    }
}
