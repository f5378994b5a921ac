/*
 * Keeps track of the selected mark and turns map clicks and filter choices into calls on
 * IMapManager and IMapView. A click is resolved to a mark id, selected, and then described by the
 * quest manager, whose info the view shows. That manager arrives through SetQuestManager and is
 * dropped when a scene unloads, so it may be null. Closing the screen resets both the hidden icons
 * and the selection.
 */
using Updraft.Game.App.Canvases;
using Updraft.Game.App.Panels;
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Missions.Map;
using Updraft.Game.Missions.Quests;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>The world map's selection and filters, both of which end when the screen closes.</summary>
[Singleton, PostResolveDependency(typeof(ILoadSceneManager))]
public sealed class MapUIController : BaseUIController, IMapUIController, IPostResolved
{
    /// <summary>
    /// Every IconSortButtonType needs an entry, because the lookups below throw on a missing key.
    /// AllQuests and MainQuest name the same icon type, so both act on the same marks.
    /// </summary>
    static readonly Dictionary<IconSortButtonType, IReadOnlyList<MapIconType>> SortTypeToIconsType = new()
    {
        // The lines with an icon of their own stay in view: only the side jobs can be put away.
        [IconSortButtonType.AllQuests] = [MapIconType.StartQuestPoint],
        [IconSortButtonType.MainQuest] = [MapIconType.StartQuestPoint],
        [IconSortButtonType.BoughtProperty] = [MapIconType.MyProperty],
        [IconSortButtonType.NotBoughtProperty] = [MapIconType.NotBoughtProperty],
        [IconSortButtonType.OpenWorldQuest] = MapIconTypes.VehiclePlaces,
        [IconSortButtonType.AllMap] = [MapIconType.PlayerHome],
    };

    [Inject] readonly IMapView mapView = null!;
    [Inject] readonly ICanvasManager canvasManager = null!;
    [Inject] readonly IMapManager mapManager = null!;
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;

    IQuestManager? localQuestManager;
    int selectMarkID = RuntimeIds.None;

    /// <summary>
    /// This singleton can outlive a scene, so it lets go of that scene's quest manager; until
    /// SetQuestManager is called again, clicks find no quest info.
    /// </summary>
    public void PostResolved() =>
        loadSceneManager.AddListener<UnloadSceneEvent>(_ => localQuestManager = null, EventContextType.Global);

    public override void OnClose()
    {
        base.OnClose();
        mapManager.ResetHidedIcons();
        ResetSelectedMark();
    }

    public void OnMapClicked(Vector2 viewPortPosition)
    {
        // The marks of places have no id, and nothing to tell.
        if (!mapManager.GetPressedMark(new Vector3(viewPortPosition, 0), out var type, out int id)
            || id == selectMarkID || id == RuntimeIds.None)
        {
            mapView.CloseInfoPanel();
            ResetSelectedMark();
            return;
        }

        // Selection comes before the lookup, so a mark without info stays selected too, and a
        // second click on it takes the branch above and deselects it.
        Select(id);
        if (localQuestManager?.GetQuestMapInfo(id) is { } info)
        {
            mapView.ShowInfoPanel(info);
            return;
        }

        mapView.CloseInfoPanel();
        Log.Error($"Logic for interact with icon type '{type}' not found, but this type in allowedToClick array.");
    }

    public void ResetSelectedMark() => Select(RuntimeIds.None);

    public void ShowIconsBySortType(IconSortButtonType type) => mapManager.ShowIcons(SortTypeToIconsType[type]);

    public void HideIconsBySortType(IconSortButtonType type) => mapManager.HideIcons(SortTypeToIconsType[type]);

    public void StartMissionClicked()
    {
        if (localQuestManager is not { } quests)
            return;

        // Leaving the menu drops the selection.
        int id = selectMarkID;
        canvasManager.OpenSceneView();
        quests.StartQuestFromMap(id);
    }

    public void SetQuestManager(IQuestManager questManager) => localQuestManager = questManager;

    /// <summary>
    /// Sets the field and the map's highlight together, so that they cannot disagree;
    /// RuntimeIds.None clears both.
    /// </summary>
    void Select(int id)
    {
        selectMarkID = id;
        mapManager.SetHighlitedMarkID(id);
    }
}
