/*
 * Paints two textures on the processor at construction and uploads them with mipmaps. Each is left
 * bound to a slot of its own, so that later draws can sample it without binding it again. From
 * then on only the patterns' filtering changes: the renderer calls FollowQuality before drawing
 * each frame, and it acts only when the wanted sharpness differs from the last one set.
 */
using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Desktop.Rendering.Patterns;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering;

/// <summary>The surface patterns and the weather noise, which stay bound for the renderer's whole life.</summary>
sealed class SharedTextures : IDisposable
{
    /// <summary>Mipmap levels by which patterns stay sharper than is usual, when detail is allowed.</summary>
    const float Sharpening = -0.6f;
    const float Anisotropy = 8;

    readonly GL gl;
    readonly uint patterns;
    readonly uint noise;
    readonly bool isSoftware;
    /// <summary>
    /// Null until the first FollowQuality, which therefore sets the filtering whichever sharpness
    /// is wanted.
    /// </summary>
    bool? isSharp;

    public SharedTextures(GL gl)
    {
        (this.gl, isSoftware) = (gl, gl.IsSoftware());
        (patterns, noise) = (gl.GenTexture(), gl.GenTexture());

        // Blending two mipmap levels doubles what a processor pays for each pixel.
        var shrinking = isSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        gl.Select(TextureSlot.Patterns, TextureTarget.Texture2DArray, patterns);
        gl.TexImage3D<byte>(
            TextureTarget.Texture2DArray, 0, InternalFormat.Rgba8, PatternSheet.Size, PatternSheet.Size,
            (uint)SurfacePatterns.Layers, 0, PixelFormat.Rgba, PixelType.UnsignedByte, SurfacePatterns.Paint());
        gl.SetSampling(TextureTarget.Texture2DArray, shrinking, repeats: true);
        // Must follow the upload, since the smaller levels are computed from level 0.
        gl.GenerateMipmap(TextureTarget.Texture2DArray);

        gl.Select(TextureSlot.Noise, TextureTarget.Texture2D, noise);
        gl.TexImage2D<PackedColor>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, WeatherNoise.Size, WeatherNoise.Size, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, WeatherNoise.Paint());
        gl.SetSampling(TextureTarget.Texture2D, shrinking, repeats: true);
        gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    public void FollowQuality()
    {
        var sharp = Quality.ShaderDetail >= Quality.SharpPatternDetail;
        if (sharp == isSharp)
            return;

        isSharp = sharp;
        gl.Select(TextureSlot.Patterns, TextureTarget.Texture2DArray, patterns);
        // Only one of the two means is used, and 1 or 0 turns it off again. With the bias, a
        // surface due level 2.0 is read at 1.4, which a filter that takes the nearest level rounds
        // to 1.
        if (!isSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"))
            gl.TexParameter(TextureTarget.Texture2DArray, GLEnum.TextureMaxAnisotropy, sharp ? Anisotropy : 1);
        else
            gl.TexParameter(TextureTarget.Texture2DArray, GLEnum.TextureLodBias, sharp ? Sharpening : 0);
    }

    public void Dispose() => gl.DeleteTextures([patterns, noise]);
}
