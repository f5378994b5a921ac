using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Updraft.Content;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.Storage;
using Updraft.Engine.Timing;

namespace Updraft.Dev.Driving;

/// <summary>
/// Sits at the real game as a person would, on a fresh installation and under a manual clock. Time passes only while it
/// waits, and any error in the game's log ends the run. What it can do in each part of the game is added by extensions.
/// </summary>
public sealed class GameDriver : IDisposable
{
    const float DefaultPatience = 10f;

    readonly RunSettings settings;
    TemporaryDataFolder installation = new();
    GameLoop? loop;
    int shotCount;

    public GameDriver(RunSettings settings, bool needsPicture = false)
    {
        this.settings = settings;
        Log = new LogWatch(settings.ShowsLog ? settings.Output : null);
        Screen = needsPicture || settings.ShotsFolder is not null ? new WindowScreen() : new BlindScreen();
    }

    /// <summary>How the person at the command line wants the run made.</summary>
    public RunSettings Settings => settings;

    /// <summary>Raised before each frame, for whatever must be watched or steered all along.</summary>
    public event Action? EveryFrame;

    /// <summary>Runs one frame. A benchmark puts in its own, to draw the frame too or to time it.</summary>
    public Action<GameLoop> RunFrame { get; set; } = loop => loop.Simulate();

    public ManualTime Time { get; } = new();

    public ScriptedInput Input { get; private set; } = new();

    /// <summary>The folder that holds the installation, as the executable's <c>--data</c> takes it.</summary>
    public string DataParent => installation.Path;

    public LogWatch Log { get; }

    public IScreen Screen { get; }

    public GameLoop Loop => loop ?? throw new InvalidOperationException("Launch the game first.");

    /// <summary>Starts the program, after closing it if it is running. The installation stays, as it would on a restart.</summary>
    public void Launch(GameOptions? options = null, bool developmentBuild = false)
    {
        OpenEmptyStage(developmentBuild);
        UpdraftGame.Launch(options ?? new GameOptions());
        Frames(1);
    }

    /// <summary>Starts the engine with no scenes, to look at something by itself.</summary>
    public void OpenEmptyStage(bool developmentBuild = false)
    {
        Close();
        Input = new ScriptedInput();
        loop = new GameLoop(new Host
        {
            Time = Time,
            Input = Input,
            Renderer = Screen.Renderer,
            Data = DataFolder.Open(settings.Installation ?? installation.Path),
            Seed = settings.Seed,
            IsDevelopmentBuild = developmentBuild,
        });
    }

    /// <summary>Closes the window.</summary>
    public void Close()
    {
        loop?.Dispose();
        loop = null;
        FailOnLoggedError();
    }

    /// <summary>Closes the window and throws the save away, so that the next launch is a first one again.</summary>
    public void Uninstall()
    {
        Close();
        installation.Dispose();
        installation = new TemporaryDataFolder();
    }

    /// <summary>Ends the program as a crash would: only what has reached the disk by now is left.</summary>
    public void Kill()
    {
        Preferences.FinishWriting();
        var onDisk = Directory.EnumerateFiles(Host.Current.Data.Path)
            .Where(path => new FileInfo(path).Length > 0)
            .ToDictionary(path => path, File.ReadAllBytes);
        Close();
        foreach (var (path, bytes) in onDisk)
            File.WriteAllBytes(path, bytes);
    }

    /// <summary>The frames that the drivers of this process have run, read by a watcher on another thread.</summary>
    public static long FramesRun => Interlocked.Read(ref framesRun);

    static long framesRun;

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            EveryFrame?.Invoke();
            RunFrame(Loop);
            Interlocked.Increment(ref framesRun);
            ReportDigestIfDue();
            FailOnLoggedError();
        }
    }

    /// <summary>Lets some seconds pass on the wall clock, whether or not the game is paused.</summary>
    public void Wait(float seconds) => TryWaitUntil(static () => false, seconds);

    /// <summary>Waits for something to happen, fails if it does not in time, and returns the seconds it took.</summary>
    public float WaitUntil(Func<bool> condition, float patience = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Time.Seconds;
        Expect(TryWaitUntil(condition, patience), $"{what} within {patience} s");
        return (float)(Time.Seconds - start);
    }

    public bool TryWaitUntil(Func<bool> condition, float patience)
    {
        // At least one frame, and then to the nearest frame, however long each turns out to be.
        for (var start = Time.Seconds; !condition();)
        {
            if (Time.Seconds > start && Time.Seconds + Time.FrameLength / 2 > start + patience)
                return false;
            Frames(1);
        }

        return true;
    }

    public void Expect([DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new PlayFailure($"Expected {what}");
    }

    public void ExpectNear(float expected, float actual, float tolerance, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(MathF.Abs(actual - expected) <= tolerance, $"{what} to be {expected} ± {tolerance}, but it is {actual}");

    /// <summary>Names a step of the run, and saves a picture of it if pictures were asked for.</summary>
    public void Shot(string name)
    {
        SavePicture(name);
        FailOnLoggedError();
    }

    public void ShotOfFailure() => SavePicture("failure");

    /// <summary>Prints a line for whoever reads the run.</summary>
    public void Report(string line) => settings.Output.WriteLine("  " + line);

    public void Dispose()
    {
        loop?.Dispose();
        Screen.Dispose();
        Log.Dispose();
        installation.Dispose();
    }

    void SavePicture(string name)
    {
        if (loop is not null && settings.ShotsFolder is { } folder)
            Screen.Capture(Path.Combine(Directory.CreateDirectory(folder).FullName, $"{++shotCount:00}-{name}.png"));
    }

    void ReportDigestIfDue()
    {
        if (settings.DigestEvery > 0 && Clock.FrameCount % settings.DigestEvery == 0)
            Report(WorldDigest.Line());
    }

    void FailOnLoggedError()
    {
        if (Log.UnexpectedError is { } error)
            throw new PlayFailure($"The game logged an error: {error}");
    }
}
