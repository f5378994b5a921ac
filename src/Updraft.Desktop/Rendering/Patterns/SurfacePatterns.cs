using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Rendering.Patterns;

/// <summary>Paints one repeating pattern for every <see cref="Surface"/>.</summary>
static class SurfacePatterns
{
    const int ChannelsPerLayer = 4;
    const int LayerBytes = PatternSheet.Size * PatternSheet.Size * ChannelsPerLayer;

    public static readonly Surface[] Surfaces = Enum.GetValues<Surface>();

    /// <summary>
    /// The surfaces before this one are plain colour, which the shader makes without reading a layer; leaving them out of the
    /// texture array spares the graphics card a fifth of it.
    /// </summary>
    public const Surface FirstPatterned = Surface.Concrete;

    /// <summary>
    /// Where each surface's pattern lies, by surface. A pattern with no colour of its own is grey, so four of them share a
    /// layer, one to each channel: without a graphics card that spares some 11 MB of the driver's copy, and each pixel still
    /// reads one texel.
    /// </summary>
    public static readonly PatternPlace[] Places = LayOut();

    public static int Layers { get; } = Places.Max(place => place.Layer) + 1;

    /// <summary>The layers of a texture array, as <see cref="Places"/> lays them out.</summary>
    public static byte[] Paint()
    {
        var texels = new byte[LayerBytes * Layers];
        Parallel.ForEach(Surfaces[(int)FirstPatterned..], surface =>
        {
            using var sheet = new PatternSheet();
            PainterOf(surface)!(sheet);
            var place = Places[(int)surface];
            var layer = texels.AsSpan(place.Layer * LayerBytes, LayerBytes);
            if (place.IsShared)
                sheet.CopyGreyTo(layer, place.Channel);
            else
                sheet.CopyTo(layer);
        });
        return texels;
    }

    /// <summary>Facades are the only patterns with colours of their own: window frames, glass and shop signs.</summary>
    static bool IsGrey(Surface surface) => !SurfaceTraits.Of(surface).IsFacade;

    /// <summary>
    /// The grey patterns first, four to a layer, then a layer for each coloured one. A plain surface is given the first layer,
    /// which it reads and ignores.
    /// </summary>
    static PatternPlace[] LayOut()
    {
        var patterned = Surfaces[(int)FirstPatterned..];
        var greyLayers = (patterned.Count(IsGrey) + ChannelsPerLayer - 1) / ChannelsPerLayer;
        var (greys, coloured) = (0, 0);
        var places = new PatternPlace[Surfaces.Length];
        Array.Fill(places, new PatternPlace(0, PatternPlace.WholeLayer));
        foreach (var surface in patterned)
        {
            places[(int)surface] = IsGrey(surface)
                ? new PatternPlace(greys / ChannelsPerLayer, greys++ % ChannelsPerLayer)
                : new PatternPlace(greyLayers + coloured++, PatternPlace.WholeLayer);
        }

        return places;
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

/// <summary>Where a pattern lies in the texture array.</summary>
/// <param name="Channel">The one channel of the layer that holds a grey pattern, or <see cref="WholeLayer"/>.</param>
readonly record struct PatternPlace(int Layer, int Channel)
{
    public const int WholeLayer = -1;

    public bool IsShared => Channel != WholeLayer;
}
