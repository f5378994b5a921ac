namespace Updraft.Game.App.SceneLoading;

/// <summary>The one service through which the game changes scenes. At most one mission and one location are loaded.</summary>
public interface ILoadSceneManager : IBean, IEventController<SceneEvent, SceneEventParametrs>
{
    /// <summary>Whether the scene can be loaded now. If its bundle is missing, the download starts.</summary>
    bool IsSceneReady(string sceneName);

    bool IsAnyMissionSceneLoaded();

    bool IsAnyMissionSceneLoaded(out string missionSceneName);

    bool IsMissionSceneLoaded(string sceneName);

    bool IsLocationSceneLoaded(string sceneName);

    bool IsAnyLocationSceneLoaded();

    void LoadScene(string sceneName, LoadMode loadMode, bool activateAfterLoad);

    void UnloadScene(string sceneName);

    /// <summary>Empty when no location is loaded.</summary>
    string GetCurrentLocationName();
}
