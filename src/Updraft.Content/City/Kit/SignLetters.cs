using SkiaSharp;
using Updraft.Engine.Graphics;

namespace Updraft.Content.City.Kit;

/// <summary>
/// The capitals that every sign is spelt with. Their widths are fixed here and the system's font is fitted to them,
/// so signs lay out the same on every machine.
/// </summary>
public static class SignLetters
{
    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789&'.,!?-+";
    const int Columns = 8;
    const int CellPixels = 128;

    /// <summary>The height of a capital as a share of its cell. The rest keeps neighbours apart in the smaller mipmaps.</summary>
    const float CapShare = 0.6f;

    public static Material Material { get; } = new("Sign letters")
    {
        Blending = Blending.Alpha,
        Texture = Texture.Paint(Columns * CellPixels, Columns * CellPixels, PaintAlphabet),
    };

    /// <summary>Writes one line, centred and read from -z, as tall as asked unless it must shrink to fit.</summary>
    public static void Write(this Site site, string text, Vector3 center, float height, Color ink,
        float maxWidth = float.MaxValue)
    {
        float length = text.Sum(Advance);
        height = MathF.Min(height, maxWidth / length);
        site.Lettering.With(ink);

        float pen = -length / 2;
        foreach (char letter in text)
        {
            float advance = Advance(letter);
            if (letter != ' ')
            {
                var size = new Vector2(advance, 1 / CapShare) * height;
                site.Lettering.Picture(center + Vector3.UnitX * (pen + advance / 2) * height, size, AreaOf(letter));
            }

            pen += advance;
        }
    }

    /// <summary>Writes on the ground, to be read by someone who faces +z.</summary>
    public static void WriteOnGround(this Site site, string text, Vector3 center, float height, Color ink)
    {
        using (site.Lettering.At(center, pitch: 90))
            site.Write(text, Vector3.Zero, height, ink);
    }

    /// <summary>A lettered board whose back is at <paramref name="center"/>.</summary>
    public static void Signboard(this Site site, string text, Vector3 center, Vector2 size, Color board, Color ink)
    {
        const float Thickness = 0.16f;
        site.Shell.With(board).Box(center - Vector3.UnitZ * Thickness / 2, new Vector3(size, Thickness));
        site.Write(text, center - Vector3.UnitZ * (Thickness + 0.03f), size.Y * 0.55f, ink, size.X * 0.9f);
    }

    /// <summary>A letter's width with its spacing, in capital heights.</summary>
    static float Advance(char letter) => letter switch
    {
        'I' or '\'' or '.' or ',' or '!' or ' ' => 0.44f,
        'M' or 'W' => 1.3f,
        'E' or 'F' or 'J' or 'L' or '1' or '-' or '?' => 0.84f,
        _ => 1,
    };

    static Rect AreaOf(char letter)
    {
        int index = Alphabet.IndexOf(letter);
        if (index < 0)
            throw new ArgumentException($"Signs have no letter '{letter}'.", nameof(letter));

        float width = Advance(letter) * CapShare;
        return new Rect((index % Columns + (1 - width) / 2) / Columns, 1 - (index / Columns + 1f) / Columns,
            width / Columns, 1f / Columns);
    }

    static void PaintAlphabet(SKCanvas canvas)
    {
        const float CapPixels = CellPixels * CapShare;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var font = new SKFont(SKTypeface.FromFamilyName("Inter", SKFontStyle.Bold), CapPixels / 0.73f);
        foreach (var (index, letter) in Alphabet.Index())
        {
            font.ScaleX = 1;
            font.ScaleX = MathF.Min(1.05f, 0.97f * Advance(letter) * CapPixels / font.MeasureText(letter.ToString()));
            var baseline =
                new SKPoint((index % Columns + 0.5f) * CellPixels, (index / Columns + 0.5f) * CellPixels + CapPixels / 2);
            canvas.DrawText(letter.ToString(), baseline, SKTextAlign.Center, font, paint);
        }
    }
}
