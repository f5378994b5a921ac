using Updraft.Game.App.Panels;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Missions.Dialogs;
using Updraft.Game.Missions.Hud;
using Updraft.Game.Missions.Views;
using Updraft.Game.Player.Cameras;

namespace Updraft.Game.App.Canvases;

/// <summary>
/// Shows the HUD and the game camera, and brings back the control panel that was open when the menu took over. A scene starts
/// from its own default panel, and only a panel of this scene comes back.
/// </summary>
[Singleton]
public sealed class SceneCanvas : RootCanvas, ISceneCanvas
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly IPanelManager panelManager = null!;
    [Inject] readonly IDefaultView defaultView = null!;
    [Inject] readonly ICommonGameView commonGameView = null!;
    [Inject] readonly ICameraManager cameraManager = null!;

    IView? previousControlPanel;

    public override void PostResolved()
    {
        base.PostResolved();
        canvasManager.SetSceneCanvas(this);
        cameraManager.SetCameraState(false);
        loadSceneManager.AddListener<LoadSceneEvent>(OnSceneLoad);
        loadSceneManager.AddListener<BeforeLoadSceneEvent>(OnBeforeSceneLoad);
    }

    public void OpenSceneView()
    {
        Object.SetActive(true);
        commonGameView.Open();
        (previousControlPanel is { } previous && IsOfThisScene(previous) ? previous : defaultView).Open();
        cameraManager.SetCameraState(true);
    }

    public void CloseSceneView()
    {
        Object.SetActive(false);
        commonGameView.Close();
        var current = panelManager.GetCurrentOpenedContentView();
        current?.Close();

        // A dialog takes the screen again by itself when the game returns, from the controls that it displaced.
        previousControlPanel = current is IDialogView dialog ? dialog.DisplacedView : current;
        cameraManager.SetCameraState(false);
    }

    void OnSceneLoad(SceneEventParametrs loaded)
    {
        if (loaded.SceneContainer.SceneType != SceneType.Location)
            return;

        previousControlPanel = null;
        OpenSceneView();
    }

    bool IsOfThisScene(IView view) => view.GetSceneObject() is { IsDestroyed: false } panel && panel.Scene == Object.Scene;

    void OnBeforeSceneLoad(SceneEventParametrs next)
    {
        if (next.SceneContainer.SceneType == SceneType.Mission)
            panelManager.CloseAllPanels();
    }
}
