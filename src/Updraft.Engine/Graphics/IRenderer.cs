namespace Updraft.Engine.Graphics;

/// <summary>Turns the scene into a picture.</summary>
public interface IRenderer
{
    /// <summary>The size of the picture in pixels.</summary>
    Vector2 ScreenSize { get; }

    void Draw();
}
