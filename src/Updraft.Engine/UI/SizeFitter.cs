using Updraft.Engine.UI.Layouts;

namespace Updraft.Engine.UI;

/// <summary>
/// Sizes a rectangle that hangs from anchors to its text or to the children of its layout. <see cref="UiRect.LayOutNow"/> does it
/// at once.
/// </summary>
public sealed class SizeFitter : UiComponent
{
    public bool FitsWidth { get; init; } = true;

    public bool FitsHeight { get; init; } = true;

    /// <summary>Content that wants to be wider wraps or shrinks instead.</summary>
    public float MaxWidth { get; init; } = float.PositiveInfinity;

    internal Vector2 FittedSize()
    {
        var size = Rect.AnchoredExtent;
        if (Rect.Part<IMeasurable>() is not { } content)
            return size;

        if (FitsWidth)
            size.X = Math.Min(MaxWidth, content.NaturalWidth());

        if (FitsHeight)
            size.Y = content.NaturalHeight(size.X);

        return size;
    }
}
