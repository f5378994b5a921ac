/*
 * Stands in for scene loading by answering queries with fixed values and ignoring load and unload
 * requests. Events reach subscribers only through Raise, so a test decides the moment at which a
 * scene counts as loaded.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Events;
using Updraft.Game.Missions.Map;

namespace Updraft.Game.Tests.Support;

/// <summary>A scene loader that loads nothing, and raises its events when a test tells it to.</summary>
public sealed class FakeSceneLoader : EventPublisher<SceneEvent, SceneEventParametrs>, ILoadSceneManager
{
    /// <summary>
    /// The scene is named after its type, so a default call announces a scene called "Location" on
    /// the active stage, without a map texture.
    /// </summary>
    public void Raise<TEvent>(SceneType type = SceneType.Location, MapTexture? map = null) where TEvent : SceneEvent =>
        Events.RaiseEvent<TEvent>(
            new(Stage.Active, new SceneContainer { SceneName = $"{type}", SceneType = type, MapTexture = map }, LoadMode.Single));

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
