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
    readonly uint emptyArray;

    public EdgeSmoother(GL gl, int width, int height)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Edges", "Edges");
        rough = new GpuTexture(gl, new RenderTexture(width, height));
        emptyArray = gl.GenVertexArray();
    }

    /// <summary>Where the rough picture is to be drawn.</summary>
    public FrameBuffer Canvas => rough.Canvas;

    public void SmoothInto(FrameBuffer target)
    {
        target.Bind();
        rough.Bind();
        program.Use();
        gl.Disable(EnableCap.DepthTest);
        gl.CoverView(emptyArray);
    }

    public void Dispose()
    {
        program.Dispose();
        rough.Dispose();
        gl.DeleteVertexArray(emptyArray);
    }
}
