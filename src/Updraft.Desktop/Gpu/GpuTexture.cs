using Silk.NET.OpenGL;
using Updraft.Engine.Graphics;
using Texture = Updraft.Engine.Graphics.Texture;

namespace Updraft.Desktop.Gpu;

/// <summary>A texture on the graphics card. It follows its source's repaints, and a render texture can be drawn into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    readonly GL gl;
    readonly Texture source;
    readonly uint handle;
    FrameBuffer? canvas;
    int version = -1;

    public GpuTexture(GL gl, Texture source)
    {
        (this.gl, this.source) = (gl, source);
        handle = gl.GenTexture();
        gl.Select(TextureSlot.Picture, TextureTarget.Texture2D, handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(TextureTarget.Texture2D, source.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear, source.Repeats);
    }

    public FrameBuffer Canvas => canvas ??= FrameBuffer.Over(gl, handle, source.Width, source.Height);

    public void Bind()
    {
        gl.Select(TextureSlot.Picture, TextureTarget.Texture2D, handle);
        if (version != source.Version && source is not RenderTexture)
            Upload();
    }

    public void Dispose()
    {
        canvas?.Dispose();
        gl.DeleteTexture(handle);
    }

    void Upload()
    {
        version = source.Version;
        var pixels = System.Buffers.ArrayPool<byte>.Shared.Rent(source.Pixels.Length);
        Pixels.Flip(source.Pixels, pixels, source.Width);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, 0, (uint)source.Width, (uint)source.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        System.Buffers.ArrayPool<byte>.Shared.Return(pixels);
        if (source.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
