using Updraft.Game.App.Panels;
using Updraft.Game.Missions.Quests;

namespace Updraft.Game.Menus.WorldMap;

/// <summary>Drives the world-map screen.</summary>
public interface IMapUIController : IUIController, IBean
{
    /// <summary>
    /// Selects the mark at a point of the picture, or drops the selection if there is none or it is the selected one.
    /// </summary>
    void OnMapClicked(Vector2 viewPortPosition);

    void ResetSelectedMark();

    void ShowIconsBySortType(IconSortButtonType type);

    void HideIconsBySortType(IconSortButtonType type);

    /// <summary>Leaves the menu and starts the quest of the selected mark.</summary>
    void StartMissionClicked();

    /// <summary>Names who knows about the quest marks, until the next scene unloads.</summary>
    void SetQuestManager(IQuestManager questManager);
}

/// <summary>The groups of marks that the world map can hide.</summary>
public enum IconSortButtonType
{
    BoughtProperty = 0,
    MainQuest = 1,
    AllQuests = 2,
    NotBoughtProperty = 3,
    AllMap = 4,
    OpenWorldQuest = 5,
}
