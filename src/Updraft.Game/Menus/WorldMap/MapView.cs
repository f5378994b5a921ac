/*
 * Passes input on the world map to its controller and shows the info that comes back. A click is
 * converted to a relative position, and the controller may answer with ShowInfoPanel, which offers
 * the info to the panels in turn until one accepts it. activeMapInfoPanel holds the open panel, or
 * null. Closing the view closes that panel and switches the filters back on.
 */
using Updraft.Engine.UI;
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Panels;
using Updraft.Game.Menus.WorldMap.Panels;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>The world-map screen: the picture, which takes clicks, the filters, and a panel about the selected mark.</summary>
public sealed class MapView : BaseView, IMapView
{
    /// <summary>The pixels that a pointer may travel and still have clicked.</summary>
    const float MinDragValueForAbortClick = 10;

    [Inject] readonly IMapUIController mapUIController = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;

    IMapInfoPanel? activeMapInfoPanel;

    public required UiRect MapRectangle { get; init; }

    /// <summary>Each is on while its marks show.</summary>
    public required IReadOnlyList<(IconSortButtonType Type, Toggle Toggle)> SortButtons { get; init; }

    /// <summary>One for each kind of info.</summary>
    public required IReadOnlyList<IMapInfoPanel> InfoPanels { get; init; }

    public override IUIController GetCurrentController() => mapUIController;

    public override ViewType GetViewType() => ViewType.Content;

    public override void PostResolved()
    {
        base.PostResolved();
        foreach (var (type, toggle) in SortButtons)
        {
            // Set before the handler is attached, so this first value does not reach the
            // controller.
            toggle.IsOn = true;
            toggle.Changed += isOn => SortButtonClick(type, isOn);
        }
    }

    public override void Close()
    {
        base.Close();
        CloseInfoPanel();
        foreach (var (_, toggle) in SortButtons)
            toggle.IsOn = true;
    }

    public void ShowInfoPanel(IBaseMapInfo info)
    {
        // The old panel has to close first: ClosePanel also hides its frame, and where panels
        // share one, closing it later would hide the new panel as well. If no panel accepts the
        // info, the throw leaves the field null.
        CloseInfoPanel();
        activeMapInfoPanel = InfoPanels.FirstOrDefault(panel => panel.TryShow(info))
            ?? throw new ArgumentException($"Not found map info panel for info type:'{info.GetType().Name}'");
    }

    public void CloseInfoPanel()
    {
        activeMapInfoPanel?.ClosePanel();
        activeMapInfoPanel = null;
    }

    public void OnMapPointerClick(Pointer pointer)
    {
        if (Vector2.Distance(pointer.PressPosition, pointer.Position) > MinDragValueForAbortClick)
            return;

        var area = MapRectangle.Area;
        // Gives the click as a fraction of the picture on each axis. With an area from (-200,
        // -100) and a size of (400, 200), the local point (100, 0) becomes (0.75, 0.5).
        mapUIController.OnMapClicked((MapRectangle.ScreenToLocal(pointer.Position) - area.Min) / area.Size);
    }

    public void CloseInfoPanelButtonClick()
    {
        CloseInfoPanel();
        // Without this the mark would stay selected behind the closed panel, and the next click on
        // it would only deselect it.
        mapUIController.ResetSelectedMark();
    }

    public void PlayButtonClick() => canvasManager.OpenSceneView();

    public void StartMissionButonClick() => mapUIController.StartMissionClicked();

    void SortButtonClick(IconSortButtonType type, bool isShown)
    {
        if (isShown)
            mapUIController.ShowIconsBySortType(type);
        else
            mapUIController.HideIconsBySortType(type);
    }
}
