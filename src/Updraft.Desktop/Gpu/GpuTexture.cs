/*
 * Keeps one texture on the graphics card in step with its source picture. The constructor reserves
 * storage without filling it; the pixels come when binding finds that the source's version has
 * moved on, and go up in strips of rows turned upside down. A render texture skips that path, as
 * its content is drawn through the canvas, which is made on first use.
 */
using System.Buffers;
using Silk.NET.OpenGL;
using Updraft.Engine.Graphics;
using Texture = Updraft.Engine.Graphics.Texture;

namespace Updraft.Desktop.Gpu;

/// <summary>A texture on the graphics card. It follows its source's repaints, and a render texture can be drawn into.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const int RowsAtOnce = 64;

    readonly GL gl;
    readonly Texture source;
    readonly uint handle;
    readonly bool hasDepth;
    FrameBuffer? canvas;
    /// <summary>
    /// Negative until the first upload, which therefore takes every row.
    /// </summary>
    int version = -1;

    /// <param name="hasDepth">Whether drawing into it tests depth: only a layer drawn flat over the screen does without.</param>
    public GpuTexture(GL gl, Texture source, bool hasDepth = true)
    {
        (this.gl, this.source, this.hasDepth) = (gl, source, hasDepth);
        handle = gl.GenTexture();
        gl.Select(TextureSlot.Picture, TextureTarget.Texture2D, handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)source.Width, (uint)source.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.SetSampling(TextureTarget.Texture2D, source.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear, source.Repeats);
    }

    public FrameBuffer Canvas => canvas ??= FrameBuffer.Over(gl, handle, source.Width, source.Height, hasDepth);

    int RowBytes => source.Width * 4;

    public void Bind(TextureSlot slot = TextureSlot.Picture)
    {
        gl.Select(slot, TextureTarget.Texture2D, handle);
        // Uploading writes to the texture bound on the active unit, so it has to follow the
        // selection above.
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

        using var pixels = source.OpenPixels();
        if (first > 0)
            pixels.Position = first * RowBytes;
        for (var top = first; top < end; top += RowsAtOnce)
            UploadRows(pixels, top, Math.Min(RowsAtOnce, end - top));

        if (source.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>The source has its top row first, and OpenGL wants the lowest first.</summary>
    void UploadRows(Stream pixels, int top, int count)
    {
        // The rented array may be longer than asked, but only count rows are filled and sent. The
        // first row read lands last in the strip: with a height of 256, top 64 and count 64, it
        // goes in at y = 256 - 64 - 64 = 128.
        var strip = ArrayPool<byte>.Shared.Rent(count * RowBytes);
        for (var row = count - 1; row >= 0; row--)
            pixels.ReadExactly(strip, row * RowBytes, RowBytes);
        gl.TexSubImage2D<byte>(
            TextureTarget.Texture2D, 0, 0, source.Height - top - count, (uint)source.Width, (uint)count,
            PixelFormat.Rgba, PixelType.UnsignedByte, strip);
        ArrayPool<byte>.Shared.Return(strip);
    }
}
