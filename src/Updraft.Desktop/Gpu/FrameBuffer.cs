/*
 * Wraps an OpenGL framebuffer together with its size and sample count. The factories create the
 * handle, and the constructor binds it, so the attachment calls that follow act on the new buffer.
 * Drawing starts with Bind; a multisampled picture must go through ResolveInto before Read can
 * fetch it from the target. All of this changes the context's current binding, so calls must come
 * on the thread that owns the context.
 */
using Silk.NET.OpenGL;

namespace Updraft.Desktop.Gpu;

/// <summary>Something to draw into: the window, a texture, a multisampled stand-in for either, or a shadow map.</summary>
sealed class FrameBuffer : IDisposable
{
    readonly GL gl;
    readonly uint handle;
    /// <summary>
    /// Holds only the renderbuffers made by Attach, which Dispose deletes. Textures passed to the
    /// factories stay the caller's to delete.
    /// </summary>
    readonly List<uint> storage = [];

    FrameBuffer(GL gl, uint handle, int width, int height, int samples = 1)
    {
        (this.gl, this.handle) = (gl, handle);
        (Width, Height, Samples) = (width, height, samples);
        // Must follow the sizes, which set the viewport.
        Bind();
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>
    /// Handle 0 is the window's own framebuffer; OpenGL ignores a request to delete it, so Dispose
    /// leaves the window alone.
    /// </summary>
    public static FrameBuffer OfWindow(GL gl, int width, int height) => new(gl, 0, width, height);

    public static FrameBuffer Over(GL gl, uint texture, int width, int height, bool hasDepth = true)
    {
        var buffer = new FrameBuffer(gl, gl.GenFramebuffer(), width, height);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, texture, 0);
        if (hasDepth)
            buffer.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return buffer;
    }

    public static FrameBuffer OverDepth(GL gl, uint depthTexture, int size)
    {
        var buffer = new FrameBuffer(gl, gl.GenFramebuffer(), size, size);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depthTexture, 0);
        // There is no colour attachment, and a draw or read buffer that names a missing one can
        // make the framebuffer incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return buffer;
    }

    public static FrameBuffer Multisampled(GL gl, int width, int height, int samples)
    {
        var buffer = new FrameBuffer(gl, gl.GenFramebuffer(), width, height, samples);
        buffer.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        buffer.Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        return buffer;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        // The viewport belongs to the context, not to the framebuffer, so it has to be set again
        // on each switch.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture into a buffer of the same size, and leaves that one bound.</summary>
    public void ResolveInto(FrameBuffer target)
    {
        target.Bind();
        // Bind has set both the read and the draw side to the target. This moves only the read
        // side back here, so the order matters.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // The read side still points at this buffer after the copy; binding again moves it to the
        // target too.
        target.Bind();
    }

    /// <summary>Red, green, blue and alpha bytes, with the top row first.</summary>
    public byte[] Read()
    {
        // OpenGL delivers the bottom row first, so the rows are flipped into a second array. Four
        // bytes a pixel also fit its default row alignment at any width.
        var (rising, falling) = (new byte[Width * Height * 4], new byte[Width * Height * 4]);
        Bind();
        gl.ReadPixels<byte>(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, rising.AsSpan());
        Pixels.Flip(rising, falling, Width);
        return falling;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(handle);
        storage.ForEach(gl.DeleteRenderbuffer);
    }

    void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        storage.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, storage[^1]);
        // One sample is passed as 0, which asks for ordinary storage. A depth buffer made with 1
        // would not match the plain texture it accompanies.
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, storage[^1]);
    }
}
