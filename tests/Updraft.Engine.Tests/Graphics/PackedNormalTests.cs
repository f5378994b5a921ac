using System.Runtime.CompilerServices;
using Updraft.Engine.Graphics;

namespace Updraft.Engine.Tests.Graphics;

/// <summary>The four bytes that a vertex keeps its normal in, which the graphics card reads as they are.</summary>
public sealed class PackedNormalTests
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
    public void ThePackedBitsReadBackAsTheDirectionOnBothSides(float x, float y, float z)
    {
        var direction = Vector3.Normalize(new Vector3(x, y, z));

        var packed = new PackedNormal(new Vector3(x, y, z));

        Assert.InRange(Vector3.Distance(direction, AsTheGraphicsCardReads(packed.Bits)), 0, Tolerance);
        Assert.Equal(AsTheGraphicsCardReads(packed.Bits), packed.Unpack());
    }

    [Fact]
    public void ANormalOfNoLengthPacksToNothing() => Assert.Equal(0u, new PackedNormal(Vector3.Zero).Bits);

    [Fact]
    public void AVertexTakesThirtyTwoBytesAndItsNormalReadsBack()
    {
        var vertex = new Vertex(Vector3.One, Vector3.UnitY, Vector2.Zero, Color.White) { Normal = -Vector3.UnitX };

        Assert.Equal((32, -Vector3.UnitX), (Unsafe.SizeOf<Vertex>(), vertex.Normal));
    }

    /// <summary>As OpenGL reads a signed ten-bit fraction: the lowest bits first, and the most negative step taken as -1.</summary>
    static Vector3 AsTheGraphicsCardReads(uint packed)
    {
        static float Axis(uint bits) => Math.Max(((int)(bits << 22) >> 22) / 511f, -1);
        return new Vector3(Axis(packed), Axis(packed >> 10), Axis(packed >> 20));
    }
}
