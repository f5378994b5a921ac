using Updraft.Game.App.Bundles;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.SceneLoading;

/// <summary>
/// Loads scenes behind the loading screen and turns the engine's notifications into scene events. A scene that the database
/// does not list comes and goes unannounced.
/// </summary>
[Singleton]
public sealed class LoadSceneManager : EventPublisher<SceneEvent, SceneEventParametrs>, ILoadSceneManager, IPostResolved
{
    static readonly string[] GameplayScenes =
    [
        BaseSceneNames.Menu, BaseSceneNames.Mission0, BaseSceneNames.Shop, LocationSceneNames.SkyscraperCity,
        BaseSceneNames.TutorialMission,
    ];

    [Inject] readonly INetworkResourcesManager networkResourcesManager = null!;
    [Inject] readonly ILoadingView loadingView = null!;

    // A slot is filled when its load is asked for, and emptied when the engine reports the unload.
    string currentLoadedMission = "";
    string currentLoadedLocation = "";

    public required ScenesDatabase ScenesDatabase { get; init; }

    public static IReadOnlyList<string> GetAvailableScenes() => GameplayScenes;

    public void PostResolved()
    {
        Object.SetActive(true);
        Events.SubscribeOnSceneUnload(this);
        Stage.Loaded += OnSceneLoad;
        Stage.Unloaded += OnSceneUnload;

        // A developer may start the program inside a mission.
        if (ScenesDatabase.GetSceneContainerByName(Stage.Active.Name) is { SceneType: SceneType.Mission } mission)
            currentLoadedMission = mission.SceneName;
    }

    public bool IsSceneReady(string sceneName) =>
        EntryOf(sceneName).BundleName is var bundle
        && (bundle == "" || networkResourcesManager.GetSceneBundleDownloadedStatus(bundle, autoStartDownload: true));

    public bool IsAnyMissionSceneLoaded() => currentLoadedMission != "";

    public bool IsAnyMissionSceneLoaded(out string missionSceneName)
    {
        missionSceneName = currentLoadedMission;
        return IsAnyMissionSceneLoaded();
    }

    public bool IsMissionSceneLoaded(string sceneName) => currentLoadedMission == sceneName;

    public bool IsLocationSceneLoaded(string sceneName) => currentLoadedLocation == sceneName;

    public bool IsAnyLocationSceneLoaded() => currentLoadedLocation != "";

    public string GetCurrentLocationName() => currentLoadedLocation;

    public void LoadScene(string sceneName, LoadMode loadMode, bool activateAfterLoad)
    {
        var entry = EntryOf(sceneName);
        if (!IsSceneReady(sceneName))
            throw new InvalidOperationException("Try load not downloaded scene");

        Events.RaiseEvent<BeforeLoadSceneEvent>(new SceneEventParametrs(null, entry, loadMode));
        var needsLoading = entry.SceneType switch
        {
            SceneType.Mission => Claim(ref currentLoadedMission, sceneName),
            SceneType.Location => Claim(ref currentLoadedLocation, sceneName),
            _ => true,
        };
        if (!needsLoading)
            return;

        var sceneToLoad = entry.BundleName == "" ? sceneName : networkResourcesManager.GetSceneFromBundle(entry.BundleName)!;
        StartRoutine(LoadingProcess(sceneToLoad, loadMode, activateAfterLoad));
    }

    public void UnloadScene(string sceneName)
    {
        if (Stage.FindScene(sceneName) is { } scene)
            Stage.Unload(scene);
    }

    protected override void OnDestroy()
    {
        Stage.Loaded -= OnSceneLoad;
        Stage.Unloaded -= OnSceneUnload;
    }

    SceneContainer EntryOf(string sceneName) => ScenesDatabase.GetSceneContainerByName(sceneName)
        ?? throw new KeyNotFoundException($"Not found scene with name: '{sceneName}' in database!");

    /// <summary>Gives a slot to a scene and unloads the one that had it. False if the scene has it already.</summary>
    bool Claim(ref string slot, string sceneName)
    {
        if (slot == sceneName)
            return false;

        UnloadScene(slot);
        slot = sceneName;
        return true;
    }

    /// <summary>
    /// The loading screen stays open afterwards: the player service closes it once the player stands in the location.
    /// </summary>
    IEnumerable<Wait> LoadingProcess(string sceneName, LoadMode loadMode, bool activateAfterLoad)
    {
        loadingView.Open();
        var load = Stage.Load(sceneName, loadMode);
        yield return Wait.Until(() => load.IsDone);

        if (activateAfterLoad && load.Scene.IsLoaded)
            Stage.SetActive(load.Scene);
    }

    void OnSceneLoad(SceneLoad load)
    {
        if (ScenesDatabase.GetSceneContainerByName(load.Scene.Name) is { } entry)
            Events.RaiseEvent<LoadSceneEvent>(new SceneEventParametrs(load.Scene, entry, load.Mode));
    }

    void OnSceneUnload(Scene scene)
    {
        if (ScenesDatabase.GetSceneContainerByName(scene.Name) is not { } entry)
            return;

        if (IsMissionSceneLoaded(scene.Name))
            currentLoadedMission = "";
        if (IsLocationSceneLoaded(scene.Name))
            currentLoadedLocation = "";
        Events.RaiseEvent<UnloadSceneEvent>(new SceneEventParametrs(scene, entry, LoadMode.Single));
    }
}
