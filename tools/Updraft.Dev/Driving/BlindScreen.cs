/*
 * Stands in for a window where nothing is drawn: resizing only tells the null renderer its new
 * size, and asking for a picture throws.
 */
using Updraft.Engine.Graphics;

namespace Updraft.Dev.Driving;

/// <summary>A screen with a size and no picture.</summary>
sealed class BlindScreen : IScreen
{
    readonly NullRenderer renderer = new();

    public IRenderer Renderer => renderer;

    public void Resize(int width, int height) => renderer.ScreenSize = new Vector2(width, height);

    public void Capture(string path) => throw new InvalidOperationException("A blind screen has no picture.");

    public void Dispose()
    {
    }
}
