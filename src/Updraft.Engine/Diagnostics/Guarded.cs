namespace Updraft.Engine.Diagnostics;

/// <summary>
/// Runs the game's callbacks so that an exception abandons only the one that threw. It is logged, and the frame goes on.
/// </summary>
public static class Guarded
{
    public static void Run(Action callback) => Run(static action => action(), callback);

    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    /// <summary>Raises an event, guarding each listener on its own.</summary>
    public static void Raise<T>(Action<T>? listeners, T argument)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Run(listener, argument);
    }
}
