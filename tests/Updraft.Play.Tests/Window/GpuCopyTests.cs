using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Desktop.Rendering.Patterns;
using Updraft.Engine.Graphics;

namespace Updraft.Play.Tests.Window;

/// <summary>What the graphics card is given in place of full-width indices and the full set of patterns.</summary>
public sealed class GpuCopyTests
{
    const int LayerBytes = PatternSheet.Size * PatternSheet.Size * 4;

    [Theory]
    [InlineData(3, DrawElementsType.UnsignedShort)]
    [InlineData(65_536, DrawElementsType.UnsignedShort)]
    [InlineData(65_537, DrawElementsType.UnsignedInt)]
    [InlineData(1_000_000, DrawElementsType.UnsignedInt)]
    public void AMeshTakesSixteenBitIndicesWhileTheyCanNameEveryVertex(int vertices, DrawElementsType indices) =>
        Assert.Equal(indices, GpuMesh.IndexTypeFor(vertices));

    [Fact]
    public void OnlyThePlainSurfacesGoWithoutALayer()
    {
        foreach (var surface in SurfacePatterns.Surfaces)
            Assert.Equal(surface >= SurfacePatterns.FirstPatterned, SurfacePatterns.PainterOf(surface) != null);
    }

    /// <summary>Grey patterns share layers, a channel each: each must read back as it was painted, and none over another.</summary>
    [Fact]
    public void EveryPatternReadsBackFromItsPlaceAsPainted()
    {
        var array = SurfacePatterns.Paint();
        Assert.Equal(SurfacePatterns.Layers * LayerBytes, array.Length);
        foreach (var surface in SurfacePatterns.Surfaces[(int)SurfacePatterns.FirstPatterned..])
        {
            var place = SurfacePatterns.Places[(int)surface];
            var layer = array.AsSpan(place.Layer * LayerBytes, LayerBytes);
            Assert.True(PaintedAlone(surface).AsSpan().SequenceEqual(ReadBack(layer, place)), $"{surface} reads back otherwise.");
        }
    }

    static byte[] PaintedAlone(Surface surface)
    {
        using var sheet = new PatternSheet();
        SurfacePatterns.PainterOf(surface)!(sheet);
        var texels = new byte[LayerBytes];
        sheet.CopyTo(texels);
        return texels;
    }

    /// <summary>What the shader makes of the texels: a shared layer's channel is taken for grey, with no colour of its own.</summary>
    static byte[] ReadBack(ReadOnlySpan<byte> layer, PatternPlace place)
    {
        if (!place.IsShared)
            return layer.ToArray();

        var texels = new byte[LayerBytes];
        for (var i = 0; i < texels.Length; i += 4)
            texels[i] = texels[i + 1] = texels[i + 2] = layer[i + place.Channel];
        return texels;
    }
}
