using Updraft.Engine.Hosting;
using Updraft.Game.Platform;

namespace Updraft.Game.App.Startup;

/// <summary>Starts the cloud backend, once in a run, if the device can have it.</summary>
public sealed class BackendInitialization : Component
{
    static BackendInitialization? instance;

    // An instance left from a game that has ended would keep that whole game in memory.
    static BackendInitialization() => RunScope.OnEveryEnd(() => instance = null);

    public required IBackendClient Client { get; init; }

    /// <summary>Also tells the log when the backend has started.</summary>
    public bool ShowDebugs { get; init; }

    protected override void OnWake()
    {
        if (instance.IsAlive())
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        instance = this;
        Stage.Keep(Object);
    }

    protected override void OnStart() => Client.CheckDependencies(status =>
    {
        if (status != BackendStatus.Available)
        {
            Log.Warning($"The backend cannot start: {status}");
            return;
        }

        Client.Start();
        if (ShowDebugs)
            Log.Info("The backend is ready.");
    });
}
