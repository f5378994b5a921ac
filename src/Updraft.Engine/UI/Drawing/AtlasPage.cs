using SkiaSharp;
using Updraft.Engine.Graphics;

namespace Updraft.Engine.UI.Drawing;

/// <summary>A texture that glyphs and painted sprites are packed into, on shelves of similar height.</summary>
sealed class AtlasPage() : Texture(Side, Side, null)
{
    public const int Side = 2048;

    /// <summary>Empty pixels round every entry, so that filtering never picks up a neighbour.</summary>
    public const int Gutter = 1;

    const int ShelfStep = 8;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int usedHeight;

    public void Clear()
    {
        Repaint(canvas => canvas.Clear());
        shelves.Clear();
        usedHeight = 0;
    }

    public SKRectI? Reserve(int width, int height)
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
        return SKRectI.Create(left + Gutter, top + Gutter, width, height);
    }
}
