using SkiaSharp;
using Updraft.Engine.Graphics;
using Updraft.Engine.UI.Text;

namespace Updraft.Engine.UI.Drawing;

/// <summary>A picture on an atlas page.</summary>
/// <param name="Uv">Its lower left and its extent in texture coordinates.</param>
/// <param name="Ink">For a glyph, the pixels it covers round the pen, with y up.</param>
readonly record struct AtlasEntry(AtlasPage Page, Rect Uv, Rect Ink);

/// <summary>
/// Rasterises glyphs and painted sprites at the pixel sizes they are shown at, and keeps them packed on shared pages.
/// </summary>
static class Atlas
{
    /// <summary>Glyphs are cut at this many positions across a pixel, which keeps letter spacing even without blurring.</summary>
    public const int SubpixelSteps = 3;

    /// <summary>Rows of all pages in use, beyond which the atlas starts afresh.</summary>
    const int MaxRows = 3 * AtlasPage.Side;
    const int MaxEntrySide = AtlasPage.Side - 2 * AtlasPage.Gutter;
    const float BlurInEms = 0.07f;

    static readonly List<AtlasPage> pages = [];
    static readonly Dictionary<GlyphKey, AtlasEntry> glyphs = [];
    static readonly Dictionary<(Sprite, Vector2), AtlasEntry> sprites = [];
    static int pagesInUse;

    /// <summary>Rises when all entries are thrown away; draw lists made before are then void.</summary>
    public static int Generation { get; private set; }

    /// <summary>
    /// Sizes that are no longer shown pile up as the window is resized, so between frames a full atlas starts afresh.
    /// </summary>
    public static void RestartIfFull()
    {
        if (RowsInUse() > MaxRows)
            Restart();
    }

    static int RowsInUse()
    {
        var rows = 0;
        for (var i = 0; i < pagesInUse; i++)
            rows += pages[i].Height;
        return rows;
    }

    /// <summary>
    /// Starts afresh on at most one page, of the fewest rows. A new scene shows few of the last one's pictures, and each page
    /// weighs megabytes twice over: once here and once on the graphics card. A taller first page was sized for the last
    /// scene's largest picture and would lie mostly empty under the street's glyphs, so the next scene's first entry sizes a
    /// new one; the old one's copy on the graphics card, being large, is freed within seconds.
    /// </summary>
    public static void Shrink()
    {
        var kept = pages is [{ IsShortest: true }, ..] ? 1 : 0;
        pages.RemoveRange(kept, pages.Count - kept);
        Restart();
    }

    static void Restart()
    {
        glyphs.Clear();
        sprites.Clear();
        pages.ForEach(page => page.Clear());
        pagesInUse = 0;
        Generation++;
    }

    public static AtlasEntry Get(GlyphKey key) => glyphs.TryGetValue(key, out var entry) ? entry : glyphs[key] = Rasterise(key);

    public static AtlasEntry Get(Sprite sprite, Vector2 pixels)
    {
        pixels = Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(MaxEntrySide));
        return sprites.TryGetValue((sprite, pixels), out var entry) ? entry : sprites[(sprite, pixels)] = Rasterise(sprite, pixels);
    }

    static AtlasEntry Rasterise(Sprite sprite, Vector2 pixels) =>
        Add((int)pixels.X, (int)pixels.Y, canvas => sprite.Paint(canvas, pixels));

    static AtlasEntry Rasterise(GlyphKey key)
    {
        key.Face.Rasteriser.Size = key.PixelSize;
        using var outline = key.Face.Rasteriser.GetGlyphPath(key.Index) ?? new SKPath();
        float blur = key.IsBlurred ? key.PixelSize * BlurInEms : 0;
        float shift = (float)key.Subpixel / SubpixelSteps;
        var box = SKRectI.Ceiling(SKRect.Inflate(outline.Bounds, 1 + 3 * blur, 1 + 3 * blur), outwards: true);

        using var blurFilter = key.IsBlurred ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, MaskFilter = blurFilter };
        var entry = Add(Math.Min(box.Width, MaxEntrySide), Math.Min(box.Height, MaxEntrySide), canvas =>
        {
            canvas.Translate(shift - box.Left, -box.Top);
            canvas.DrawPath(outline, paint);
        });
        return entry with { Ink = Rect.At(new Vector2(box.Left, -box.Bottom), new Vector2(box.Width, box.Height)) };
    }

    static AtlasEntry Add(int width, int height, Action<SKCanvas> paint)
    {
        var (page, place) = Reserve(width, height);
        page.Repaint(place, canvas =>
        {
            canvas.Translate(place.Left, place.Top);
            paint(canvas);
        });

        var lowerLeft = new Vector2(place.Left, page.Height - place.Bottom);
        var uv = Rect.At(lowerLeft / page.Size, new Vector2(width, height) / page.Size);
        return new AtlasEntry(page, uv, default);
    }

    static (AtlasPage Page, SKRectI Place) Reserve(int width, int height)
    {
        for (int i = 0; ; i++)
        {
            // A page added because the others are full is as tall as the first, so that a busy screen keeps to a few pages,
            // each of which breaks the canvas's batches, and yet none lies mostly empty, as one twice as tall as the last
            // would on the screen that just spills over. An empty page that is too short gives way to one that is tall
            // enough, rather than lie unused beside it.
            if (i == pages.Count)
                pages.Add(i == 0 ? AtlasPage.For(height) : AtlasPage.ToFollow(pages[0], height));
            else if (pages[i].IsEmpty && !pages[i].IsTallEnoughFor(height))
                pages[i] = AtlasPage.For(height);

            pagesInUse = Math.Max(pagesInUse, i + 1);
            if (pages[i].Reserve(width, height) is { } place)
                return (pages[i], place);
        }
    }

    public readonly record struct GlyphKey(FontFace Face, ushort Index, float PixelSize, int Subpixel, bool IsBlurred);
}
