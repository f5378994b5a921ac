using System.Runtime.InteropServices;

namespace Updraft.Engine.UI.Text;

/// <summary>A label's shaped text, which can be measured and set into a box at any size without being shaped again.</summary>
sealed class TextBlock
{
    // The metrics are the same for every face, so that a line keeps its place when the language changes. All in ems.
    const float LineHeight = 1.28f;
    const float BaselineBelowLineTop = 1f;
    const float ShrinkStep = 0.95f;

    readonly List<Glyph> glyphs = [];
    readonly List<TextLine> lines = [];
    readonly List<Glyph> placed = [];
    bool readsFromRight;

    /// <summary>The glyphs as <see cref="Place"/> left them, in drawing order.</summary>
    public ReadOnlySpan<Glyph> Placed => CollectionsMarshal.AsSpan(placed);

    public void Shape(string text, Font font, FontWeight weight) => readsFromRight = TextShaper.Shape(text, font, weight, glyphs);

    /// <summary>The room the text takes when wrapped at a width. An empty text is one line high.</summary>
    public Vector2 Measure(float fontSize, float wrapWidth) => Measure(fontSize, wrapWidth, out _);

    /// <summary>The largest size in the range at which the text stays inside the box with its words whole.</summary>
    public float FitSize(float minSize, float maxSize, Vector2 box, bool wraps)
    {
        float size = maxSize;
        while (size > minSize && !Fits(size, box, wraps))
            size = Math.Max(minSize, size * ShrinkStep);

        return size;
    }

    public bool Fits(float fontSize, Vector2 box, bool wraps)
    {
        var needed = Measure(fontSize, wraps ? box.X : float.PositiveInfinity, out bool wordsAreWhole);

        // The space above the first line and below the last holds no ink, and may hang outside the box.
        return wordsAreWhole && needed.X <= box.X + 1 && needed.Y - (LineHeight - 1) * fontSize <= box.Y;
    }

    /// <summary>
    /// Sets the text into a box. Lines of a right-to-left text are aligned to the opposite side within the block.
    /// </summary>
    public void Place(float fontSize, Rect box, Vector2 alignment, bool wraps)
    {
        var size = Measure(fontSize, wraps ? box.Width : float.PositiveInfinity);
        var corner = box.Min + (box.Size - size) * alignment;
        float lineAlignment = readsFromRight && alignment.X == 0 ? 1 : alignment.X;
        float baseline = corner.Y + size.Y - BaselineBelowLineTop * fontSize;
        placed.Clear();
        foreach (var line in lines)
        {
            PlaceLine(line, new Vector2(corner.X + (size.X - line.Width * fontSize) * lineAlignment, baseline), fontSize);
            baseline -= LineHeight * fontSize;
        }
    }

    void PlaceLine(TextLine line, Vector2 pen, float fontSize)
    {
        int first = placed.Count;
        placed.AddRange(CollectionsMarshal.AsSpan(glyphs)[line.Start..line.End]);
        var lineGlyphs = CollectionsMarshal.AsSpan(placed)[first..];
        TextDirection.Reorder(lineGlyphs);
        foreach (ref var glyph in lineGlyphs)
        {
            glyph = glyph with { Position = pen + glyph.Position * fontSize, Advance = glyph.Advance * fontSize };
            pen.X += glyph.Advance;
        }
    }

    Vector2 Measure(float fontSize, float wrapWidth, out bool wordsAreWhole)
    {
        wordsAreWhole = LineBreaker.Break(CollectionsMarshal.AsSpan(glyphs), wrapWidth / fontSize, lines);
        float width = 0;
        foreach (var line in lines)
            width = Math.Max(width, line.Width);

        return new Vector2(width, Math.Max(1, lines.Count) * LineHeight) * fontSize;
    }
}
