using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering.Patterns;

/// <summary>Paints one repeating pattern for every <see cref="Surface"/>.</summary>
static class SurfacePatterns
{
    public static readonly Surface[] Surfaces = Enum.GetValues<Surface>();

    /// <summary>
    /// The surfaces before this one are plain colour, which the shader makes without reading a layer; leaving them out of the
    /// texture array spares the graphics card a fifth of it.
    /// </summary>
    public const Surface FirstPatterned = Surface.Concrete;

    public static int Layers => Surfaces.Length - (int)FirstPatterned;

    /// <summary>The layers of a texture array, in the order of the surfaces from <see cref="FirstPatterned"/> on.</summary>
    public static byte[] Paint()
    {
        const int LayerBytes = PatternSheet.Size * PatternSheet.Size * 4;
        var texels = new byte[LayerBytes * Layers];
        Parallel.For(0, Layers, layer =>
        {
            using var sheet = new PatternSheet();
            PainterOf((Surface)((int)FirstPatterned + layer))?.Invoke(sheet);
            sheet.CopyTo(texels.AsSpan(layer * LayerBytes));
        });
        return texels;
    }

    public static void Masonry(PatternSheet sheet, int columns, int rows, float joint, float jointShade, float variety, float stagger)
    {
        // A block cut by the sheet's edge must have one shade on both sides.
        var shades = Enumerable.Range(0, columns * rows).Select(_ => sheet.Between(1 - variety, 1 + variety)).ToArray();
        sheet.Cells(1, 1, (_, _) => sheet.Shade(0, 0, 1, 1, jointShade));
        sheet.Cells(
            columns, rows, (column, row) => sheet.Shade(joint * columns / rows, joint, 1, 1, shades[row * columns + column]), stagger);
    }

    internal static Action<PatternSheet>? PainterOf(Surface surface) => surface switch
    {
        Surface.Concrete => Concrete,
        Surface.Brick => sheet => Masonry(sheet, 10, 24, joint: 0.12f, jointShade: 1.18f, variety: 0.08f, stagger: 0.5f),
        Surface.Paving => Paving,
        Surface.Cobbles => sheet => Masonry(sheet, 10, 14, joint: 0.09f, jointShade: 0.78f, variety: 0.08f, stagger: 0.5f),
        Surface.Asphalt => sheet => Ground(sheet, patches: 0.05f, grain: 0.05f),
        Surface.Grass => sheet => Ground(sheet, patches: 0.11f, grain: 0.08f),
        Surface.Sand => sheet => Ground(sheet, patches: 0.04f, grain: 0.03f),
        Surface.RoofTiles => RoofTiles,
        Surface.Planks => sheet => Masonry(sheet, 2, 16, joint: 0.08f, jointShade: 0.62f, variety: 0.07f, stagger: 0.5f),
        Surface.Corrugated => sheet => Ribs(sheet, 14),
        Surface.Treads => sheet => Ribs(sheet, 4),
        Surface.Windows => FacadePatterns.Windows,
        Surface.BrickWindows => FacadePatterns.BrickWindows,
        Surface.ShutteredWindows => FacadePatterns.ShutteredWindows,
        Surface.OfficeWindows => FacadePatterns.OfficeWindows,
        Surface.CurtainWall => FacadePatterns.CurtainWall,
        Surface.Shopfront => FacadePatterns.Shopfront,
        _ => null,
    };

    static void Concrete(PatternSheet sheet)
    {
        Masonry(sheet, 2, 2, joint: 0.006f, jointShade: 0.86f, variety: 0.02f, stagger: 0);
        sheet.Mottle(patches: 6, octaves: 3, strength: 0.03f);
    }

    static void Paving(PatternSheet sheet)
    {
        Masonry(sheet, 8, 8, joint: 0.025f, jointShade: 0.84f, variety: 0.03f, stagger: 0);
        sheet.Mottle(patches: 4, octaves: 2, strength: 0.02f);
    }

    static void Ground(PatternSheet sheet, float patches, float grain)
    {
        sheet.Mottle(patches: 4, octaves: 3, strength: patches);
        sheet.Mottle(patches: 90, octaves: 2, strength: grain);
    }

    static void RoofTiles(PatternSheet sheet)
    {
        Masonry(sheet, 12, 10, joint: 0.06f, jointShade: 0.8f, variety: 0.07f, stagger: 0.5f);
        sheet.Cells(1, 10, (_, _) => sheet.Wash(0, 0.8f, 1, 1, 0x38000000));
    }

    static void Ribs(PatternSheet sheet, int count) => sheet.Cells(count, 1, (_, _) =>
    {
        sheet.Shade(0, 0, 0.18f, 1, 0.76f);
        sheet.Shade(0.18f, 0, 0.5f, 1, 0.94f);
        sheet.Shade(0.5f, 0, 0.66f, 1, 1.14f);
    });
}
