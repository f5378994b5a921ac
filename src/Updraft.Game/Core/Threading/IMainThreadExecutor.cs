namespace Updraft.Game.Core.Threading;

/// <summary>Brings work back to the main thread, a few actions a frame.</summary>
public interface IMainThreadExecutor : IBean
{
    /// <summary>Queues an action; may be called from any thread.</summary>
    void Run(Action runnable, EventContextType contextType);
}
