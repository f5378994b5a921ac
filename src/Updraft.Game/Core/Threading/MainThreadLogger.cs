using EngineLog = Updraft.Engine.Diagnostics.Log;

namespace Updraft.Game.Core.Threading;

/// <summary>Posts its lines to the main thread. Those still queued when a scene unloads are dropped.</summary>
public sealed class MainThreadLogger(IMainThreadExecutor mainThreadExecutor) : ILogger
{
    public void Log(string message) => Post(() => EngineLog.Info(message));

    public void LogWarning(string message) => Post(() => EngineLog.Warning(message));

    public void LogError(string message) => Post(() => EngineLog.Error(message));

    void Post(Action write) => mainThreadExecutor.Run(write, EventContextType.Scene);
}
