namespace Updraft.Game.Core.Events;

/// <summary>A service that owns an event hub: others subscribe through it, and only it raises.</summary>
public abstract class EventPublisher<TFamily, TParametrs> : Component, IEventController<TFamily, TParametrs>
    where TFamily : BaseEvent
    where TParametrs : struct
{
    protected EventController<TFamily, TParametrs> Events { get; } = new();

    public void AddListener<TEvent>(Action<TParametrs> action, EventContextType eventContextType = EventContextType.Scene)
        where TEvent : TFamily => Events.AddListener<TEvent>(action, eventContextType);

    public void RemoveListener<TEvent>(Action<TParametrs> action, EventContextType eventContextType = EventContextType.Scene)
        where TEvent : TFamily => Events.RemoveListener<TEvent>(action, eventContextType);
}
