namespace Updraft.Engine.Hosting;

/// <summary>Starts threads whose results come back to the game, and lets the host wait for them.</summary>
public static class BackgroundWork
{
    static readonly object Gate = new();
    static int running;

    public static void Start(string name, Action work)
    {
        lock (Gate)
            running++;
        new Thread(() => RunToEnd(work)) { Name = name, IsBackground = true }.Start();
    }

    public static void WaitUntilIdle()
    {
        lock (Gate)
        {
            while (running > 0)
                Monitor.Wait(Gate);
        }
    }

    static void RunToEnd(Action work)
    {
        Guarded.Run(work);
        lock (Gate)
        {
            running--;
            Monitor.PulseAll(Gate);
        }
    }
}
