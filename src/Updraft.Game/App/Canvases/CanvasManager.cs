using Updraft.Game.App.GameModes;
using Updraft.Game.App.Lights;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.App.Sound;
using Updraft.Game.App.Time;
using Updraft.Game.App.Widgets;
using Updraft.Game.Menus.Ads;

namespace Updraft.Game.App.Canvases;

/// <summary>Swaps the canvas, camera, lights and mix between the game and the menu, and holds time while the menu is up.</summary>
[Singleton, PostResolveDependency(typeof(ILoadSceneManager), typeof(IGlobalCanvas))]
public sealed class CanvasManager : EventPublisher<PauseEvent, PauseEventParametrs>, ICanvasManager, ITimeScaleChanger, IPostResolved
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IGlobalCanvas globalCanvas = null!;
    [Inject] readonly IUICameraManager uiCameraManager = null!;
    [Inject] readonly ITimeScaleManager timeScaleManager = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly ILightManager lightManager = null!;
    [Inject] readonly IGameModeManager gameModeManager = null!;

    ISceneCanvas? sceneCanvas;

    public bool IsMenuOverGame { get; private set; }

    public void PostResolved()
    {
        if (loadSceneManager.IsAnyMissionSceneLoaded())
            TurnMenuOff();

        loadSceneManager.AddListener<UnloadSceneEvent>(OnSceneUnload, EventContextType.Global);
        Events.SubscribeOnSceneUnload(loadSceneManager);
    }

    public void SetSceneCanvas(ISceneCanvas sceneCanvas) => this.sceneCanvas = sceneCanvas;

    public void OpenSceneView()
    {
        IsMenuOverGame = false;
        gameModeManager.ContinueGame();
        timeScaleManager.Resume(this);
        TurnMenuOff();

        // On the first start there is no game canvas yet; it opens itself when the location has loaded.
        sceneCanvas?.OpenSceneView();
        Events.RaiseEvent<PauseDeactivateEvent>();
        soundManager.SetPause(false);
        lightManager.SwitchLight(LightType.Location);
        TimerForADs.Instance?.IsTimeRunning = true;
    }

    public void OpenGlobalView(GlobalView type)
    {
        // From one menu view to another the game stays as it was left: one hold on time, and the control panel of then.
        if (IsMenuOverGame)
        {
            globalCanvas.OpenGlobalView(type);
            return;
        }

        IsMenuOverGame = true;
        timeScaleManager.Pause(this);
        sceneCanvas?.CloseSceneView();
        globalCanvas.OpenGlobalView(type);
        uiCameraManager.SetMenuCameraState(true);
        Events.RaiseEvent<PauseActivateEvent>();
        soundManager.SetPause(true);
        lightManager.SwitchLight(LightType.Menu);
    }

    void TurnMenuOff()
    {
        uiCameraManager.SetMenuCameraState(false);
        globalCanvas.CloseGlobalView();
    }

    void OnSceneUnload(SceneEventParametrs unloaded)
    {
        if (unloaded.SceneContainer.SceneType == SceneType.Mission)
            sceneCanvas = null;
    }
}
