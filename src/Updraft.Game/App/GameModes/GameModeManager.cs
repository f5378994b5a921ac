/*
 * Starts a game mode in two steps: it loads the mission scene alone, then waits for the load event
 * before adding the location beside it. The link kept in lastSceneLink carries the chosen pair of
 * scenes from the request to that event. The current mode guards both entry points, so a repeated
 * request for the running mode does nothing.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;

namespace Updraft.Game.App.GameModes;

/// <summary>Loads a mode's mission scene alone and, once that has arrived, its location.</summary>
[Singleton, PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class GameModeManager : Component, IGameModeManager, IPostResolved
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;

    string currentGameMode = GameModeType.None;
    SceneLink lastSceneLink;

    public static GameModeManager Instance => GlobalContext.Instance.GetBean<GameModeManager>();

    public required ScenesDatabase ScenesDatabase { get; init; }

    public void PostResolved()
    {
        // Only when a developer starts the program inside a mission.
        if (!loadSceneManager.IsAnyMissionSceneLoaded(out var mission))
            return;

        // Recording the mode makes a later ContinueGame return early. The mission is already
        // there, so only its location is loaded.
        currentGameMode = ScenesDatabase.GetGameModeForMissionScene(mission);
        LoadLocation(ScenesDatabase.GetScenesForGameMode(currentGameMode));
    }

    public void ContinueGame()
    {
        if (currentGameMode != GameModeType.None)
            return;

        if (preferenceManager.LoadValue(TutorialKeysContainer.TutorialIsPassed, false))
        {
            RunGameMode(GameModeType.GlobalGame);
            return;
        }

        // The tutorial is offered once, and counts as passed from the moment it starts.
        RunGameMode(GameModeType.Tutorial);
        // Saved after the call, so a mode that throws while starting leaves the tutorial still to
        // be offered.
        preferenceManager.SaveValue(TutorialKeysContainer.TutorialIsPassed, true);
    }

    public void RunGameMode(string modeType)
    {
        if (modeType == currentGameMode)
            return;

        lastSceneLink = ScenesDatabase.GetScenesForGameMode(modeType);
        // Subscribed before the load begins, so the mission's event cannot be missed.
        loadSceneManager.AddListener<LoadSceneEvent>(OnSceneLoad, EventContextType.Global);
        loadSceneManager.LoadScene(lastSceneLink.MissionScene, LoadMode.Single, activateAfterLoad: false);
        currentGameMode = modeType;
    }

    public string CurrentGameMode() => currentGameMode;

    void OnSceneLoad(SceneEventParametrs loaded)
    {
        // The event also comes for other scenes, so both the type and the name must match the
        // awaited mission.
        if (loaded.SceneContainer.SceneType != SceneType.Mission || loaded.Scene?.Name != lastSceneLink.MissionScene)
            return;

        // Unsubscribes first, so a later load of the same mission does not add the location a
        // second time.
        loadSceneManager.RemoveListener<LoadSceneEvent>(OnSceneLoad, EventContextType.Global);
        LoadLocation(lastSceneLink);
    }

    void LoadLocation(SceneLink link) => loadSceneManager.LoadScene(link.LocationScene, LoadMode.Additive, activateAfterLoad: true);
}
