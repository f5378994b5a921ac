/*
 * Paints the window's icon in code and hands its raw pixels to Raylib, which needs the window to
 * be open already.
 */
using Raylib_cs;
using SkiaSharp;
using Updraft.Content;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Windowing;

/// <summary>A coral balloon on a tile of sky.</summary>
static class WindowIcon
{
    const int Size = 128;

    public static unsafe void Apply()
    {
        // Pinned, because Raylib gets a bare pointer and the collector must not move the pixels
        // during the call.
        fixed (byte* pixels = Texture.Paint(Size, Size, Paint).Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    static void Paint(SKCanvas canvas)
    {
        using var paint = Palette.Teal.ToPaint();
        canvas.DrawRoundRect(0, 0, Size, Size, 28, 28, paint);
        // Later shapes cover earlier ones: the string starts at y 92 and the balloon's neck ends
        // at 96, so the balloon is drawn after it and hides the join.
        Fill("M62 92 h4 q-8 14 4 28 h-4 q-12 -14 -4 -28 z", Palette.Cream.ToSkia());
        Fill("M64 12 C108 12 106 70 68 88 l4 8 h-16 l4 -8 C22 70 20 12 64 12 z", Palette.Coral.ToSkia());
        Fill("M43 46 q0 -19 17 -23 q-10 9 -10 23 z", Palette.Cream.ToSkia());

        void Fill(string outline, SKColor color)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = color;
            canvas.DrawPath(path, paint);
        }
    }
}
