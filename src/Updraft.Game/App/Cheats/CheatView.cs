using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Panels;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Missions.Map;

namespace Updraft.Game.App.Cheats;

/// <summary>The cheat panel, with a map on which to pick the place of a teleport.</summary>
public sealed class CheatView : BaseView, ICheatView
{
    static readonly Vector3 MiddleOfMap = new(0.5f);

    [Inject] readonly ICheatManager cheatManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly IMapManager mapManager = null!;

    /// <summary>The toggles and buttons that mean nothing without a mission.</summary>
    public required IReadOnlyList<Control> MissionControls { get; init; }

    /// <summary>It lies outside the view's object, so that its map has the focus only while it is open.</summary>
    public required SceneObject TeleportPanel { get; init; }

    public required MapCanvas MapCanvas { get; init; }

    public override IUIController? GetCurrentController() => null;

    public override ViewType GetViewType() => ViewType.Content;

    public override void Open()
    {
        base.Open();
        foreach (var control in MissionControls)
            control.IsInteractable = loadSceneManager.IsAnyMissionSceneLoaded();
    }

    public override void Close()
    {
        base.Close();
        CacnelTeleportClicked();
    }

    public void QuestCompleteClicked()
    {
        canvasManager.OpenSceneView();
        cheatManager.CompleteQuest();
    }

    public void QuestFailClicked()
    {
        canvasManager.OpenSceneView();
        cheatManager.FailQuest();
    }

    public void OpenTeleportPanelClicked()
    {
        TeleportPanel.SetActive(true);
        MapCanvas.OnFocus();
    }

    public void DoTeleportClicked()
    {
        cheatManager.Teleport(mapManager.MapViewportToWorldXZ(MiddleOfMap));
        canvasManager.OpenSceneView();
    }

    public void CacnelTeleportClicked()
    {
        if (TeleportPanel.IsActiveSelf)
            MapCanvas.OnFocusLost();

        TeleportPanel.SetActive(false);
    }
}
