using Updraft.Engine.Graphics;
using Updraft.Engine.Hosting;
using Updraft.Engine.Input;
using Updraft.Engine.UI;

namespace Updraft.Engine.Tests.UI;

/// <summary>A running game with one canvas on a 1920 x 1080 screen, where a canvas unit is a pixel.</summary>
public abstract class CanvasFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(960, 540);

    protected CanvasFixture()
    {
        Game = new GameLoop(new Host { Input = Input, Renderer = Screen });
        Canvas = new SceneObject("Canvas").Add(new Canvas());
    }

    protected ScriptedInput Input { get; } = new();

    protected NullRenderer Screen { get; } = new() { ScreenSize = new Vector2(1920, 1080) };

    protected GameLoop Game { get; }

    protected Canvas Canvas { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, found {actual}");

    protected UiRect Box(float width, float height, UiComponent? parent = null, string name = "Box") =>
        (parent ?? Canvas).Object.AddChild(name).Add(new UiRect { Size = new Vector2(width, height) });

    /// <summary>A box that catches the pointer.</summary>
    protected UiRect Solid(float width, float height, UiComponent? parent = null, string name = "Solid") =>
        Box(width, height, parent, name).Object.Add(new Image { BlocksPointer = true }).Rect;

    protected void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Game.RunFrame();
    }

    /// <summary>Presses the mouse at the first point, moves it through the others and lets go.</summary>
    protected void Stroke(params Vector2[] points)
    {
        Input.Press(Key.MouseLeft);
        foreach (var point in points)
        {
            Input.PointAt(point);
            Frames();
        }

        Input.Release(Key.MouseLeft);
        Frames();
    }
}
