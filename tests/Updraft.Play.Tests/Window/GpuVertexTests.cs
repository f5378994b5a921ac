using Silk.NET.OpenGL;
using Updraft.Desktop.Gpu;
using Updraft.Desktop.Rendering.Patterns;
using Updraft.Engine.Graphics;

namespace Updraft.Play.Tests.Window;

/// <summary>What the graphics card is given in place of the full vertex, full-width indices and the full set of patterns.</summary>
public sealed class GpuVertexTests
{
    /// <summary>Within a ten-bit step of each axis, which is far below what lighting shows.</summary>
    const float Tolerance = 1.5f / 511;

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, 1)]
    [InlineData(-0.6f, 0.8f, 0)]
    [InlineData(3, -4, 12)]
    [InlineData(-0.001f, -0.002f, -0.002f)]
    public void APackedNormalReadsBackAsItsDirection(float x, float y, float z)
    {
        var direction = Vector3.Normalize(new Vector3(x, y, z));

        var read = Unpack(GpuVertex.PackNormal(new Vector3(x, y, z)));

        Assert.InRange(Vector3.Distance(direction, read), 0, Tolerance);
    }

    [Fact]
    public void ANormalOfNoLengthPacksToNothing() => Assert.Equal(0u, GpuVertex.PackNormal(Vector3.Zero));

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

    /// <summary>As OpenGL reads a signed ten-bit fraction: the lowest bits first, and the most negative step taken as -1.</summary>
    static Vector3 Unpack(uint packed)
    {
        static float Axis(uint bits) => Math.Max(((int)(bits << 22) >> 22) / 511f, -1);
        return new Vector3(Axis(packed), Axis(packed >> 10), Axis(packed >> 20));
    }
}
