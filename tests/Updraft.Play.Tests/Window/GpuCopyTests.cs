using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Desktop.Rendering.Patterns;
using Updraft.Engine.Graphics;

namespace Updraft.Play.Tests.Window;

/// <summary>What the graphics card is given in place of full-width indices and the full set of patterns.</summary>
public sealed class GpuCopyTests
{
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
}
