/*
 * Streams triangles through one vertex buffer, which each draw refills. Begin sets the program,
 * matrix and OpenGL state, and the Draw calls after it rely on them until something else changes
 * them; DrawShape does both for one renderer, gathering its triangles in a list that is reused
 * between calls. The texture cache comes from the caller, and Dispose leaves it alone.
 */
using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;
using Texture = Updraft.Engine.Graphics.Texture;

namespace Updraft.Desktop.Rendering;

/// <summary>Draws unlit triangles that change every frame: sprites, lines, particles and screens.</summary>
sealed class FlatPainter : IDisposable
{
    readonly GL gl;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly ShaderProgram program;
    readonly TriangleList shape = new();
    readonly uint array;
    readonly uint buffer;
    readonly int matrixUniform;
    readonly int colorUniform;
    readonly int hazedUniform;

    public unsafe FlatPainter(GL gl, GpuCache<Texture, GpuTexture> textures)
    {
        (this.gl, this.textures) = (gl, textures);
        program = new ShaderProgram(gl, "Flat", "Flat");
        (matrixUniform, colorUniform, hazedUniform) = (program.Locate("uMatrix"), program.Locate("uColor"), program.Locate("uHazed"));
        (array, buffer) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array records each attribute together with the buffer bound at that moment,
        // so both are bound before the layout is described.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        new VertexLayout(gl, sizeof(FlatVertex), firstLocation: 0).Floats(3).Floats(2).Fractions(4);
    }

    /// <summary>Prepares for <see cref="Draw"/>, with a matrix from the vertices into clip space.</summary>
    public unsafe void Begin(Matrix4x4 matrix, bool testsDepth, Blending blending = Blending.Alpha)
    {
        program.Use();
        gl.UniformMatrix4(matrixUniform, 1, false, (float*)&matrix);
        // Uniforms keep their values between draws, so the tint and haze that an earlier DrawShape
        // set are put back here.
        gl.Uniform4(colorUniform, Vector4.One);
        gl.Uniform1(hazedUniform, 0f);
        gl.SetBlending(blending);
        gl.Switch(EnableCap.DepthTest, testsDepth);
        gl.Disable(EnableCap.CullFace);
    }

    public void Draw(ReadOnlySpan<FlatVertex> triangles, Texture? texture)
    {
        if (triangles.IsEmpty)
            return;

        Upload(texture);
        gl.BindVertexArray(array);
        // Binding the vertex array does not restore this binding, and BufferData writes to
        // whichever buffer is bound here.
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, triangles, BufferUsageARB.StreamDraw);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)triangles.Length);
    }

    /// <summary>Brings the texture's copy on the graphics card up to date, and binds it.</summary>
    public void Upload(Texture? texture) => textures[texture ?? Texture.White].Bind();

    public void DrawShape(ShapeRenderer renderer, Blending blending, Camera camera)
    {
        shape.Clear();
        renderer.Draw(shape, camera.Viewpoint);
        if (shape.Vertices.IsEmpty)
            return;

        // Begin must come before the two uniforms below: it makes the program current, and it
        // would reset both.
        Begin(camera.ViewProjection, !renderer.Material.IgnoresDepth, blending);
        gl.Uniform4(colorUniform, renderer.Parameter(MaterialKey.Color, Vector4.One));
        gl.Uniform1(hazedUniform, renderer.IsHazed ? 1f : 0f);
        Draw(shape.Vertices, shape.Texture ?? renderer.Material.Texture);
    }

    public void Dispose()
    {
        program.Dispose();
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(buffer);
    }
}
