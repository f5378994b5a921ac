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

    /// <summary>How long a crash on another thread waits for the main thread to close the window.</summary>
    static readonly TimeSpan WindDown = TimeSpan.FromSeconds(10);

    /// <summary>Returns the exit code.</summary>
    public static int Play(LaunchOptions options, Terminal terminal)
    {
        try
        {
            using var data = DataFolder.Open(options.DataParent);
            using var log = new LogFile(data.Path);
            return PlayLogged(options, data, log, terminal);
        }
        catch (DataFolderException exception)
        {
            terminal.Say(exception.Message);
            return Failure;
        }
    }

    static int PlayLogged(LaunchOptions options, DataFolder data, LogFile log, Terminal terminal)
    {
        var strayCrash = new TaskCompletionSource();
        var closed = new TaskCompletionSource();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            log.ReportCrash(crash.ExceptionObject, terminal);

            // Returning would have the runtime print the trace over the note and dump core, and ending the process at once
            // would tear the graphics driver down under the main thread while it draws. So the main thread closes the
            // window first, unless it is stuck.
            strayCrash.TrySetResult();
            closed.Task.Wait(WindDown);
            Environment.Exit(Failure);
        };

        try
        {
            RunUntilClosed(options, data, strayCrash.Task);
            return strayCrash.Task.IsCompleted ? Failure : 0;
        }
        catch (WindowException exception)
        {
            Log.Error(exception.Message);
            terminal.Say(exception.Message);
            return Failure;
        }
        catch (Exception exception)
        {
            log.ReportCrash(exception, terminal);
            return Failure;
        }
        finally
        {
            closed.TrySetResult();
        }
    }

    /// <summary>Plays until the window is closed, the game quits or another thread has crashed.</summary>
    static void RunUntilClosed(LaunchOptions options, DataFolder data, Task strayCrash)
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
        while (!window.IsCloseRequested && !Application.IsQuitRequested && !strayCrash.IsCompleted)
            loop.RunFrame();
    }

    /// <summary>The first signal closes the game as its window's button would; a second one ends it at once.</summary>
    static void QuitAndSave(PosixSignalContext signal)
    {
        signal.Cancel = !Application.IsQuitRequested;
        Application.Quit();
    }
}
