using Silk.NET.OpenGL;

namespace Updraft.Desktop.Rendering;

/// <summary>The depth that <see cref="StillShadows"/> keeps, which is only ever copied from, never read by a shader.</summary>
sealed class StillShadowMap(GL gl) : IDisposable
{
    uint depth;
    int side;

    /// <summary>The frame buffer to copy from.</summary>
    public uint Frame { get; private set; }

    /// <summary>Binds the map, of so many texels along its side, and clears it for drawing.</summary>
    public void Begin(int texels)
    {
        Allocate(texels);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Frame);
        gl.Viewport(0, 0, (uint)side, (uint)side);
        ShadowMap.BeginDepthPass(gl, clears: true);
    }

    public void End() => ShadowMap.EndDepthPass(gl);

    public void Dispose() => Release();

    void Allocate(int texels)
    {
        if (texels == side && Frame != 0)
            return;

        Release();
        side = texels;
        depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, ShadowMap.DepthFormat, (uint)side, (uint)side);
        Frame = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Frame);
        gl.FramebufferRenderbuffer(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, RenderbufferTarget.Renderbuffer, depth);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    void Release()
    {
        if (Frame == 0)
            return;

        gl.DeleteFramebuffer(Frame);
        gl.DeleteRenderbuffer(depth);
        (Frame, depth, side) = (0, 0, 0);
    }
}
