using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI;

namespace Updraft.Desktop.Rendering;

/// <summary>Draws the UI's canvases: some among what a camera sees, the rest over the finished picture.</summary>
sealed class CanvasPainter(GL gl, FlatPainter flats)
{
    public static bool AnyFillsACamera
    {
        get
        {
            foreach (var canvas in UiSystem.Canvases)
            {
                if (canvas.ShownIn == CanvasSpace.Camera)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Brings the canvases' pictures up to date on the graphics card, glyphs that are new to the atlas among them. Software
    /// OpenGL makes a change to a picture wait until all the work handed over before it is filled, so it is made before the
    /// frame hands over any.
    /// </summary>
    public void UploadPictures()
    {
        foreach (var canvas in UiSystem.Canvases)
        {
            foreach (var batch in canvas.Draw().Batches)
                flats.Upload(batch.Texture);
        }
    }

    /// <summary>Draws the canvases that fill a camera's view, or those that stand in the world on its layers.</summary>
    public void DrawSeenBy(Camera camera, CanvasSpace space)
    {
        foreach (var canvas in UiSystem.Canvases)
        {
            var isSeen = space == CanvasSpace.Camera ? canvas.Camera == camera : camera.Layers.Contains(canvas.Object.Layer);
            if (isSeen && canvas.ShownIn == space)
                Draw(canvas, canvas.PixelsToWorld * camera.ViewProjection, testsDepth: true);
        }
    }

    public void DrawOver(FrameBuffer window)
    {
        var pixelsToClip = Matrix4x4.CreateScale(2f / window.Width, 2f / window.Height, 1) * Matrix4x4.CreateTranslation(-1, -1, 0);
        window.Bind();
        foreach (var canvas in UiSystem.Canvases)
        {
            if (canvas.ShownIn == CanvasSpace.Screen)
                Draw(canvas, pixelsToClip, testsDepth: false);
        }
    }

    void Draw(Canvas canvas, Matrix4x4 matrix, bool testsDepth)
    {
        var list = canvas.Draw();
        flats.Begin(matrix, testsDepth);
        foreach (var batch in list.Batches)
        {
            // Only the pixels of a canvas that fills the screen are the window's own.
            CutTo(canvas.ShownIn == CanvasSpace.World ? null : batch.Clip);
            flats.Draw(list.Vertices.Slice(batch.FirstVertex, batch.VertexCount), batch.Texture);
        }

        CutTo(null);
    }

    void CutTo(Rect? clip)
    {
        gl.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        var corner = Vector2.Round(area.Min);
        var size = Vector2.Max(Vector2.Round(area.Max) - corner, Vector2.Zero);
        gl.Scissor((int)corner.X, (int)corner.Y, (uint)size.X, (uint)size.Y);
    }
}
