namespace Updraft.Game.World.Statics;

/// <summary>Lists scenery of a location that exists only while its sector is active. It sits on a root object.</summary>
public sealed class StashHelper : Component
{
    public IReadOnlyList<SceneObject> StashObjects { get; init; } = [];
}
