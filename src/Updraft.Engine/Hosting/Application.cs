namespace Updraft.Engine.Hosting;

/// <summary>The running program as the game sees it.</summary>
public static class Application
{
    static readonly List<Suspension> Suspensions = [];

    /// <summary>Raised with true when the loop is suspended, and with false when it goes on.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised as the game ends, while its objects still live and the preferences can still be written.</summary>
    public static event Action? Quitting;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static bool IsDevelopmentBuild => Host.Current.IsDevelopmentBuild;

    /// <summary>The size of the picture in pixels.</summary>
    public static Vector2 ScreenSize => Host.Current.Renderer.ScreenSize;

    /// <summary>The folder for the game's own files. It may not exist yet, and nothing else is kept in it.</summary>
    public static string PersistentDataPath => Path.Combine(Host.Current.Data.Path, "files");

    public static bool IsQuitRequested { get; private set; }

    public static bool IsSuspended => Suspensions.Count > 0;

    /// <summary>Ends the game after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>
    /// Stops the whole loop, below the time scale, until the result is disposed. Only input, the UI, drawing and
    /// <paramref name="onFrame"/> go on.
    /// </summary>
    public static IDisposable Suspend(Action onFrame)
    {
        var suspension = new Suspension(onFrame);
        Suspensions.Add(suspension);
        if (Suspensions.Count == 1)
            Guarded.Raise(PauseChanged, true);
        return suspension;
    }

    internal static void RunSuspendedFrame() => Guarded.Run(Suspensions[^1].OnFrame);

    internal static void AnnounceQuit()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Quitting))
            Guarded.Run(listener);
    }

    internal static void Reset()
    {
        (PauseChanged, Quitting, IsQuitRequested) = (null, null, false);
        Suspensions.Clear();
    }

    sealed class Suspension(Action onFrame) : IDisposable
    {
        public Action OnFrame => onFrame;

        public void Dispose()
        {
            if (Suspensions.Remove(this) && !IsSuspended)
                Guarded.Raise(PauseChanged, false);
        }
    }
}
