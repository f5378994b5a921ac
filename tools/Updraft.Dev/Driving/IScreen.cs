using Updraft.Engine.Graphics;

namespace Updraft.Dev.Driving;

/// <summary>What a driven game is shown on.</summary>
public interface IScreen : IDisposable
{
    IRenderer Renderer { get; }

    void Resize(int width, int height);

    /// <summary>Draws the game as it stands and saves the picture as a PNG.</summary>
    void Capture(string path);
}
