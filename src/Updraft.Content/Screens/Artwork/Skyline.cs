/*
 * Paints a city by the water in the colours of a Daylight. Picture and Miniature both lead to the
 * static Paint, which makes a fresh instance for the canvas, has it paint from the sky forward to
 * the waterfront, and then lets the caller's foreground paint on top. The only state that changes
 * on the way is the random generator, seeded by the light, so the same light gives the same city
 * at each painting. Its numbers are drawn in sequence: adding, dropping or moving a draw changes
 * what is painted after it.
 */
using SkiaSharp;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Utilities;

namespace Updraft.Content.Screens.Artwork;

/// <summary>
/// Paints the city from across the bay. The picture is larger than the screen on all sides but the bottom, so that windows of
/// other shapes show more of it; what matters lies in the middle 1920 by the lowest 1080.
/// </summary>
sealed class Skyline
{
    public const int Width = 2560;
    public const int Height = 1440;
    const float Shore = 1210;

    readonly SKCanvas canvas;
    readonly Daylight light;
    readonly Random random;

    Skyline(SKCanvas canvas, Daylight light) => (this.canvas, this.light, random) = (canvas, light, new Random(light.Seed));

    public static Sprite Picture(Daylight light, Action<SKCanvas>? foreground = null) =>
        new(Texture.Paint(Width, Height, canvas => Paint(canvas, light, foreground)));

    /// <summary>
    /// The picture for a place far smaller than the screen, which the canvas paints afresh at the size it shows it, as it does
    /// an icon: a full picture would take 20 MB on the graphics card to be shown at a few hundred pixels.
    /// </summary>
    public static Sprite Miniature(Daylight light, Action<SKCanvas>? foreground = null) =>
        new(new Vector2(Width, Height), canvas => Paint(canvas, light, foreground));

    static void Paint(SKCanvas canvas, Daylight light, Action<SKCanvas>? foreground)
    {
        new Skyline(canvas, light).Paint();
        foreground?.Invoke(canvas);
    }

    void Paint()
    {
        PaintSky();
        PaintSea();
        // From the farthest row to the nearest, since each covers the feet of those behind. The
        // height limit falls from 470 to 130 on the way, so that far roofs still show above near
        // ones.
        PaintTowers(haze: 0.78f, tallest: 470, narrowest: 46);
        PaintTowers(haze: 0.5f, tallest: 400, narrowest: 58);
        PaintTowers(haze: 0.22f, tallest: 290, narrowest: 70);
        PaintTowers(haze: 0, tallest: 130, narrowest: 84);
        PaintWaterfront();
    }

    void PaintSky()
    {
        var (x, y) = (light.SunPlace.X, light.SunPlace.Y);
        canvas.Wash(0, 0, Width, Shore, light.Sky);
        canvas.Glow(x, y, light.SunSize * 7, light.Sun.WithAlpha(0.75f));
        canvas.Disc(x, y, light.SunSize * 1.45f, light.Sun.WithAlpha(0.16f));
        canvas.Disc(x, y, light.SunSize, light.Sun);
        // The remainder scatters the heights without a random draw: columns 0 to 3 lie at y 170,
        // 453, 736 and 379.
        for (var column = 0; column < 11; column++)
            PaintCloud(column * 240 + random.Range(-60f, 60f), 170 + column * 283 % 640, random.Range(0.55f, 1.15f));
    }

    void PaintCloud(float x, float y, float scale)
    {
        using var _ = canvas.At(x, y);
        canvas.Scale(scale);
        var tint = Color.Lerp(light.Horizon, light.Sun, 0.45f);
        canvas.Shape("M-150 0a22 22 0 0 1 8-42h22a46 46 0 0 1 66-30a62 62 0 0 1 116 8a40 40 0 0 1 56 28h34a18 18 0 0 1 0 36Z",
            tint.WithAlpha(0.14f + 0.3f * y / Shore));
        canvas.Block(-70, 14, 290, 12, tint.WithAlpha(0.16f), 6);
    }

    void PaintSea()
    {
        canvas.Wash(0, Shore, Width, Height - Shore, Color.Lerp(light.Horizon, light.Sea, 0.4f), light.Sea, light.Sea.Darker(0.35f));
        for (var ripple = 0; ripple < 260; ripple++)
        {
            // Runs from 0 at the shore to 1 at the lower edge. Nearer ripples are longer and
            // thicker, and the glints spread from 70 to 260 on either side of the sun.
            var depth = random.Range(0f, 1f);
            var isGlint = ripple % 3 == 0;
            var x = isGlint ? light.SunPlace.X + random.Range(-1f, 1f) * (70 + 190 * depth) : random.Range(0f, Width);
            var length = random.Range(24f, 90f) * (1 + depth);
            var color = isGlint ? light.Sun.WithAlpha(0.55f) : light.Horizon.WithAlpha(0.13f);
            canvas.Block(x - length / 2, Shore + 10 + depth * (Height - Shore), length, 2 + 3 * depth, color, 2);
        }
    }

    void PaintTowers(float haze, float tallest, float narrowest)
    {
        // Haze 0 leaves the plain Shade, and more haze moves it towards the colours low in the
        // sky. Sky must have at least three colours for this.
        var shade = Color.Lerp(light.Shade, Color.Lerp(light.Sky[^3], light.Horizon, haze), haze);
        for (var x = -20f; x < Width;)
        {
            var width = narrowest * random.Range(1f, 1.7f);

            // Downtown rises left of the middle, and the roofs drop away towards the sun.
            var downtown = 0.42f + 0.58f * MathF.Exp(-MathF.Pow((x - 1130) / 480, 2));
            // In the farthest row a tower at x 1130 reaches up to 470 * 1.15, about 540; at x 1790
            // downtown has fallen to 0.51, which allows only about 274.
            PaintTower(x, width, tallest * downtown * random.Range(0.5f, 1.15f), shade, haze);
            x += width + random.Range(-4f, 16f);
        }

        // Mist at the foot of this row, laid before the next one is painted so that it veils only
        // what stands behind that. At haze 0 it is fully transparent.
        canvas.Wash(0, Shore - 150, Width, 150, light.Horizon.WithAlpha(0), light.Horizon.WithAlpha(0.55f * haze));
    }

    void PaintTower(float x, float width, float height, Color shade, float haze)
    {
        var (top, sunSide) = (Shore - height, width * 0.22f);
        var lit = Color.Lerp(shade, light.Horizon, 0.3f);
        PaintCrown(x, top, width, shade, lit);
        canvas.Block(x, top, width, height, shade);
        canvas.Block(x < light.SunPlace.X ? x + width - sunSide : x, top, sunSide, height, lit);
        // Leaves the farthest row, with its haze of 0.78, without windows.
        if (haze < 0.7f)
            PaintWindows(x < light.SunPlace.X ? x : x + sunSide, top, width - sunSide, 1 - haze);
    }

    void PaintCrown(float x, float top, float width, Color shade, Color lit)
    {
        var middle = x + width / 2;
        switch (random.Range(0, 6))
        {
            case 0:
                canvas.Block(x + width * 0.16f, top - 24, width * 0.68f, 25, shade);
                canvas.Block(x + width * 0.33f, top - 42, width * 0.34f, 20, shade);
                canvas.Shape($"M{middle - 4} {top - 41}l4-58l4 58Z", shade);
                break;
            case 1:
                canvas.Shape($"M{x} {top + 1}l{width / 2} {-width / 2}l{width / 2} {width / 2}Z", shade);
                canvas.Shape($"M{x + width * 0.78f} {top + 1}L{middle} {top + 1 - width / 2}l{width / 2} {width / 2}Z", lit);
                break;
            case 2:
                canvas.Shape($"M{x} {top + 1}v-34l{width} 26v8Z", shade);
                break;
            case 3:
                canvas.Shape($"M{middle - 20} {top}v-28l12-9l12 9v28h-3v-9h-18v9Z", shade);
                break;
            default:
                canvas.Block(x + 10, top - 10, width * 0.4f, 11, shade);
                break;
        }
    }

    void PaintWindows(float x, float top, float width, float clarity)
    {
        // The cast comes before the division: a width of 54.6 gives 44 / 14, so 3 columns, and bay
        // then spreads them over the 44.6 at about 14.9 each. Below a width of 24 there are no
        // columns, and the inner loop draws nothing.
        var columns = (int)(width - 10) / 14;
        var bay = (width - 10) / columns;
        var isBanded = random.Range(0, 3) == 0;
        for (var y = top + 14; y < Shore - 16; y += 19)
        {
            for (var column = 0; column < columns; column++)
            {
                // Takes a number for each window even if LitWindows is 0, when none can be lit.
                // The share can therefore change without disturbing the shapes of the towers that
                // follow.
                var isLit = random.NextDouble() < light.LitWindows;
                var color = isLit ? Color.Hex(0xFFD98A, 0.9f * clarity) : light.Horizon.WithAlpha(0.2f * clarity);
                canvas.Block(x + 8 + column * bay, y, isBanded ? bay : bay - 6, isBanded ? 6 : 10, color);
            }
        }
    }

    void PaintWaterfront()
    {
        var dark = light.Shade.Darker(0.3f);
        // Overlapping discs of uneven size give the shore a ragged edge and hide the straight feet
        // of the towers.
        for (var x = 0f; x < Width; x += random.Range(14f, 46f))
            canvas.Disc(x, Shore - 8, random.Range(8f, 19f), dark);

        canvas.Block(0, Shore - 6, Width, 16, dark);
        canvas.Wash(0, Shore + 10, Width, 70, dark.WithAlpha(0.55f), dark.WithAlpha(0));
    }
}
