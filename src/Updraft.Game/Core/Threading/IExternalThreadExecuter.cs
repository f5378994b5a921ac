namespace Updraft.Game.Core.Threading;

/// <summary>
/// Runs slow work on the one worker thread, in order. A task must not touch the engine; it hands its result back through
/// <see cref="IMainThreadExecutor"/>.
/// </summary>
public interface IExternalThreadExecuter : IBean
{
    void Run(Action<ExecuteInfo> runnable, EventContextType contextType);

    /// <summary>Drops every waiting task. The running one finishes.</summary>
    void StopAll();
}
