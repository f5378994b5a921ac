using Updraft.Engine.UI;
using Updraft.Game.App.Panels;
using Area = Updraft.Engine.Mathematics.Rect;

namespace Updraft.Game.Missions.Map;

/// <summary>A window onto the map inside a view. While the view has the focus, the map is drawn with these settings.</summary>
public sealed class MapCanvas : UiComponent, IBean, IFocusHandler
{
    /// <summary>Units of the canvas between a name moved aside and what would have covered it.</summary>
    const float CoverMargin = 8;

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

    /// <summary>
    /// What the view lays over the map. A name that one of these, while shown, would cover moves aside by up to its own height,
    /// or hides while its place lies deeper under it.
    /// </summary>
    public IReadOnlyList<UiRect> CaptionCovers { get; init; } = [];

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
            caption.Object.SetActive(point.Y <= 1 - CaptionFreeTop && MovesClearOfCovers(caption));
        }
    }

    bool MovesClearOfCovers(UiRect caption)
    {
        foreach (var cover in CaptionCovers)
        {
            if (!cover.Object.IsActive || !AreaOf(caption).Overlaps(AreaOf(cover)))
                continue;

            var way = WayOut(AreaOf(caption), AreaOf(cover).Grown(CoverMargin));
            if (way.Length() > caption.Height)
                return false;

            caption.Offset += way;
        }

        foreach (var cover in CaptionCovers)
        {
            if (cover.Object.IsActive && AreaOf(caption).Overlaps(AreaOf(cover)))
                return false;
        }

        return true;
    }

    /// <summary>In this window's own units, in which a caption's offset is given.</summary>
    Area AreaOf(UiRect part)
    {
        var screen = part.ScreenArea;
        return Area.Enclosing([Rect.ScreenToLocal(screen.Min), Rect.ScreenToLocal(screen.Max)]);
    }

    /// <summary>The shortest move, straight along one axis, that takes one area out of another.</summary>
    static Vector2 WayOut(Area area, Area cover)
    {
        Vector2[] ways =
        [
            new(cover.Max.X - area.Min.X, 0), new(cover.Min.X - area.Max.X, 0),
            new(0, cover.Max.Y - area.Min.Y), new(0, cover.Min.Y - area.Max.Y),
        ];
        return ways.MinBy(way => way.Length());
    }
}

/// <summary>Whether the map is seen from straight above or at a slant.</summary>
public enum MapCameraState
{
    Ortho = 0,
    Perspective = 1,
}
