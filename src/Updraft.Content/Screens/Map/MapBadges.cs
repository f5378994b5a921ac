/*
 * Draws badges as sprites on a square of 100 units. The public methods choose an outline and pass
 * it to Badge, whose callback paints the shape with its rim and shadow and then, if there is one,
 * the glyph tinted in a single ink. The outlines are SVG paths in the same units as Side, so a
 * change of Side must go with new paths.
 */
using SkiaSharp;
using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;

namespace Updraft.Content.Screens.Map;

/// <summary>
/// Paints the map's icons in one style: a coloured shape with a white rim and a soft shadow, round a glyph of the kit.
/// </summary>
static class MapBadges
{
    const float Side = 100;
    /// <summary>
    /// A stroke runs along the middle of its outline, so 6.5 of the 13 units show outside the body.
    /// The disc starts at 12, which leaves 5.5 units for the shadow.
    /// </summary>
    const float RimWidth = 13;
    const float GlyphSide = 52;

    const string Disc = "M50 12 A38 38 0 0 1 50 88 A38 38 0 0 1 50 12 Z";
    const string Tile = "M28 14 H72 Q86 14 86 28 V72 Q86 86 72 86 H28 Q14 86 14 72 V28 Q14 14 28 14 Z";
    /// <summary>
    /// The tip is at the top, so without rotation the dart points up.
    /// </summary>
    const string Heading = "M50 12 L79 82 L50 67 L21 82 Z";
    const string Wedge = "M50 24 L80 72 H20 Z";

    public static Sprite Round(Sprite? glyph, Color color, Color? ink = null, Color? rim = null) =>
        Badge(Disc, color, glyph, ink, rim);

    public static Sprite Square(Sprite glyph, Color color) => Badge(Tile, color, glyph);

    public static Sprite Dart(Color color) => Badge(Heading, color);

    public static Sprite Arrow(Color color) => Badge(Wedge, color);

    static Sprite Badge(string outline, Color color, Sprite? glyph = null, Color? ink = null, Color? rim = null) =>
        new(new Vector2(Side), canvas =>
        {
            PaintShape(canvas, outline, color, rim ?? Color.White);
            if (glyph is not null)
                PaintGlyph(canvas, glyph, ink ?? Color.White);
        });

    static void PaintShape(SKCanvas canvas, string outline, Color color, Color rim)
    {
        using var shape = SKPath.ParseSvgPathData(outline);
        using var shadow = SKImageFilter.CreateDropShadow(0, 1, 2, 2, Theme.Night.WithAlpha(0.8f).ToSkia());
        using var edge = new SKPaint
        {
            Color = rim.ToSkia(),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = RimWidth,
            StrokeJoin = SKStrokeJoin.Round,
            ImageFilter = shadow,
        };
        using var body = color.ToPaint();
        // The rim goes first, since the body must cover its inner half.
        canvas.DrawPath(shape, edge);
        canvas.DrawPath(shape, body);
    }

    static void PaintGlyph(SKCanvas canvas, Sprite glyph, Color ink)
    {
        // SrcIn keeps the glyph's alpha and replaces its colours with the ink.
        using var tint = SKColorFilter.CreateBlendMode(ink.ToSkia(), SKBlendMode.SrcIn);
        using var layer = new SKPaint { ColorFilter = tint };
        // The tint applies to the layer as a whole when Restore merges it; Restore also undoes the
        // shift below.
        canvas.SaveLayer(layer);
        // Centres the glyph: (100 - 52) / 2 leaves 24 units on either side.
        canvas.Translate((Side - GlyphSide) / 2, (Side - GlyphSide) / 2);
        glyph.Paint(canvas, new Vector2(GlyphSide));
        canvas.Restore();
    }
}
