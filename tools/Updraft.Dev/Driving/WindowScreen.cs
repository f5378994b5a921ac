using Updraft.Desktop.Windowing;
using Updraft.Engine.Graphics;

namespace Updraft.Dev.Driving;

/// <summary>The game's real window, which draws as fast as it can.</summary>
sealed class WindowScreen : IScreen
{
    readonly GameWindow window = new(new WindowSettings { IsPaced = false });

    public IRenderer Renderer => window;

    public void Resize(int width, int height) => window.Resize(width, height);

    public void Capture(string path) => window.SavePicture(path);

    public void Dispose() => window.Dispose();
}
