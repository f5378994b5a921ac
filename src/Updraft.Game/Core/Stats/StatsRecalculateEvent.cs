namespace Updraft.Game.Core.Stats;

/// <summary>Every stat has been computed afresh. Listen to this, not to the equipment's event, to read the new values.</summary>
public sealed class StatsRecalculateEvent : BaseEvent;

/// <summary>A <see cref="StatsRecalculateEvent"/> carries nothing.</summary>
public readonly record struct StatsRecalculateEventParametrs;
