using Updraft.Engine.UI.Drawing;
using Updraft.Engine.UI.Layouts;
using Updraft.Engine.UI.Text;

namespace Updraft.Engine.UI;

/// <summary>
/// A text in any script, which may hold <c>&lt;color=#RRGGBB&gt;</c> tags. It is shaped only once it is measured or drawn.
/// </summary>
public sealed class Label : Graphic, IMeasurable
{
    /// <summary>In ems.</summary>
    const float ShadowDrop = 0.05f;

    readonly TextBlock block = new();
    bool isShaped;
    (Rect Area, float FontSize, float MinFontSize, Vector2 Alignment, bool Wraps)? placedFor;
    float placedSize;

    public string Text { get; set => isShaped &= !Set(ref field, value); } = "";

    public Font Font { get; set => isShaped &= !Set(ref field, value); } = Font.Default;

    public FontWeight Weight { get; set => isShaped &= !Set(ref field, value); } = FontWeight.Regular;

    public float FontSize { get; set => Set(ref field, value); } = 28;

    /// <summary>When set, a text that is too big for its rectangle shrinks as far as this size.</summary>
    public float MinFontSize { get; set => Set(ref field, value); }

    /// <summary>One of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set => Set(ref field, value); } = Anchor.Left;

    public bool Wraps { get; set => Set(ref field, value); }

    /// <summary>A soft shadow, which keeps the text readable over the world.</summary>
    public Color? Shadow { get; set => Set(ref field, value); }

    /// <summary>Whether the text spills out of its rectangle even at its smallest size.</summary>
    public bool Overflows => Text.Length > 0 && !Shaped.Fits(SizeToFit(Rect.Extent), Rect.Extent, Wraps);

    TextBlock Shaped
    {
        get
        {
            if (!isShaped)
            {
                block.Shape(Text, Font, Weight);
                isShaped = true;
                placedFor = null;
            }

            return block;
        }
    }

    float IMeasurable.NaturalWidth() => Shaped.Measure(FontSize, float.PositiveInfinity).X;

    float IMeasurable.NaturalHeight(float width) => Shaped.Measure(FontSize, Wraps ? width : float.PositiveInfinity).Y;

    internal override void Draw(QuadWriter quads, Rect area)
    {
        var text = Shaped;
        var setting = (area, FontSize, MinFontSize, Alignment, Wraps);
        if (placedFor != setting)
        {
            placedFor = setting;
            placedSize = SizeToFit(area.Size);
            text.Place(placedSize, area, Alignment, Wraps);
        }

        if (Shadow is { } shadow)
        {
            var drop = new Vector2(0, ShadowDrop * placedSize);
            foreach (ref readonly var glyph in text.Placed)
                quads.AddGlyph(glyph with { Position = glyph.Position - drop }, placedSize, Faded(shadow), isBlurred: true);
        }

        foreach (ref readonly var glyph in text.Placed)
            quads.AddGlyph(glyph, placedSize, glyph.Color is { } tagged ? Faded(tagged) : Color, isBlurred: false);
    }

    Color Faded(Color color) => color with { A = color.A * Color.A };

    float SizeToFit(Vector2 box) => MinFontSize > 0 ? Shaped.FitSize(MinFontSize, FontSize, box, Wraps) : FontSize;
}
