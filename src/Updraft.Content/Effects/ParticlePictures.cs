/*
 * Paints the textures that particle designs name as their Picture, mostly in plain white so that
 * the design brings the colour. Paint prepares the brush and the coordinates and then runs a
 * drawing callback. Disc uses it for radial fades and Shape for slightly blurred SVG outlines,
 * while Star works out such an outline and passes it to Shape. The results are static fields, made
 * once and shared by the designs.
 */
using SkiaSharp;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Effects;

/// <summary>The white pictures that particles wear. Each is painted on a square from -1 to 1, with y down.</summary>
static class ParticlePictures
{
    const int Size = 128;

    /// <summary>
    /// The circles reach at most 0.86 from the middle along either axis, which leaves room for the
    /// blur. Static fields are set in textual order, so this must stay above Puff, whose painter
    /// reads it.
    /// </summary>
    static readonly (float X, float Y, float Radius)[] Lobes =
    [
        (0.05f, -0.42f, 0.44f), (-0.44f, -0.12f, 0.42f), (0.46f, -0.08f, 0.4f),
        (0f, 0f, 0.5f), (-0.24f, 0.42f, 0.42f), (0.3f, 0.4f, 0.42f),
    ];

    /// <summary>A billow of round lobes, lit from above.</summary>
    public static readonly Texture Puff = Paint((canvas, paint) =>
    {
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.035f);
        foreach (var (x, y, radius) in Lobes)
        {
            paint.Shader = Radial(x - radius * 0.25f, y - radius * 0.4f, radius * 1.6f, 0xFFFFFFFF, 0xFFF4F4F4, 0xFFC4C4CC);
            canvas.DrawCircle(x, y, radius, paint);
        }
    });

    /// <summary>A light that fades from its middle.</summary>
    public static readonly Texture Glow = Disc(0xFFFFFFFF, 0xC0FFFFFF, 0x48FFFFFF, 0x14FFFFFF, 0x00FFFFFF);

    /// <summary>A solid dot; drawn out, a streak with round ends.</summary>
    public static readonly Texture Drop = Disc(0xFFFFFFFF, 0xFFFFFFFF, 0xFFFFFFFF, 0xE0FFFFFF, 0x00FFFFFF);

    /// <summary>
    /// The nine stops are spread evenly, so the solid one, the eighth, lies at 7/8 of 0.98, about
    /// 0.86 from the middle.
    /// </summary>
    public static readonly Texture Ring =
        Disc(0x00FFFFFF, 0x00FFFFFF, 0x00FFFFFF, 0x00FFFFFF, 0x08FFFFFF, 0x20FFFFFF, 0x60FFFFFF, 0xFFFFFFFF, 0x00FFFFFF);

    public static readonly Texture Flash = Star(points: 7, waist: 0.36f, unevenness: 0.35f);

    public static readonly Texture Twinkle = Star(points: 4, waist: 0.24f, unevenness: 0);

    public static readonly Texture Flame =
        Shape("M0.1 -0.95 C0.15 -0.4 0.62 -0.2 0.62 0.32 A0.62 0.6 0 0 1 -0.62 0.32 C-0.62 -0.2 -0.1 -0.4 0.1 -0.95 Z");

    public static readonly Texture Shard = Shape("M-0.8 -0.3 L0.1 -0.85 L0.85 -0.1 L0.35 0.75 L-0.5 0.55 Z");

    public static readonly Texture Strip = Shape("M-0.35 -0.9 H0.35 V0.9 H-0.35 Z");

    public static readonly Texture Chevron = Shape("M0 -0.7 L0.8 0.1 V0.7 L0 -0.1 L-0.8 0.7 V0.1 Z");

    /// <summary>A sheet with lines of print.</summary>
    public static readonly Texture Page = Paint((canvas, paint) =>
    {
        canvas.DrawRect(-0.68f, -0.92f, 1.36f, 1.84f, paint);
        paint.Color = Palette.Steel.ToSkia();
        canvas.DrawRect(-0.5f, -0.72f, 1, 0.24f, paint);
        for (var y = -0.3f; y < 0.7f; y += 0.22f)
            canvas.DrawRect(-0.5f, y, 1, 0.07f, paint);
    });

    /// <summary>
    /// DrawPaint fills the whole square and the clamped gradient repeats its last colour beyond
    /// 0.98, so that colour must be transparent to keep the corners empty.
    /// </summary>
    static Texture Disc(params uint[] fromMiddleToRim) => Paint((canvas, paint) =>
    {
        paint.Shader = Radial(0, 0, 0.98f, fromMiddleToRim);
        canvas.DrawPaint(paint);
    });

    static Texture Star(int points, float waist, float unevenness)
    {
        // Odd corners are the notches, at waist; even ones are the tips, shortened by i % 3. With
        // an unevenness of 0.35 the tips run 1, 0.65, 0.825, then 1 again.
        var corners =
            Outline.Circle(0.96f, 2 * points).Select((corner, i) => corner * (i % 2 == 1 ? waist : 1 - unevenness * (i % 3) / 2));
        // SVG needs a point as the decimal mark, whatever the current culture.
        var steps = corners.Select(corner => FormattableString.Invariant($"{corner.X:F3} {corner.Y:F3}"));
        return Shape($"M{string.Join(" L", steps)} Z");
    }

    static Texture Shape(string outline) => Paint((canvas, paint) =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.02f);
        canvas.DrawPath(path, paint);
    });

    static SKShader Radial(float x, float y, float radius, params uint[] colors) =>
        SKShader.CreateRadialGradient(
            new SKPoint(x, y), radius, Array.ConvertAll(colors, argb => new SKColor(argb)), SKShaderTileMode.Clamp);

    static Texture Paint(Action<SKCanvas, SKPaint> draw) => Texture.Paint(Size, Size, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        // Scaling comes first, so the shift of 1 counts in units of the square: -1 lands on pixel
        // 0 and 1 on pixel 128.
        canvas.Scale(Size / 2f);
        canvas.Translate(1, 1);
        draw(canvas, paint);
    });
}
