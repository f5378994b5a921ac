using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>Fills whatever the scene has left uncovered with sky.</summary>
sealed class SkyPainter : IDisposable
{
    readonly GL gl;
    readonly ShaderProgram program;
    readonly uint emptyArray;
    readonly int axesUniform;

    public SkyPainter(GL gl)
    {
        this.gl = gl;
        program = new ShaderProgram(gl, "Sky", "Sky");
        axesUniform = program.Locate("uAxes");
        emptyArray = gl.GenVertexArray();
    }

    public void Draw(Camera camera)
    {
        var (view, half) = (camera.Viewpoint, camera.HalfViewAt(1));
        ReadOnlySpan<Vector3> axes = [view.Forward, view.Right * half.X, view.Up * half.Y];
        program.Use();
        gl.Uniform3(axesUniform, MemoryMarshal.Cast<Vector3, float>(axes));
        gl.Enable(EnableCap.DepthTest);
        gl.CoverView(emptyArray);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(emptyArray);
    }
}
