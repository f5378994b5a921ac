namespace Updraft.Game.World.Sectors;

/// <summary>A change in the set of active sectors. While listeners run, the service still answers with the old set.</summary>
public abstract class SectorEvent : BaseEvent;

/// <summary>Carries the sectors that left the active set; raised first.</summary>
public sealed class SectorDeactivateEvent : SectorEvent;

/// <summary>Carries the sectors that joined the active set.</summary>
public sealed class SectorActivateEvent : SectorEvent;
