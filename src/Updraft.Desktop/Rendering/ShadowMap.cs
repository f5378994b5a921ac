using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>A copy between two maps must be of one format.</summary>
    public const InternalFormat DepthFormat = InternalFormat.DepthComponent16;

    readonly GL gl;
    readonly uint texture;
    readonly FrameBuffer buffer;

    public ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        gl.Select(TextureSlot.Shadows, TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, DepthFormat, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(TextureTarget.Texture2D, GLEnum.Linear, repeats: false);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        buffer = FrameBuffer.OverDepth(gl, texture, size);
    }

    public int Size => buffer.Width;

    /// <summary>Clears the map for drawing.</summary>
    public void Begin()
    {
        buffer.Bind();
        BeginDepthPass(gl, clears: true);
    }

    /// <summary>Starts the map as a copy of a square of another of the same depth format, from the given corner.</summary>
    public void BeginFrom(uint source, (int X, int Y) corner)
    {
        buffer.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, source);
        var (x, y, size) = (corner.X, corner.Y, Size);
        gl.BlitFramebuffer(x, y, x + size, y + size, 0, 0, size, size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
        buffer.Bind();
        BeginDepthPass(gl, clears: false);
    }

    public void End() => EndDepthPass(gl);

    /// <summary>Readies the bound buffer for casters. The bias pulls them towards the sun, so that no light leaks at their feet.</summary>
    public static void BeginDepthPass(GL gl, bool clears)
    {
        gl.SetBlending(Blending.Opaque);
        gl.DepthRange(0, 1);
        if (clears)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(0, -2);
    }

    public static void EndDepthPass(GL gl) => gl.Disable(EnableCap.PolygonOffsetFill);

    public void Dispose()
    {
        buffer.Dispose();
        gl.DeleteTexture(texture);
    }
}
