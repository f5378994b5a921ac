using Updraft.Game.App.SceneLoading;

namespace Updraft.Game.Tests.Support;

/// <summary>A scene loader that loads nothing, and raises its events when a test tells it to.</summary>
public sealed class FakeSceneLoader : EventPublisher<SceneEvent, SceneEventParametrs>, ILoadSceneManager
{
    public void Raise<TEvent>(SceneType type = SceneType.Location) where TEvent : SceneEvent =>
        Events.RaiseEvent<TEvent>(new(Stage.Active, new SceneContainer { SceneName = $"{type}", SceneType = type }, LoadMode.Single));

    public bool IsSceneReady(string sceneName) => true;

    public bool IsAnyMissionSceneLoaded() => false;

    public bool IsAnyMissionSceneLoaded(out string missionSceneName)
    {
        missionSceneName = "";
        return false;
    }

    public bool IsMissionSceneLoaded(string sceneName) => false;

    public bool IsLocationSceneLoaded(string sceneName) => false;

    public bool IsAnyLocationSceneLoaded() => false;

    public void LoadScene(string sceneName, LoadMode loadMode, bool activateAfterLoad) { }

    public void UnloadScene(string sceneName) { }

    public string GetCurrentLocationName() => "";
}
