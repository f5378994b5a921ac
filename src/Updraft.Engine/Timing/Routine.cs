/*
 * Steps an iterator under the scheduler, keeping the last yielded wait and moving on once that
 * wait is over.
 */
namespace Updraft.Engine.Timing;

/// <summary>A sequence written as an iterator that yields its waits. Start one with <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : ScheduledTask
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    int lastFrame = -1;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
    }

    internal void Start()
    {
        if (!owner.Object.IsActive)
        {
            Log.Error($"A routine cannot start on {owner}, which is inactive.");
            Stop();
            return;
        }

        // Takes the first step at once, inside the scheduler's catch, instead of at the next
        // RunFrame.
        Scheduler.Advance(Scheduler.Add(this));
    }

    internal override void Advance()
    {
        // A default wait is already over, so the frame check is what prevents two steps in one
        // frame.
        if (lastFrame == Clock.FrameCount || !wait.IsOver)
            return;

        lastFrame = Clock.FrameCount;
        if (steps.MoveNext())
            wait = steps.Current;
        else
            Stop();
    }
}
