/*
 * Groups the types of marks into fixed lists, so that callers can test for or pass on a whole
 * family.
 */
namespace Updraft.Game.Missions.Map;

/// <summary>The families of marks.</summary>
public static class MapIconTypes
{
    public static readonly IReadOnlyList<MapIconType> QuestStarts =
    [
        MapIconType.StartQuestPoint, MapIconType.QuestLineMain, MapIconType.QuestLineMassacre, MapIconType.QuestLineMelee,
        MapIconType.QuestLineAerostat, MapIconType.QuestLineBottling, MapIconType.QuestLineVelmora,
        MapIconType.QuestLineRocketLauncherQuest, MapIconType.QuestLineQuellan, MapIconType.QuestLineQuellan2,
        MapIconType.QuestLineQuellan3,
    ];

    /// <summary>
    /// MapManager starts a pulse on a pressed mark of these types.
    /// </summary>
    public static readonly IReadOnlyList<MapIconType> VehiclePlaces =
        [MapIconType.PlanePlace, MapIconType.TankPlace, MapIconType.CarPlace, MapIconType.HelicopterPlace];

    /// <summary>
    /// Must stay below the lists it spreads: static fields are initialised in textual order, and a
    /// list declared further down would still be null here.
    /// </summary>
    public static readonly IReadOnlyList<MapIconType> AllowedToClick =
        [MapIconType.NotBoughtProperty, MapIconType.MyProperty, .. QuestStarts, .. VehiclePlaces];
}
