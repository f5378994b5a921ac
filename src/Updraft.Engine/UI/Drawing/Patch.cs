using Updraft.Engine.Graphics;

namespace Updraft.Engine.UI.Drawing;

/// <summary>A picture laid over a rectangle: what to sample, and how much of it along each edge must not stretch.</summary>
readonly record struct Patch(Texture Texture, Rect Area, Rect Uv, Insets Border = default, Insets UvBorder = default)
{
    /// <summary>
    /// Pictures up to this many pixels are rasterised at their exact size; bigger ones in steps, as they may be animated.
    /// </summary>
    const float ExactPixels = 160;
    const float PixelStep = 32;
    const float SolidPixels = 4;

    static readonly Sprite solid = new(Vector2.One, canvas => canvas.Clear(SkiaSharp.SKColors.White));

    /// <param name="density">Pixels per unit of <paramref name="area"/>.</param>
    public static Patch Of(Sprite? sprite, Texture? texture, Rect area, float density) => (sprite, texture) switch
    {
        (_, not null) => OfTexture(texture, area),
        (null, _) => OfSolid(area),
        ({ IsPainted: false }, _) => OfTexture(sprite.Texture, area),
        ({ Corner: > 0 }, _) => OfSliced(sprite, area, density),
        _ => OfStretched(sprite, area, density),
    };

    public Vector2 UvAt(Vector2 point) => Uv.Min + Uv.Size * (point - Area.Min) / Area.Size;

    static Patch OfTexture(Texture texture, Rect area) => new(texture, area, new Rect(Vector2.Zero, Vector2.One));

    static Patch OfSolid(Rect area)
    {
        var entry = Atlas.Get(solid, new Vector2(SolidPixels));
        return new Patch(entry.Page, area, Rect.At(entry.Uv.Center, Vector2.Zero));
    }

    static Patch OfStretched(Sprite sprite, Rect area, float density)
    {
        var pixels = area.Size * density;
        if (Math.Max(pixels.X, pixels.Y) <= ExactPixels)
        {
            var exact = Atlas.Get(sprite, pixels);
            return new Patch(exact.Page, area, exact.Uv);
        }

        // Half a texel is left off each edge, where filtering would otherwise fade a backdrop into the gutter.
        var entry = Atlas.Get(sprite, Vector2.Round(pixels / PixelStep, MidpointRounding.ToPositiveInfinity) * PixelStep);
        var halfTexel = new Vector2(0.5f) / entry.Page.Size;
        return new Patch(entry.Page, area, Rect.At(entry.Uv.Min + halfTexel, entry.Uv.Size - 2 * halfTexel));
    }

    static Patch OfSliced(Sprite sprite, Rect area, float density)
    {
        var outer = area.Grown(sprite.Overhang);

        // In a rectangle too small for them the corners shrink together, so a pill stays a pill.
        float corner = Math.Min(sprite.Corner, Math.Min(outer.Width, outer.Height) / 2);
        float cornerPixels = Math.Max(1, MathF.Round(corner * density));
        var entry = Atlas.Get(sprite, sprite.Size * cornerPixels / sprite.Corner);
        var uvCorner = entry.Uv.Size * sprite.Corner / sprite.Size;
        return new Patch(entry.Page, outer, entry.Uv, corner, new Insets(uvCorner.X, uvCorner.Y));
    }
}
