using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>
/// Softens the stair steps of a finished picture, for a fraction of what multisampling costs without a graphics card, and lays
/// the screen's UI over it.
/// </summary>
/// <remarks>
/// Reading a picture makes software OpenGL wait until every triangle in it is filled. So the picture is smoothed only when the
/// next frame begins, after the fill threads have had that frame's simulation to finish it, and the UI, which must lie over
/// the smoothed picture but be drawn while it is that frame's own, waits on a layer of its own until then.
/// </remarks>
sealed class EdgeSmoother : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly GpuTexture rough;
    readonly GpuTexture overlay;
    readonly uint emptyArray;

    public EdgeSmoother(GL gl, int width, int height)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Edges", "Edges");
        rough = new GpuTexture(gl, new RenderTexture(width, height));
        overlay = new GpuTexture(gl, new RenderTexture(width, height), hasDepth: false);
        emptyArray = gl.GenVertexArray();
    }

    /// <summary>Where the rough picture is to be drawn.</summary>
    public FrameBuffer Canvas => rough.Canvas;

    /// <summary>Whether a picture and its UI wait to be smoothed into the window.</summary>
    public bool IsPending { get; private set; }

    /// <summary>Returns the UI's layer, cleared, to draw the screen's canvases on; the picture is then pending.</summary>
    public FrameBuffer BeginOverlay()
    {
        var layer = overlay.Canvas;
        layer.Bind();
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        IsPending = true;
        return layer;
    }

    /// <summary>Smooths the pending picture into the target, with its UI over it.</summary>
    public void SmoothInto(FrameBuffer target)
    {
        IsPending = false;
        target.Bind();
        overlay.Bind(TextureSlot.Overlay);
        rough.Bind();
        program.Use();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.ScissorTest);
        gl.CoverView(emptyArray);
    }

    public void Dispose()
    {
        program.Dispose();
        rough.Dispose();
        overlay.Dispose();
        gl.DeleteVertexArray(emptyArray);
    }
}
