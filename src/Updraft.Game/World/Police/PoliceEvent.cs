using Updraft.Game.Core.Events;

namespace Updraft.Game.World.Police;

/// <summary>The family of events about the wanted level.</summary>
public abstract class PoliceEvent : BaseEvent;

/// <summary>The number of stars changed, or the record was cleared.</summary>
public sealed class PoliceStarsChangeEvent : PoliceEvent;

/// <summary>The player entered or left the area that is being searched.</summary>
public sealed class PolicePlayerInSearchRadiusEvent : PoliceEvent;

/// <summary>The data of every <see cref="PoliceEvent"/>.</summary>
public readonly record struct PoliceEventParametrs(int CurrentStars, bool PlayerInSearchRadius);
