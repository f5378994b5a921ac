namespace Updraft.Game.Core.Threading;

/// <summary>The log as seen by code that may run off the main thread.</summary>
public interface ILogger
{
    void Log(string message);

    void LogWarning(string message);

    void LogError(string message);
}
