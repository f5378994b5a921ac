namespace Updraft.Game.World.DangerAreas;

/// <summary>Lists a location's defended grounds.</summary>
public sealed class DangerAreaHelper : Component
{
    public required IReadOnlyList<DangerArea> Areas { get; init; }
}
