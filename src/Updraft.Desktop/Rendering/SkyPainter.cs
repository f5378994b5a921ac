/*
 * Covers the camera's whole view using one of two builds of the same shader program. Both are
 * built up front, so a change of shader detail only picks the other. Depth testing keeps the sky
 * off what is already drawn, so Draw belongs after the solid scene.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>Fills whatever the scene has left uncovered with sky.</summary>
sealed class SkyPainter : IDisposable
{
    readonly GL gl;
    readonly SkyShader litClouds;
    readonly SkyShader flatClouds;
    readonly uint emptyArray;

    public SkyPainter(GL gl)
    {
        this.gl = gl;
        (litClouds, flatClouds) = (new SkyShader(gl, "LIT_CLOUDS"), new SkyShader(gl));
        emptyArray = gl.GenVertexArray();
    }

    public void Draw(Camera camera)
    {
        var (view, half) = (camera.Viewpoint, camera.HalfViewAt(1));
        // With right and up scaled to half the view's size at distance 1, forward + x * right + y
        // * up spans the view for x and y from -1 to 1.
        ReadOnlySpan<Vector3> axes = [view.Forward, view.Right * half.X, view.Up * half.Y];
        var shader = Quality.ShaderDetail >= Quality.LitCloudDetail ? litClouds : flatClouds;
        shader.Program.Use();
        gl.Uniform3(shader.Axes, MemoryMarshal.Cast<Vector3, float>(axes));
        gl.Enable(EnableCap.DepthTest);
        gl.CoverView(emptyArray);
    }

    public void Dispose()
    {
        litClouds.Program.Dispose();
        flatClouds.Program.Dispose();
        gl.DeleteVertexArray(emptyArray);
    }

    sealed class SkyShader
    {
        public SkyShader(GL gl, params string[] switches)
        {
            Program = new ShaderProgram(gl, "Sky", "Sky", switches);
            Axes = Program.Locate("uAxes");
        }

        public ShaderProgram Program { get; }

        public int Axes { get; }
    }
}
