namespace Updraft.Engine.UI.Layouts;

/// <summary>
/// Sizes and positions a tree of rectangles from the top down. Widths are settled first, since texts wrap to them.
/// </summary>
static class LayoutPass
{
    public static void Run(UiRect rect)
    {
        if (rect.IgnoresLayout || rect.Parent?.Part<Layout>() is null)
            rect.Hang(rect.Part<SizeFitter>()?.FittedSize());

        rect.Part<Layout>()?.Arrange();
        rect.Part<ILayoutFollower>()?.FollowLayout();
        RunBelow(rect.Transform);
    }

    /// <summary>The width that a rectangle asks of a layout: its own, or else its content's.</summary>
    public static float WantedWidth(UiRect rect) => rect.Size.X > 0 ? rect.Size.X : rect.Part<IMeasurable>()?.NaturalWidth() ?? 0;

    public static float WantedHeight(UiRect rect, float width) =>
        rect.Size.Y > 0 ? rect.Size.Y : rect.Part<IMeasurable>()?.NaturalHeight(width) ?? 0;

    static void RunBelow(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (!child.Object.IsActiveSelf)
                continue;

            if (child.Object.Find<UiRect>() is { } rect)
                Run(rect);
            else
                RunBelow(child);
        }
    }
}
