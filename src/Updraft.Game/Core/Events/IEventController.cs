namespace Updraft.Game.Core.Events;

/// <summary>The subscribing side of an event hub, which a publishing service offers through its own interface.</summary>
/// <typeparam name="TFamily">The base class of the hub's events.</typeparam>
/// <typeparam name="TParametrs">The record that every event of the family carries.</typeparam>
public interface IEventController<TFamily, TParametrs>
    where TFamily : BaseEvent
    where TParametrs : struct
{
    void AddListener<TEvent>(Action<TParametrs> action, EventContextType eventContextType = EventContextType.Scene)
        where TEvent : TFamily;

    void RemoveListener<TEvent>(Action<TParametrs> action, EventContextType eventContextType = EventContextType.Scene)
        where TEvent : TFamily;
}
