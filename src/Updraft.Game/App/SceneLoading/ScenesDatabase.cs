namespace Updraft.Game.App.SceneLoading;

/// <summary>The two scenes that make up a game mode.</summary>
public readonly record struct SceneLink(string GameMode, string MissionScene, string LocationScene);

/// <summary>Every scene that the loader knows, and the game modes that pair them. The first match wins.</summary>
public sealed class ScenesDatabase
{
    public required IReadOnlyList<SceneContainer> Scenes { get; init; }

    public required IReadOnlyList<SceneLink> SceneLinks { get; init; }

    public SceneContainer? GetSceneContainerByName(string sceneName) => Scenes.FirstOrDefault(scene => scene.SceneName == sceneName);

    public SceneLink GetScenesForGameMode(string gameMode) =>
        FindLink(link => link.GameMode == gameMode) ?? throw new KeyNotFoundException($"Not found scenes for game mode '{gameMode}'.");

    public string GetGameModeForMissionScene(string missionSceneName) =>
        FindLink(link => link.MissionScene == missionSceneName)?.GameMode
        ?? throw new KeyNotFoundException($"Not found game mode for mission scene '{missionSceneName}'.");

    SceneLink? FindLink(Func<SceneLink, bool> matches) => SceneLinks.Where(matches).Cast<SceneLink?>().FirstOrDefault();
}
