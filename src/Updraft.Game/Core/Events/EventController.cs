using Updraft.Game.App.SceneLoading;

namespace Updraft.Game.Core.Events;

/// <summary>
/// The hub of one event family, for the main thread only. A raise calls the event's scene listeners and then its global
/// ones, each newest first, and allocates nothing.
/// </summary>
public sealed class EventController<TFamily, TParametrs> : IEventController<TFamily, TParametrs>
    where TFamily : BaseEvent
    where TParametrs : struct
{
    readonly Dictionary<Type, Listeners> listenersByEvent = [];

    /// <summary>From now on, drops the scene listeners whenever the loader reports an unload.</summary>
    public void SubscribeOnSceneUnload(ILoadSceneManager loadSceneManager) =>
        loadSceneManager.AddListener<UnloadSceneEvent>(OnSceneUnload, EventContextType.Global);

    public void AddListener<TEvent>(Action<TParametrs> action, EventContextType eventContextType = EventContextType.Scene)
        where TEvent : TFamily
    {
        if (!GetEventList(typeof(TEvent), eventContextType).TryAdd(action))
            Log.Warning("Multiple subscribe!");
    }

    public void RemoveListener<TEvent>(Action<TParametrs> action, EventContextType eventContextType = EventContextType.Scene)
        where TEvent : TFamily
    {
        if (!GetEventList(typeof(TEvent), eventContextType).TryRemove(action))
            Log.Warning("Remove unhandled action!");
    }

    /// <summary>Calls the listeners of exactly this event class. One that throws ends the raise.</summary>
    public void RaiseEvent<TEvent>(TParametrs eventParametrs = default) where TEvent : TFamily
    {
        if (!listenersByEvent.TryGetValue(typeof(TEvent), out var listeners))
            return;

        listeners.Scene.Raise(eventParametrs);
        listeners.Global.Raise(eventParametrs);
    }

    ListenerList<TParametrs> GetEventList(Type eventType, EventContextType context)
    {
        if (!listenersByEvent.TryGetValue(eventType, out var listeners))
            listenersByEvent[eventType] = listeners = new Listeners(new(), new());
        return context == EventContextType.Scene ? listeners.Scene : listeners.Global;
    }

    void OnSceneUnload(SceneEventParametrs _)
    {
        foreach (var listeners in listenersByEvent.Values)
            listeners.Scene.Clear();
    }

    readonly record struct Listeners(ListenerList<TParametrs> Scene, ListenerList<TParametrs> Global);
}
