namespace Updraft.Engine.Hosting;

/// <summary>
/// One process runs one game at a time, but may run many in a row. Static state registers here, from its class's static
/// constructor, to be put back when a game has ended and all its objects are destroyed.
/// </summary>
public static class RunScope
{
    static readonly List<Action> Resets = [];

    public static void OnEveryEnd(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    internal static void End()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];
        foreach (var reset in resets)
            reset();
    }
}
