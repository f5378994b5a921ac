namespace Updraft.Game.World.Statics;

/// <summary>Lists the scenery of a location that never moves. It sits on a root object.</summary>
public sealed class SemiStaticBatchingHelper : Component
{
    /// <summary>What exists only while its sector is active.</summary>
    public IReadOnlyList<SceneObject> SectorStaticObjects { get; init; } = [];

    /// <summary>What is always there.</summary>
    public IReadOnlyList<SceneObject> StaticGlobal { get; init; } = [];
}
