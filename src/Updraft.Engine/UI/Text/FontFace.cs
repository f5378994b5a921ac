using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Updraft.Engine.UI.Text;

/// <summary>
/// One installed typeface, ready to shape text and to rasterise glyphs. Faces are shared and live for the process.
/// </summary>
sealed class FontFace(SKTypeface typeface)
{
    /// <summary>Shaping works in these units per em, so that one shaped text serves every size.</summary>
    public const int ShapingUnits = 2048;

    HarfBuzzSharp.Font? shaper;

    public SKFont Rasteriser { get; } = new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
    };

    public HarfBuzzSharp.Font Shaper => shaper ??= OpenShaper();

    public bool Has(int codePoint) => Rasteriser.ContainsGlyph(codePoint);

    HarfBuzzSharp.Font OpenShaper()
    {
        // A machine with no fonts at all gives a typeface without data; its text then takes up no room.
        var stream = typeface.OpenStream(out int indexInFile);
        using var blob = stream?.ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob ?? HarfBuzzSharp.Blob.Empty, indexInFile);
        var font = new HarfBuzzSharp.Font(face);
        font.SetScale(ShapingUnits, ShapingUnits);
        font.SetFunctionsOpenType();
        return font;
    }
}
