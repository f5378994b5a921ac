using Updraft.Engine.UI.Layouts;

namespace Updraft.Engine.UI;

/// <summary>
/// Sizes a rectangle to its text or to the children of its layout, on each axis where it neither has a size nor stretches.
/// <see cref="UiRect.LayOutNow"/> does it at once.
/// </summary>
public sealed class SizeFitter : UiComponent
{
    /// <summary>Content that wants to be wider wraps or shrinks instead.</summary>
    public float MaxWidth { get; set => Set(ref field, value); } = float.PositiveInfinity;

    internal Vector2 FittedSize()
    {
        var size = Rect.AnchoredExtent;
        if (Rect.AnchorMin.X == Rect.AnchorMax.X)
            size.X = Math.Min(MaxWidth, LayoutPass.WantedWidth(Rect));

        if (Rect.AnchorMin.Y == Rect.AnchorMax.Y)
            size.Y = LayoutPass.WantedHeight(Rect, size.X);

        return size;
    }
}
