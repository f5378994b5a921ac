using System.Runtime.InteropServices;
using Updraft.Content;
using Updraft.Desktop.Audio;
using Updraft.Desktop.Windowing;
using Updraft.Engine.Hosting;
using Updraft.Engine.Storage;

namespace Updraft.Desktop.Launching;

/// <summary>Puts the game on the real window, devices and disk, and runs it until it is closed.</summary>
static class Launcher
{
    const int Failure = 1;

    /// <summary>Returns the exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        try
        {
            using var data = DataFolder.Open(options.DataParent);
            using var log = new LogFile(data.Path);
            return PlayLogged(options, data, log);
        }
        catch (Exception exception) when (exception is DataFolderException or WindowException)
        {
            Console.Error.WriteLine(exception.Message);
            return Failure;
        }
    }

    static int PlayLogged(LaunchOptions options, DataFolder data, LogFile log)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            log.ReportCrash(crash.ExceptionObject);

            // The runtime would go on to print the trace over the note, and dump core.
            Environment.Exit(Failure);
        };

        try
        {
            RunUntilClosed(options, data);
            return 0;
        }
        catch (Exception exception) when (exception is not WindowException)
        {
            log.ReportCrash(exception);
            return Failure;
        }
    }

    static void RunUntilClosed(LaunchOptions options, DataFolder data)
    {
        using var window = new GameWindow(options.Window);
        using var audio = AudioDevice.Open();
        using var loop = new GameLoop(new Host
        {
            Time = new SystemTime(),
            Input = window.Input,
            Renderer = window,
            Audio = audio,
            Data = data,
            Seed = Random.Shared.Next(),
            IsDevelopmentBuild = options.IsDevelopmentBuild,
        });
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitAndSave);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitAndSave);

        UpdraftGame.Launch(options.Game);
        Precompiler.Start();
        while (!window.IsCloseRequested && !Application.IsQuitRequested)
            loop.RunFrame();
    }

    /// <summary>The first signal closes the game as its window's button would; a second one ends it at once.</summary>
    static void QuitAndSave(PosixSignalContext signal)
    {
        signal.Cancel = !Application.IsQuitRequested;
        Application.Quit();
    }
}
