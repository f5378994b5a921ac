namespace Updraft.Engine.Graphics;

/// <summary>Draws nothing, on a screen of any size.</summary>
public sealed class NullRenderer : IRenderer
{
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    public void Draw()
    {
    }
}
