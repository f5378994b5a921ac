namespace Updraft.Game.Player.Water;

/// <summary>Lists a location's water: the boxes that it fills, and the objects that show it.</summary>
public sealed class WaterHelper : Component
{
    /// <summary>Objects whose renderers' world boxes are the volumes. They are hidden once they have been measured.</summary>
    public required IReadOnlyList<SceneObject> Helpers { get; init; }

    public required IReadOnlyList<WaterObject> WaterObjects { get; init; }
}
