using SkiaSharp;

namespace Updraft.Engine.Graphics;

/// <summary>Lets textures be painted in the game's own colours.</summary>
public static class SkiaColors
{
    public static SKColor ToSkia(this Color color)
    {
        var packed = new PackedColor(color);
        return new SKColor(packed.R, packed.G, packed.B, packed.A);
    }

    /// <summary>A new paint of this colour with smooth edges, for the caller to dispose of.</summary>
    public static SKPaint ToPaint(this Color color) => new() { Color = color.ToSkia(), IsAntialias = true };
}
