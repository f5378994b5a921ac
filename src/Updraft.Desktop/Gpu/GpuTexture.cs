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
        var repainted = source.TakeRepaintedRows();
        var (first, end) = version < 0 ? (0, source.Height) : repainted;
        version = source.Version;

        var rows = source.Pixels.AsSpan((first * source.Width * 4)..(end * source.Width * 4));
        var pixels = System.Buffers.ArrayPool<byte>.Shared.Rent(rows.Length);
        Pixels.Flip(rows, pixels, source.Width);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, source.Height - end, (uint)source.Width, (uint)(end - first),
            PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        System.Buffers.ArrayPool<byte>.Shared.Return(pixels);
        if (source.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}
