/*
 * Composes a Sprite whose callback paints in layers: the tile, the glyph, then a disc and badge if
 * there is one. Each layer covers the one before, so the order matters. Positions and sizes are in
 * units of a tile 96 wide.
 */
using SkiaSharp;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Items;

/// <summary>The icons of stats and skills: a white glyph on a coloured tile, perhaps with a badge in its corner.</summary>
static class Emblem
{
    const float Side = 96;
    const float CornerRadius = 22;
    const float GlyphSide = 58;
    const float BadgeSide = 26;
    const float BadgeRadius = 19;

    public static Sprite Of(Color colour, Sprite glyph, Sprite? badge = null) => new(new Vector2(Side), canvas =>
    {
        PaintTile(canvas, colour);
        // Centred at 48 the glyph spans 19 to 77; with a badge it moves to 43, up and left, to
        // leave the corner freer.
        PaintCentred(canvas, glyph, badge is null ? Side / 2 : Side / 2 - 5, GlyphSide);
        if (badge is null)
            return;

        // The centre is 96 - 19 - 4 = 73, so the disc ends at 92, four units inside the tile.
        const float Corner = Side - BadgeRadius - 4;
        using var disc = Color.Lerp(colour, Palette.Ink, 0.75f).ToPaint();
        canvas.DrawCircle(Corner, Corner, BadgeRadius, disc);
        PaintCentred(canvas, badge, Corner, BadgeSide);
    });

    static void PaintTile(SKCanvas canvas, Color colour)
    {
        SKColor[] shades = [colour.ToSkia(), Color.Lerp(colour, Palette.Ink, 0.35f).ToSkia()];
        using var gradient = SKShader.CreateLinearGradient(default, new SKPoint(0, Side), shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = gradient };
        canvas.DrawRoundRect(0, 0, Side, Side, CornerRadius, CornerRadius, paint);
    }

    static void PaintCentred(SKCanvas canvas, Sprite sprite, float centre, float side)
    {
        // Save and Restore keep the shift to this sprite; otherwise the disc and badge would be
        // drawn off their places.
        canvas.Save();
        canvas.Translate(centre - side / 2, centre - side / 2);
        sprite.Paint(canvas, new Vector2(side));
        canvas.Restore();
    }
}
