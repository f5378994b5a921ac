using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;
using Texture = Updraft.Engine.Graphics.Texture;

namespace Updraft.Desktop.Rendering;

/// <summary>Draws a frame with OpenGL: the cameras that have a texture, then those of the window.</summary>
sealed class SceneRenderer : IDisposable
{
    const int Samples = 4;

    /// <summary>Pictures of so many pixels fill the screen rather than dress a street, and are let go soon once unseen.</summary>
    const int ScreenFillingPixels = 1 << 21;

    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly SharedTextures sharedTextures;
    readonly MeshPainter meshes;
    readonly FlatPainter flats;
    readonly CanvasPainter canvases;
    readonly CameraStackPainter stacks;
    readonly IdleScenes? idleScenes;
    readonly List<Camera> cameras = [];
    readonly bool isSoftware;
    FrameBuffer window;
    FrameBuffer? multisampled;
    EdgeSmoother? smoother;

    public SceneRenderer(GL gl)
    {
        (this.gl, isSoftware) = (gl, gl.IsSoftware());
        textures = new GpuCache<Texture, GpuTexture>(
            texture => new GpuTexture(gl, texture), texture => texture.Width * texture.Height >= ScreenFillingPixels);
        sharedTextures = new SharedTextures(gl);
        meshes = new MeshPainter(gl, textures);
        flats = new FlatPainter(gl, textures);
        canvases = new CanvasPainter(gl, flats);
        stacks = new CameraStackPainter(gl, meshes, flats, canvases);
        idleScenes = isSoftware ? new IdleScenes(gl) : null;
        window = FrameBuffer.OfWindow(gl, 1, 1);
    }

    public FrameStatistics Statistics => meshes.Statistics;

    /// <summary>
    /// Draws a frame, first finishing the last one's picture. This one's may be left unfinished, as the last one's was:
    /// <see cref="FinishPicture"/> finishes it.
    /// </summary>
    /// <param name="showLastFrame">Called at the last moment at which the window still holds the previous picture.</param>
    public void Draw(int width, int height, Action? showLastFrame = null)
    {
        canvases.UploadPictures();
        FinishPicture();
        FitBuffers(width, height);
        sharedTextures.FollowQuality();
        meshes.BeginFrame();
        var onScreen = DrawIntoTextures(SortedCameras());
        var screen = DrawIntoWindow(onScreen, showLastFrame);
        canvases.DrawOver(screen);
        if (textures.EndFrame())
            idleScenes?.TidySoon();
        idleScenes?.TidyAfter(window);
    }

    /// <summary>Frees the textures that are not on show.</summary>
    public void Trim()
    {
        textures.Trim();
        idleScenes?.TidySoon();
    }

    /// <summary>Puts the last frame's whole picture in the window, and hands it to the fill threads.</summary>
    public void FinishPicture()
    {
        if (smoother is not { IsPending: true })
            return;

        smoother.SmoothInto(window);
        if (isSoftware)
            gl.Flush();
    }

    /// <summary>The last frame's red, green, blue and alpha bytes, with the top row first.</summary>
    public byte[] ReadPixels()
    {
        FinishPicture();
        return window.Read();
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable?[])[idleScenes, multisampled, smoother, stacks, flats, meshes, sharedTextures, textures])
            owned?.Dispose();
    }

    /// <summary>Grouped by texture with the window's last, and by depth within each group.</summary>
    ReadOnlySpan<Camera> SortedCameras()
    {
        static (bool, int, float, int) Order(Camera camera) =>
            (camera.Target == null, camera.Target?.GetHashCode() ?? 0, camera.Depth, camera.Object.Id);

        cameras.Clear();
        cameras.AddRange(RenderWorld.Cameras);
        cameras.Sort(static (a, b) => Order(a).CompareTo(Order(b)));
        return CollectionsMarshal.AsSpan(cameras);
    }

    /// <summary>Returns the cameras that are left for the window.</summary>
    ReadOnlySpan<Camera> DrawIntoTextures(ReadOnlySpan<Camera> sorted)
    {
        while (sorted is [{ Target: { } target }, ..])
        {
            var count = 1;
            while (count < sorted.Length && sorted[count].Target == target)
                count++;

            stacks.Draw(sorted[..count], textures[target].Canvas);
            sorted = sorted[count..];
        }

        return sorted;
    }

    /// <summary>Returns where the screen's canvases are to be drawn.</summary>
    FrameBuffer DrawIntoWindow(ReadOnlySpan<Camera> onScreen, Action? showLastFrame)
    {
        var smoothing = isSoftware ? Quality.Current.SoftwareSmoothing : Quality.Current.Smoothing;

        // The filter would blur the text of a menu that lies among the models.
        if (smoothing == EdgeSmoothing.Filtered && CanvasPainter.AnyFillsACamera)
            smoothing = EdgeSmoothing.Multisampled;

        // Only the menus need it without a graphics card, and it takes as much memory as eight pictures.
        if (smoothing != EdgeSmoothing.Multisampled && multisampled != null)
        {
            multisampled.Dispose();
            multisampled = null;
            idleScenes?.TidySoon();
        }

        switch (onScreen.IsEmpty ? EdgeSmoothing.None : smoothing)
        {
            case EdgeSmoothing.Multisampled:
                multisampled ??= FrameBuffer.Multisampled(gl, window.Width, window.Height, Samples);
                stacks.Draw(onScreen, multisampled, showLastFrame);
                multisampled.ResolveInto(window);
                return window;

            case EdgeSmoothing.Filtered:
                smoother ??= new EdgeSmoother(gl, window.Width, window.Height);
                stacks.Draw(onScreen, smoother.Canvas, showLastFrame);
                return smoother.BeginOverlay();

            default:
                stacks.Draw(onScreen, window, showLastFrame);
                return window;
        }
    }

    void FitBuffers(int width, int height)
    {
        if ((width, height) == (window.Width, window.Height))
            return;

        multisampled?.Dispose();
        smoother?.Dispose();
        (window, multisampled, smoother) = (FrameBuffer.OfWindow(gl, width, height), null, null);
        idleScenes?.TidySoon();
    }
}
