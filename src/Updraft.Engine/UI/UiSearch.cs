namespace Updraft.Engine.UI;

/// <summary>Something found on screen.</summary>
/// <param name="Object">The control, where a text on a control was asked for.</param>
/// <param name="Point">Its middle, in screen pixels from the lower left.</param>
/// <param name="IsCovered">Whether a press there would land on something else that blocks the pointer.</param>
public readonly record struct UiSighting(SceneObject Object, Vector2 Point, bool IsCovered)
{
    public bool IsEnabled => Object.Find<Control>() is not { IsInteractable: false };
}

/// <summary>Reads the screen as a player does, for scripts that play the game.</summary>
public static class UiSearch
{
    /// <summary>The labels that can be seen, back to front.</summary>
    public static IEnumerable<Label> Labels => Visible().OfType<Label>().Where(label => label.Text.Length > 0);

    /// <summary>
    /// The uppermost shown object of this name or, ignoring case, with this text; an uncovered one if there is any.
    /// </summary>
    public static UiSighting? Find(string nameOrText)
    {
        var withText = Labels
            .Where(label => label.Text.Equals(nameOrText, StringComparison.OrdinalIgnoreCase))
            .Select(label => (Rect: (label.Object.FindInParents<Control>() ?? (UiComponent)label).Rect, Shown: label.Rect));
        var named = Visible()
            .SelectMany(graphic => WithAncestors(graphic.Rect))
            .Where(rect => rect.Object.Name == nameOrText)
            .Select(rect => (Rect: rect, Shown: rect));

        return withText.Concat(named).Distinct().Reverse()
            .Select(match => Sight(match.Rect, match.Shown.ScreenCentre))
            .OrderBy(sighting => sighting.IsCovered)
            .Cast<UiSighting?>()
            .FirstOrDefault();
    }

    static UiSighting Sight(UiRect rect, Vector2 point)
    {
        // A plain label lets the pointer through to its own panel, which does not cover it.
        var hit = UiSystem.ObjectAt(point);
        bool isCovered = hit is not null && !hit.Transform.IsWithin(rect.Transform) && IsInFront(hit, rect);
        return new UiSighting(rect.Object, point, isCovered);
    }

    static bool IsInFront(SceneObject hit, UiRect rect) => Placements()
        .SkipWhile(placement => !placement.Graphic.Transform.IsWithin(rect.Transform))
        .Any(placement => placement.Graphic.Object == hit);

    static IEnumerable<UiRect> WithAncestors(UiRect? rect)
    {
        for (; rect is not null; rect = rect.Parent)
            yield return rect;
    }

    static IEnumerable<Graphic> Visible() => Placements()
        .Where(placement => placement.IsInSight)
        .Select(placement => placement.Graphic);

    static List<Placement> Placements()
    {
        UiSystem.Settle();
        var placements = new List<Placement>();
        foreach (var canvas in UiSystem.Canvases.ToArray().Where(canvas => canvas.ShownIn != CanvasSpace.World))
        {
            canvas.Root.Flatten();
            placements.AddRange(canvas.Placements);
        }

        return placements;
    }
}
