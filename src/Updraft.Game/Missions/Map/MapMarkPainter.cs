using Updraft.Engine.UI;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Missions.Map;

/// <summary>Gives each mark its form, place and size, and draws them in their order.</summary>
sealed class MapMarkPainter(MapMarks marks)
{
    const float HighlightedExtraSize = 0.8f;

    /// <summary>On the slanted map a mark gains the range over this on its way up the view, so that far ones stay readable.</summary>
    const float RangeToGrowthDivider = 6;

    /// <summary>The metres by which arrows on the flat map stay inside its range.</summary>
    const float FlatArrowBorder = 2;

    // The slanted map's round field of view, and how far inside it the arrows ride, in viewport units.
    const float ViewportRadius = 0.5f;
    const float SlantedArrowBorder = 0.05f;

    /// <summary>Arrows on the slanted map are as big as they would be this many metres nearer than the range.</summary>
    const float SlantedArrowLift = 5;

    static readonly Vector2 ViewportCenter = new(0.5f);
    static readonly Rect Viewport = new(Vector2.Zero, Vector2.One);

    readonly List<(float Order, SketchStamp Stamp)> ordered = [];
    MapCanvas canvas = null!;
    MapLens lens;
    Vector3 centre;

    public void Draw(MapCanvas canvas, MapLens lens, Vector3 centre)
    {
        (this.canvas, this.lens, this.centre) = (canvas, lens, centre);
        ordered.Clear();
        foreach (var mark in marks.All)
        {
            mark.DrawnArea = null;
            if (!marks.HidedIconTypes.Contains(mark.Type))
                Place(mark);
        }

        canvas.Marks.Clear();
        foreach (var (_, stamp) in ordered)
            canvas.Marks.AddStamp(stamp);
    }

    void Place(MapMark mark)
    {
        var seen = lens.ToViewport(mark.Position);
        var state = GetMarkState(mark, seen);
        var sprite = mark.SpritePack.SpriteFor(state);
        var (point, degrees) = state == SpriteState.Arrow ? ArrowPose(mark, seen) : (seen, mark.Rotation.ToEuler().Y - lens.Yaw);

        var size = new Vector2(GetMarkScale(sprite, point.Y) * mark.Pulse) / lens.SpanAt(point.Z);
        var area = Rect.Around(point.AsVector2(), size);
        if (!area.Overlaps(Viewport))
            return;

        mark.DrawnArea = area;
        var stamp = new SketchStamp(sprite.Sprite, area.Center, size.Y, sprite.CanRotate ? degrees : 0, mark.AdvanceColor(sprite));
        Insert(state == SpriteState.Arrow ? 0 : mark.SpritePack.OrderValue, stamp);
    }

    SpriteState GetMarkState(MapMark mark, Vector3 seen)
    {
        bool isOutside = lens.IsSlanted
            ? Vector2.Distance(seen.AsVector2(), ViewportCenter) >= ViewportRadius
            : Vector3.Distance(centre, mark.Position) > lens.Range;
        if (isOutside && canvas.DrawArrowsWhenOffscreen && mark.SpritePack.ArrowWhenOffscreen)
            return SpriteState.Arrow;

        return mark.ID != RuntimeIds.None && mark.ID == marks.HighlitedMarkID ? SpriteState.HighlightedIcon : SpriteState.Icon;
    }

    (Vector3 Point, float Degrees) ArrowPose(MapMark mark, Vector3 seen)
    {
        if (!lens.IsSlanted)
        {
            var direction = (mark.Position - centre).Normalized();
            return (lens.ToViewport(centre + direction * (lens.Range - FlatArrowBorder)), direction.Heading());
        }

        var outwards = (seen.AsVector2() - ViewportCenter).Normalized();
        var point = ViewportCenter + outwards * (ViewportRadius - SlantedArrowBorder);
        return (new Vector3(point, lens.Range - SlantedArrowLift), outwards.AtHeight(0).Heading());
    }

    /// <summary>In metres.</summary>
    float GetMarkScale(MapSprite sprite, float viewportHeight)
    {
        float factor = 1 + sprite.AdditionalSizeFactor + (sprite.State == SpriteState.HighlightedIcon ? HighlightedExtraSize : 0);
        bool grows = lens.IsSlanted && sprite.State != SpriteState.Arrow && viewportHeight > 0 && viewportHeight <= 1;
        float growth = grows ? viewportHeight * lens.Range / RangeToGrowthDivider : 0;
        return lens.Range / canvas.RangeToMarkSizeDivider * factor + growth;
    }

    /// <summary>After all of the same order, so that overlapping marks never swap places.</summary>
    void Insert(float order, in SketchStamp stamp)
    {
        int index = ordered.Count;
        while (index > 0 && ordered[index - 1].Order > order)
            index--;

        ordered.Insert(index, (order, stamp));
    }
}
