using SkiaSharp;
using Updraft.Engine.Graphics;

namespace Updraft.Engine.UI.Drawing;

/// <summary>
/// A texture that glyphs and painted sprites are packed into, on shelves of similar height. It is as wide as the largest
/// entry may be, and only as tall as its first entry, or the room the atlas runs short of, needs: the glyphs and icons of
/// a screen or two fill a few hundred rows, and every row weighs 8 KB twice over, once here and once on the graphics card.
/// </summary>
sealed class AtlasPage(int rows) : Texture(Side, rows, null)
{
    public const int Side = 2048;

    /// <summary>Empty pixels round every entry, so that filtering never picks up a neighbour.</summary>
    public const int Gutter = 1;

    const int FewestRows = 512;
    const int ShelfStep = 8;

    readonly List<(int Top, int Height, int Used)> shelves = [];
    int usedHeight;

    /// <summary>In pixels, which texture coordinates divide by.</summary>
    public Vector2 Size => new(Width, Height);

    public bool IsEmpty => shelves.Count == 0;

    public bool IsShortest => Height == FewestRows;

    public void Clear()
    {
        Repaint(canvas => canvas.Clear());
        shelves.Clear();
        usedHeight = 0;
    }

    /// <summary>A page with room for an entry of the given height, and with at least so many rows.</summary>
    public static AtlasPage For(int height, int rows = FewestRows) =>
        new(Math.Clamp((int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(SlotHeight(height), rows)), FewestRows, Side));

    /// <summary>
    /// A page for what no longer fits on the others: as tall as the first of them, but never of the fewest rows. Such a page
    /// is large, and its copy on the graphics card is freed within seconds once a new scene has let go of it.
    /// </summary>
    public static AtlasPage ToFollow(AtlasPage first, int height) => For(height, rows: Math.Max(first.Height, 2 * FewestRows));

    public bool IsTallEnoughFor(int height) => SlotHeight(height) <= Height;

    public SKRectI? Reserve(int width, int height)
    {
        int slotWidth = width + 2 * Gutter;
        int slotHeight = SlotHeight(height);
        int index = shelves.FindIndex(shelf => shelf.Height == slotHeight && shelf.Used + slotWidth <= Side);
        if (index < 0)
        {
            if (usedHeight + slotHeight > Height)
                return null;

            index = shelves.Count;
            shelves.Add((usedHeight, slotHeight, 0));
            usedHeight += slotHeight;
        }

        var (top, _, left) = shelves[index];
        shelves[index] = (top, slotHeight, left + slotWidth);
        return SKRectI.Create(left + Gutter, top + Gutter, width, height);
    }

    static int SlotHeight(int height) => (height + 2 * Gutter + ShelfStep - 1) / ShelfStep * ShelfStep;
}
