using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    readonly GL gl;
    readonly uint texture;
    readonly FrameBuffer buffer;

    public ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        texture = gl.GenTexture();
        gl.Select(TextureSlot.Shadows, TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.SetSampling(TextureTarget.Texture2D, GLEnum.Linear, repeats: false);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        buffer = FrameBuffer.OverDepth(gl, texture, size);
    }

    public int Size => buffer.Width;

    /// <summary>Clears the map for drawing. The bias pulls casters towards the sun, so that no light leaks at their feet.</summary>
    public void Begin()
    {
        buffer.Bind();
        gl.SetBlending(Blending.Opaque);
        gl.DepthRange(0, 1);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(0, -2);
    }

    public void End() => gl.Disable(EnableCap.PolygonOffsetFill);

    public void Dispose()
    {
        buffer.Dispose();
        gl.DeleteTexture(texture);
    }
}
