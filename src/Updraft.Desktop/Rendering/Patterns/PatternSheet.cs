using SkiaSharp;

namespace Updraft.Desktop.Rendering.Patterns;

/// <summary>
/// One pattern while it is painted, in units of the painter's choice with y up. Shades multiply the vertex colour;
/// fixed colours replace it; and whatever is bluer than it is red is taken for glass.
/// </summary>
sealed class PatternSheet : IDisposable
{
    public const int Size = 512;

    /// <summary>The grey that leaves the vertex colour as it is. It is below white so that a pattern can also lighten.</summary>
    public const float Neutral = 0.8f;

    readonly SKBitmap colors = new(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
    readonly SKBitmap fixedMask = new(Size, Size, SKColorType.Rgba8888, SKAlphaType.Premul);
    readonly SKCanvas colorCanvas;
    readonly SKCanvas maskCanvas;
    readonly SKPaint paint = new() { IsAntialias = true };
    readonly Random random = new(7);

    public PatternSheet()
    {
        (colorCanvas, maskCanvas) = (new SKCanvas(colors), new SKCanvas(fixedMask));
        colorCanvas.Clear(Grey(1));
        maskCanvas.Clear(SKColors.Black);
    }

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public bool Chance(float chance) => random.NextSingle() < chance;

    /// <summary>Paints a grid of cells, each as a unit square. The painter is told the column and the row.</summary>
    /// <param name="stagger">How far every other row is shifted, in cells.</param>
    public void Cells(int columns, int rows, Action<int, int> painter, float stagger = 0)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var column = stagger == 0 ? 0 : -1; column < columns; column++)
            {
                // The bitmap's first row becomes the texture's lowest, so y runs up with no flip.
                var cell = SKMatrix.CreateScale((float)Size / columns, (float)Size / rows)
                    .PreConcat(SKMatrix.CreateTranslation(column + row % 2 * stagger, row));
                colorCanvas.SetMatrix(cell);
                maskCanvas.SetMatrix(cell);
                painter((column + columns) % columns, row);
            }
        }
    }

    /// <summary>A rectangle of the vertex colour, darker below 1 and lighter above.</summary>
    public void Shade(float left, float bottom, float right, float top, float shade) =>
        Fill(new SKRect(left, bottom, right, top), Grey(shade), SKColors.Black);

    /// <summary>A rectangle of a colour of its own.</summary>
    public void Fix(float left, float bottom, float right, float top, uint rgb) =>
        Fill(new SKRect(left, bottom, right, top), new SKColor(rgb | 0xFF000000), SKColors.White);

    /// <summary>Lays a see-through colour over what is there.</summary>
    public void Wash(float left, float bottom, float right, float top, uint argb)
    {
        paint.Color = new SKColor(argb);
        colorCanvas.DrawRect(new SKRect(left, bottom, right, top), paint);
    }

    /// <summary>Varies the brightness by up to about <paramref name="strength"/> in patches, so many across the sheet.</summary>
    public void Mottle(int patches, int octaves, float strength)
    {
        var texels = colors.GetPixelSpan();
        for (var i = 0; i < Size * Size; i++)
        {
            var noise = TilingNoise.Layered(new Vector2(i % Size, i / Size) / Size, patches, octaves, seed: patches, falloff: 0.7f);
            var factor = 1 + (noise - 0.5f) * 3 * strength;
            for (var channel = 0; channel < 3; channel++)
                texels[4 * i + channel] = (byte)Math.Min(texels[4 * i + channel] * factor + 0.5f, 255);
        }
    }

    /// <summary>Writes the colours, with the mask of fixed colours as their alpha.</summary>
    public void CopyTo(Span<byte> texels)
    {
        colors.GetPixelSpan().CopyTo(texels);
        var mask = fixedMask.GetPixelSpan();
        for (var i = 0; i < mask.Length; i += 4)
            texels[i + 3] = mask[i];
    }

    /// <summary>
    /// Writes a grey pattern into one channel of a shared layer, every fourth byte from the channel's. A pattern with a colour
    /// of its own cannot be given so little room.
    /// </summary>
    public void CopyGreyTo(Span<byte> layer, int channel)
    {
        var texels = colors.GetPixelSpan();
        var mask = fixedMask.GetPixelSpan();
        for (var i = 0; i < texels.Length; i += 4)
        {
            if (texels[i] != texels[i + 1] || texels[i] != texels[i + 2] || mask[i] != 0)
                throw new InvalidOperationException("A pattern that shares a layer must be grey throughout.");
            layer[i + channel] = texels[i];
        }
    }

    public void Dispose()
    {
        foreach (var owned in (IDisposable[])[paint, colorCanvas, maskCanvas, colors, fixedMask])
            owned.Dispose();
    }

    void Fill(SKRect area, SKColor color, SKColor mask)
    {
        paint.Color = color;
        colorCanvas.DrawRect(area, paint);
        paint.Color = mask;
        maskCanvas.DrawRect(area, paint);
    }

    static SKColor Grey(float shade)
    {
        var level = (byte)Math.Min(255 * Neutral * shade, 255);
        return new SKColor(level, level, level);
    }
}
