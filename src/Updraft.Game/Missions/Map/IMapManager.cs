using Updraft.Game.Core.Container;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Missions.Map;

/// <summary>
/// Draws the map and the marks on it. Marks and circles fade away within half a second, so owners set theirs every frame.
/// </summary>
public interface IMapManager : IBean
{
    /// <summary>Sets the mark of a runtime id. One set with <see cref="RuntimeIds.None"/> stays for good.</summary>
    void SetMapIcon(int id, MapIconType iconType, Vector3 position, Quaternion rotation);

    /// <summary>Circles have ids of their own, so a body can have both a mark and a circle.</summary>
    void SetMapIconCircle(int id, Vector3 position, float radius, Color col);

    /// <summary>Centres the map on a mark, which must have been set already.</summary>
    void SetCenterTarget(int id);

    /// <summary>The heading, in degrees, that points up on a turning map.</summary>
    void SetMapRotation(float yRotation);

    /// <summary>Finds the clickable mark at a point of the map's picture.</summary>
    bool GetPressedMark(Vector3 viewPortPosition, out MapIconType type, out int id);

    void SetHighlitedMarkID(int id);

    /// <summary>A type that was hidden twice must be shown twice.</summary>
    void HideIcons(IReadOnlyList<MapIconType> types);

    void ShowIcons(IReadOnlyList<MapIconType> types);
    void ResetHidedIcons();

    /// <summary>Whether any location's map has been loaded in this run.</summary>
    bool IsHaveMap();

    Vector3 MapViewportToWorldXZ(Vector3 viewportPosition);

    /// <summary>The map is drawn as the canvas in focus wants it.</summary>
    void MapCanvasInFocus(MapCanvas mapCanvas);

    void MapCanvasLostFocus(MapCanvas mapCanvas);
}
