namespace Updraft.Game.App.Startup;

/// <summary>Greets the platform's side over the first seconds of the run, and tells it the active scene after every load.</summary>
public sealed class UseOfPrefListner : Component
{
    const long WaitTime = 2300;

    public required PrefListner Listener { get; init; }

    protected override void OnWake()
    {
        Stage.Keep(Object);
        Listener.ReportActiveScene();
        Stage.Loaded += OnSceneLoaded;
        Listener.SetHandler();
        CallLater(1, SetWaitTimer);
        CallLater(2, Listener.SetHandler);
        CallLater(3, Listener.SetHandler);
    }

    protected override void OnDestroy() => Stage.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(SceneLoad _) => Listener.ReportActiveScene();

    void SetWaitTimer()
    {
        Listener.UpdateWaitTime(WaitTime);
        Listener.SetHandler();
    }
}
