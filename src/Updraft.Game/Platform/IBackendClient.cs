namespace Updraft.Game.Platform;

/// <summary>Whether the backend has what it needs on this device.</summary>
public enum BackendStatus
{
    Available,
    Missing,
    Outdated,
}

/// <summary>The game's cloud backend.</summary>
public interface IBackendClient
{
    /// <summary>Checks what the backend depends on and mends what it can. It answers once, on any thread.</summary>
    void CheckDependencies(Action<BackendStatus> done);

    void Start();
}
