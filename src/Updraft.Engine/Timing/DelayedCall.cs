namespace Updraft.Engine.Timing;

/// <summary>
/// A call that comes after some scaled seconds unless it is stopped first. Ask for one with <see cref="Component.CallLater"/>.
/// </summary>
public sealed class DelayedCall : ScheduledTask
{
    readonly Wait wait;
    readonly Action callback;

    internal DelayedCall(float seconds, Action callback)
    {
        wait = Wait.Seconds(seconds);
        this.callback = callback;
    }

    internal override void Advance()
    {
        if (!wait.IsOver)
            return;

        Stop();
        callback();
    }
}
