namespace Updraft.Game.Core.Events;

/// <summary>The root of all event classes. They only name an event and are never created; its data travels in a record.</summary>
public abstract class BaseEvent;
