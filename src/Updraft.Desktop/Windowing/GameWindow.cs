using Raylib_cs;
using Silk.NET.OpenGL;
using SkiaSharp;
using Updraft.Desktop.Gpu;
using Updraft.Desktop.Rendering;
using Updraft.Engine.Graphics;
using Updraft.Engine.Input;

namespace Updraft.Desktop.Windowing;

/// <summary>The one window, which draws the game and hears its keys and mouse. It belongs to the thread that opened it.</summary>
public sealed class GameWindow : IRenderer, IDisposable
{
    const string Title = "Updraft";
    const int ResizePolls = 10;

    readonly GL gl;
    readonly SceneRenderer renderer;
    readonly Housekeeper housekeeper;
    readonly FramePacer? pacer;
    readonly bool isSoftware;
    readonly bool startsFullScreen;
    bool isRevealed;
    bool isFrameUnshown;

    /// <exception cref="WindowException">There is no display.</exception>
    public GameWindow(WindowSettings settings)
    {
        if (OperatingSystem.IsLinux())
            LinuxDesktop.Prepare();

        WindowLog.Attach();

        // Left to itself the library blocks while minimised, and the game could neither save nor hear a signal to quit.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow
            | ConfigFlags.AlwaysRunWindow | (settings.IsPaced ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(settings.Width, settings.Height, Title);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSettings.MinWidth, WindowSettings.MinHeight);
        WindowIcon.Apply();
        startsFullScreen = settings.IsFullScreen;

        gl = OpenGl.Connect();
        isSoftware = gl.IsSoftware();
        renderer = new SceneRenderer(gl);
        housekeeper = new Housekeeper(renderer);
        pacer = settings.IsPaced ? new FramePacer() : null;
        Input = new WindowInput();
    }

    public IInputSource Input { get; }

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public Vector2 ScreenSize => Vector2.Max(new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    /// <summary>The cost of the last frame's meshes.</summary>
    public FrameStatistics Statistics => renderer.Statistics;

    public void Draw()
    {
        if (!isRevealed)
            Reveal();
        housekeeper.TidyIfSceneIsNew();
        if (!Raylib.IsWindowMinimized())
            DrawAndShow();

        pacer?.Wait();
    }

    /// <summary>Asks the desktop for a new size, and gives it a moment to agree.</summary>
    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        for (var i = 0; i < ResizePolls; i++)
        {
            Thread.Sleep(10);
            Raylib.PollInputEvents();
            Raylib.SwapScreenBuffer();
        }
    }

    /// <summary>Draws the scene as it stands, shows it, and writes it to a PNG file.</summary>
    public void SavePicture(string path)
    {
        if (!isRevealed)
            Reveal();

        var format = new SKImageInfo((int)ScreenSize.X, (int)ScreenSize.Y, SKColorType.Rgba8888, SKAlphaType.Opaque);
        renderer.Draw(format.Width, format.Height);
        var pixels = renderer.ReadPixels();
        isFrameUnshown = false;
        Raylib.SwapScreenBuffer();

        using var image = SKImage.FromPixelCopy(format, pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        renderer.Dispose();
        gl.Dispose();
        Raylib.CloseWindow();
    }

    /// <summary>The first frame compiles shaders and paints fonts, so it is rehearsed unseen and the window never stands black.</summary>
    void Reveal()
    {
        isRevealed = true;
        renderer.Draw((int)ScreenSize.X, (int)ScreenSize.Y);
        renderer.FinishPicture();
        gl.Finish();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (startsFullScreen)
            Raylib.ToggleBorderlessWindowed();

        renderer.Draw((int)ScreenSize.X, (int)ScreenSize.Y);
        renderer.FinishPicture();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>
    /// Showing a frame waits for its last pixel. Software OpenGL is slow with those, so there a frame is shown only when the
    /// next is due: it is filled while the game works that one out, and smoothed while that one is culled.
    /// </summary>
    void DrawAndShow()
    {
        renderer.Draw((int)ScreenSize.X, (int)ScreenSize.Y, isFrameUnshown ? Raylib.SwapScreenBuffer : null);
        isFrameUnshown = isSoftware;
        if (isFrameUnshown)
        {
            gl.Flush();
            return;
        }

        renderer.FinishPicture();
        Raylib.SwapScreenBuffer();
    }
}
