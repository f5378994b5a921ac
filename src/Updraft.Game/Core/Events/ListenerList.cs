namespace Updraft.Game.Core.Events;

/// <summary>The listeners of one event in one context, called newest first and safe to change while they are called.</summary>
sealed class ListenerList<TParametrs>
{
    // Removal leaves a hole while a raise walks the list, so that nobody is skipped or called twice.
    readonly List<Action<TParametrs>?> listeners = [];
    int runningRaises;
    bool hasHoles;

    public bool TryAdd(Action<TParametrs> listener)
    {
        if (listeners.Contains(listener))
            return false;

        listeners.Add(listener);
        return true;
    }

    public bool TryRemove(Action<TParametrs> listener)
    {
        var index = listeners.IndexOf(listener);
        if (index < 0)
            return false;

        Vacate(index, 1);
        return true;
    }

    public void Clear() => Vacate(0, listeners.Count);

    public void Raise(TParametrs parametrs)
    {
        runningRaises++;
        try
        {
            for (var i = listeners.Count - 1; i >= 0; i--)
                listeners[i]?.Invoke(parametrs);
        }
        finally
        {
            runningRaises--;
            CloseHoles();
        }
    }

    void Vacate(int first, int count)
    {
        for (var i = first; i < first + count; i++)
            listeners[i] = null;
        hasHoles = true;
        CloseHoles();
    }

    void CloseHoles()
    {
        if (runningRaises > 0 || !hasHoles)
            return;

        listeners.RemoveAll(static listener => listener is null);
        hasHoles = false;
    }
}
