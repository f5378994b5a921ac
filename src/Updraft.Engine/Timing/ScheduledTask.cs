namespace Updraft.Engine.Timing;

/// <summary>Work that goes on over frames: a routine, a delayed call or a tween.</summary>
public abstract class ScheduledTask
{
    private protected ScheduledTask()
    {
    }

    /// <summary>Whether it has finished or been stopped.</summary>
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    /// <summary>Called once a frame, after the frame callbacks, until the task is done.</summary>
    internal abstract void Advance();
}
