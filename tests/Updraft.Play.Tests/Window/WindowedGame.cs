/*
 * Joins a real window to a game loop, as its renderer and its input, for tests that run frames by
 * hand. The constructor runs one frame, so a test starts with a game already under way.
 */
using System.Diagnostics;
using SkiaSharp;
using Updraft.Desktop.Windowing;
using Updraft.Engine.Hosting;

namespace Updraft.Play.Tests.Window;

/// <summary>An empty game in the real window, with the real keys and mouse.</summary>
sealed class WindowedGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public WindowedGame()
    {
        Loop = new GameLoop(new Host { Renderer = Window, Input = Window.Input });
        Loop.RunFrame();
    }

    public GameWindow Window { get; } = new(new WindowSettings(640, 360) { IsPaced = false });

    public GameLoop Loop { get; }

    public void RunUntil(Func<bool> condition, string failure)
    {
        // The condition is checked before each frame, so none runs if it already holds, and the
        // last frame's input is still there to read afterwards.
        for (var waited = Stopwatch.StartNew(); !condition(); Loop.RunFrame())
            Assert.True(waited.Elapsed < Patience, failure);
    }

    public SKBitmap TakePicture()
    {
        var path = Path.GetTempFileName();
        Loop.Simulate();
        Window.SavePicture(path);
        var picture = SKBitmap.Decode(path);
        File.Delete(path);
        return picture;
    }

    public void Dispose()
    {
        // The loop goes first, since its host draws to the window and reads input from it.
        Loop.Dispose();
        Window.Dispose();
    }
}
