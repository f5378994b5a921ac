using Silk.NET.OpenGL;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Gpu;

/// <summary>The few combinations of OpenGL state that the renderer uses.</summary>
static class GlStates
{
    public static void Select(this GL gl, TextureSlot slot, TextureTarget target, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(target, texture);
    }

    public static void SetSampling(this GL gl, TextureTarget target, GLEnum shrinking, bool repeats)
    {
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.TexParameter(target, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(target, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, TextureParameterName.TextureWrapS, wrap);
        gl.TexParameter(target, TextureParameterName.TextureWrapT, wrap);
    }

    /// <summary>Every shader writes premultiplied colour. Only what is opaque writes depth.</summary>
    public static void SetBlending(this GL gl, Blending blending)
    {
        gl.Switch(EnableCap.Blend, blending != Blending.Opaque);
        gl.DepthMask(blending == Blending.Opaque);
        gl.BlendFunc(BlendingFactor.One, blending == Blending.Additive ? BlendingFactor.One : BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>Runs the shader in use over the whole view. OpenGL wants a vertex array even though it is not read.</summary>
    public static void CoverView(this GL gl, uint emptyArray)
    {
        gl.SetBlending(Blending.Opaque);
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public static void Switch(this GL gl, EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
