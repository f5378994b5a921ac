namespace Updraft.Game.World.Sectors;

/// <summary>The sectors that an event is about. The list is reused, so a listener that needs it later copies it.</summary>
public readonly record struct SectorEventParametrs(IReadOnlyList<int> ReadOnlySectors);
