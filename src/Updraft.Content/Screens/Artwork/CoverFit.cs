using Updraft.Engine.UI;

namespace Updraft.Content.Screens.Artwork;

/// <summary>Enlarges a picture, undistorted, when the canvas is wider or taller than it.</summary>
sealed class CoverFit : UiComponent
{
    public required Vector2 Smallest { get; init; }

    protected override void OnEnable()
    {
        base.OnEnable();
        Rect.Size = Smallest;
    }

    protected override void OnFrame()
    {
        var needed = Rect.RootCanvas!.Rect.Extent / Smallest;
        Rect.Size = Smallest * MathF.Max(1, MathF.Max(needed.X, needed.Y));
    }
}
