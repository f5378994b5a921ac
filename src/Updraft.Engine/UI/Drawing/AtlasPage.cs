using SkiaSharp;

namespace Updraft.Engine.UI.Drawing;

/// <summary>A sheet of premultiplied RGBA pixels, top row first, that glyphs and vector sprites are packed into on shelves.</summary>
public sealed class AtlasPage
{
    public const int Side = 2048;

    /// <summary>Empty pixels round every entry, so that filtering never picks up a neighbour.</summary>
    internal const int Gutter = 1;

    const int ShelfStep = 8;

    readonly SKBitmap bitmap = new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
    readonly List<(int Top, int Height, int Used)> shelves = [];
    int usedHeight;
    (int First, int End) changedRows = (0, Side);

    internal AtlasPage()
    {
        Canvas = new SKCanvas(bitmap);
        Clear();
    }

    public ReadOnlySpan<byte> Pixels => bitmap.GetPixelSpan();

    internal SKCanvas Canvas { get; }

    /// <summary>The rows painted since the last call, which the renderer has yet to upload.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var (first, end) = changedRows;
        changedRows = (Side, 0);
        return (first, Math.Max(0, end - first));
    }

    internal void Clear()
    {
        Canvas.Clear();
        shelves.Clear();
        usedHeight = 0;
        changedRows = (0, Side);
    }

    internal SKRectI? Reserve(int width, int height)
    {
        int slotWidth = width + 2 * Gutter;
        int slotHeight = (height + 2 * Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(shelf => shelf.Height == slotHeight && shelf.Used + slotWidth <= Side);
        if (index < 0)
        {
            if (usedHeight + slotHeight > Side)
                return null;

            index = shelves.Count;
            shelves.Add((usedHeight, slotHeight, 0));
            usedHeight += slotHeight;
        }

        var (top, _, left) = shelves[index];
        shelves[index] = (top, slotHeight, left + slotWidth);
        changedRows = (Math.Min(changedRows.First, top), Math.Max(changedRows.End, top + slotHeight));
        return SKRectI.Create(left + Gutter, top + Gutter, width, height);
    }
}
