namespace Updraft.Game.Core.Storage;

/// <summary>The storage's event family.</summary>
public abstract class StorageEvent : BaseEvent;

/// <summary>The count of an item has changed.</summary>
public sealed class StorageChangeCountEvent : StorageEvent;

/// <summary>The item whose count changed, with the count before and after.</summary>
public readonly record struct StorageEventParametrs(string ItemId, int OldValue, int NewValue);
