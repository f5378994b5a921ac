using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Updraft.Game.Core.Container;

namespace Updraft.Game.Missions.Map;

/// <summary>A window onto the map inside a view. While the view has the focus, the map is drawn with these settings.</summary>
public sealed class MapCanvas : Component, IPostResolved, IFocusHandler
{
    [Inject] readonly IMapManager mapManager = null!;

    public required Image MapImage { get; init; }

    /// <summary>The metres from the middle of the picture to its upper edge, before zooming.</summary>
    public required float MapRange { get; init; }

    /// <summary>Marks are this many times smaller than the range.</summary>
    public float RangeToMarkSizeDivider { get; init; } = 4;

    public MapCameraState PreferedCameraState { get; init; }
    public bool RotateMap { get; init; }
    public bool DrawArrowsWhenOffscreen { get; init; }
    public bool CanScroll { get; init; }
    public bool CanZoom { get; init; }

    public void PostResolved() => mapManager.InitMapCanvas(MapImage);

    public void OnFocus() => mapManager.MapCanvasInFocus(this);

    public void OnFocusLost() => mapManager.MapCanvasLostFocus(this);
}

/// <summary>Whether the map is seen from straight above or at a slant.</summary>
public enum MapCameraState
{
    Ortho = 0,
    Perspective = 1,
}
