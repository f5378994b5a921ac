/*
 * Flattens a tree of UI objects into one list of placements per canvas. Visit walks depth first,
 * parents before children, handing down a placement by value, so siblings cannot affect each
 * other. Within works in a rectangle's own effects before Showing records its graphic. The
 * recorded placements then answer sight and pointer tests by themselves.
 */
namespace Updraft.Engine.UI;

/// <summary>Where and how one graphic appears on its canvas, with all that its ancestors do to it worked in.</summary>
/// <param name="Area">The graphic's rectangle in its own space.</param>
/// <param name="Clip">In canvas pixels.</param>
readonly record struct Placement(Graphic Graphic, Rect Area, Matrix3x2 ToPixels, Rect Clip, float Opacity, bool BlocksPointer)
{
    public static readonly Rect Unclipped = new Rect(new Vector2(-1e6f), new Vector2(1e6f));

    /// <summary>Refills the placements of a root canvas and of the canvases inside it.</summary>
    public static void Collect(Canvas root) =>
        Visit(root.Transform, root, new Placement(null!, default, root.ToPixels, Unclipped, 1, true));

    /// <summary>
    /// Only the centre counts, so a graphic scrolled more than halfway out of its clip is not in
    /// sight.
    /// </summary>
    public bool IsInSight => Opacity > 0 && Clip.Contains(Vector2.Transform(Area.Center, ToPixels));

    /// <summary>
    /// Ignores opacity. A matrix without an inverse, as from a scale of 0, catches nothing.
    /// </summary>
    public bool Catches(Vector2 point) =>
        BlocksPointer && Clip.Contains(point) && Matrix3x2.Invert(ToPixels, out var toLocal)
        && Area.Contains(Vector2.Transform(point, toLocal));

    static void Visit(Transform transform, Canvas canvas, Placement inherited)
    {
        if (transform.Object.Find<UiRect>() is { } rect)
        {
            if (rect.Part<Canvas>() is { } own)
            {
                canvas = own;
                canvas.Placements.Clear();
                canvas.IsDrawListStale = true;
                // A nested canvas escapes the clips above it, but still inherits their matrix,
                // opacity and blocking.
                inherited = inherited with { Clip = Unclipped };
            }

            inherited = inherited.Within(rect);
            if (rect.Part<Graphic>() is { } graphic)
                canvas.Placements.Add(inherited.Showing(graphic));
        }

        foreach (var child in transform.Children)
        {
            // Row vectors put the child's own matrix first, then its ancestors'.
            if (child.Object.IsActiveSelf)
                Visit(child, canvas, inherited with { ToPixels = FlatMatrix.Of(child) * inherited.ToPixels });
        }
    }

    Placement Showing(Graphic graphic) => this with { Graphic = graphic, BlocksPointer = BlocksPointer && graphic.BlocksPointer };

    Placement Within(UiRect rect)
    {
        var area = rect.Area;
        var group = rect.Part<UiGroup>();
        // Opacities multiply: 0.5 inside 0.5 gives 0.25. A turned clipper clips to its upright
        // bounds.
        return this with
        {
            Area = area,
            Clip = rect.Part<Clipper>() is null ? Clip : Clip.Intersection(FlatMatrix.Enclose(area, ToPixels)),
            Opacity = Opacity * (group?.TotalOpacity ?? 1) * (rect.Part<Control>()?.Opacity ?? 1),
            BlocksPointer = BlocksPointer && (group?.BlocksPointer ?? true),
        };
    }
}
