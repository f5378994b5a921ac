using Updraft.Game.Missions.Map;

namespace Updraft.Game.App.SceneLoading;

/// <summary>One entry of the scene database.</summary>
public sealed record SceneContainer
{
    public required string SceneName { get; init; }

    public required SceneType SceneType { get; init; }

    /// <summary>The bundle that holds the scene; empty when it is part of the application.</summary>
    public string BundleName { get; init; } = "";

    /// <summary>The map of a location.</summary>
    public MapTexture? MapTexture { get; init; }
}
