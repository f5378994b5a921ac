using Updraft.Engine.UI;
using Updraft.Game.App.Panels;

namespace Updraft.Game.Missions.Map;

/// <summary>A window onto the map inside a view. While the view has the focus, the map is drawn with these settings.</summary>
public sealed class MapCanvas : UiComponent, IBean, IFocusHandler
{
    [Inject] readonly IMapManager mapManager = null!;

    /// <summary>The lower layer: the location's picture and the circles.</summary>
    public required Sketch Ground { get; init; }

    /// <summary>The upper layer.</summary>
    public required Sketch Marks { get; init; }

    /// <summary>Before zooming: the metres from the middle to the upper edge or, at a slant, the height of the eye.</summary>
    public required float MapRange { get; init; }

    /// <summary>Marks are this many times smaller than the range.</summary>
    public float RangeToMarkSizeDivider { get; init; } = 4;

    /// <summary>Names that stay over their places.</summary>
    public IReadOnlyList<(UiRect Caption, Vector3 Place)> Captions { get; init; } = [];

    /// <summary>The share of the height at the top where the view's own buttons stand, and would cut a name in half.</summary>
    public float CaptionFreeTop { get; init; }

    public MapCameraState PreferedCameraState { get; init; }

    /// <summary>Whether a slanted map turns with the game's camera.</summary>
    public bool RotateMap { get; init; }

    public bool DrawArrowsWhenOffscreen { get; init; }
    public bool CanScroll { get; init; }
    public bool CanZoom { get; init; }

    public void OnFocus() => mapManager.MapCanvasInFocus(this);

    public void OnFocusLost() => mapManager.MapCanvasLostFocus(this);

    protected override void OnDestroy() => OnFocusLost();

    internal void PlaceCaptions(MapLens lens)
    {
        foreach (var (caption, place) in Captions)
        {
            var point = lens.ToViewport(place).AsVector2();
            caption.Offset = (point - Anchor.Centre) * Rect.Extent;
            caption.Object.SetActive(point.Y <= 1 - CaptionFreeTop);
        }
    }
}

/// <summary>Whether the map is seen from straight above or at a slant.</summary>
public enum MapCameraState
{
    Ortho = 0,
    Perspective = 1,
}
