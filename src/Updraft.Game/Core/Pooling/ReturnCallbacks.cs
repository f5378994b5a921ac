namespace Updraft.Game.Core.Pooling;

/// <summary>The one-shot callbacks of a pooled object, each held once and run when the object goes back.</summary>
sealed class ReturnCallbacks<TCallback>(Action<TCallback, SceneObject> invoke)
{
    readonly List<TCallback> callbacks = [];

    public void Add(TCallback callback)
    {
        if (!callbacks.Contains(callback))
            callbacks.Add(callback);
    }

    /// <summary>Runs them newest first, then likewise any that they added. One that throws is logged and stops nothing.</summary>
    public void InvokeAll(SceneObject returned)
    {
        for (var done = 0; done < callbacks.Count;)
        {
            var count = callbacks.Count;
            for (var i = count - 1; i >= done; i--)
                Invoke(callbacks[i], returned);
            done = count;
        }

        callbacks.Clear();
    }

    void Invoke(TCallback callback, SceneObject returned)
    {
        try
        {
            invoke(callback, returned);
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message}\n{exception.StackTrace}");
        }
    }
}
