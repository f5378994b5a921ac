using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>
/// Softens the stair steps of a finished picture, for a fraction of what multisampling costs without a graphics
/// card.
/// </summary>
sealed class EdgeSmoother : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly GpuTexture rough;
    readonly GpuTexture smooth;
    readonly uint emptyArray;

    public EdgeSmoother(GL gl, int width, int height)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Edges", "Edges");
        gl.Uniform2(program.Locate("uPixelSize"), 1f / width, 1f / height);
        (rough, smooth) =
            (new GpuTexture(gl, new RenderTexture(width, height)), new GpuTexture(gl, new RenderTexture(width, height)));
        emptyArray = gl.GenVertexArray();
    }

    public FrameBuffer Canvas => rough.Canvas;

    /// <summary>Call before drawing what is to be smoothed into the <see cref="Canvas"/>.</summary>
    public void Begin() => Canvas.DrawInto(rough.Handle);

    /// <summary>Smooths the canvas and keeps its depth, so that what must stay sharp can be drawn into it afterwards.</summary>
    public void Apply()
    {
        Canvas.DrawInto(smooth.Handle);
        rough.Bind();
        program.Use();
        gl.Disable(EnableCap.DepthTest);
        gl.CoverView(emptyArray);
    }

    public void Dispose()
    {
        program.Dispose();
        rough.Dispose();
        smooth.Dispose();
        gl.DeleteVertexArray(emptyArray);
    }
}
