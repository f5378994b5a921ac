namespace Updraft.Game.Core.Slots;

/// <summary>Something has been put on or taken off.</summary>
public sealed class SlotsEquipmentEvent : BaseEvent;

/// <summary>A <see cref="SlotsEquipmentEvent"/> carries nothing.</summary>
public readonly record struct SlotsEquipmentEventParametrs;
