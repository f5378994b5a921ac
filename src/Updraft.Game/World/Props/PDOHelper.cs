namespace Updraft.Game.World.Props;

/// <summary>Lists a location's props. It sits on a root object.</summary>
public sealed class PDOHelper : Component
{
    public required IReadOnlyList<PseudoDynamicObject> PseudoDynObjects { get; init; }
}
