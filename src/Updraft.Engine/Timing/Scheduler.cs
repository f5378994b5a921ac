/*
 * Holds tasks in the order they were added and advances them through one guarded method, which a
 * starting routine also uses.
 */
namespace Updraft.Engine.Timing;

/// <summary>Advances the scheduled tasks, oldest first. One that throws is logged and stopped.</summary>
static class Scheduler
{
    static readonly List<ScheduledTask> Scheduled = [];

    public static IReadOnlyList<ScheduledTask> Tasks => Scheduled;

    public static T Add<T>(T task) where T : ScheduledTask
    {
        Scheduled.Add(task);
        return task;
    }

    public static void RunFrame()
    {
        // The count is read once, so a task added during the loop is not reached until the next
        // call.
        for (int i = 0, count = Scheduled.Count; i < count; i++)
            Advance(Scheduled[i]);
        Scheduled.RemoveAll(static task => task.IsDone);
    }

    public static void Advance(ScheduledTask task)
    {
        try
        {
            // An earlier task in the same pass may have stopped this one.
            if (!task.IsDone)
                task.Advance();
        }
        catch (Exception exception)
        {
            task.Stop();
            Log.Error(exception);
        }
    }

    public static void Reset() => Scheduled.Clear();
}
