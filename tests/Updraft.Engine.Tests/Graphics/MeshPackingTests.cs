/*
 * Builds the same mesh twice, packs one and keeps the other as a yardstick, so packing has to lose
 * nothing, neither in the vertices nor in what is derived from them: bounds, culling parts and
 * combined meshes. Both copies come from one deterministic builder, which is what makes them
 * comparable.
 */
using System.Runtime.InteropServices;
using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;

namespace Updraft.Engine.Tests.Graphics;

public class MeshPackingTests
{
    /// <summary>A hundred coloured blocks on a 100 m square, large enough to be split for culling.</summary>
    static Mesh Blocks() => MeshBuilder.Model(builder =>
    {
        // Fills a ten by ten grid with varied heights: block 37 stands at x = 7 × 10 - 45 = 25, y
        // = 1 + 1 = 2, z = 3 × 10 - 45 = -15.
        for (var i = 0; i < 100; i++)
        {
            builder.With(new Color(i / 100f, 0.5f, 1 - i / 100f))
                .Box(new Vector3(i % 10 * 10 - 45, 1 + i % 3, i / 10 * 10 - 45), Vector3.One);
        }
    });

    /// <summary>
    /// Raw bytes also tell apart floats that compare as equal, such as 0 and -0.
    /// </summary>
    static byte[] BytesOf(ReadOnlySpan<Vertex> vertices) => MemoryMarshal.AsBytes(vertices).ToArray();

    [Fact]
    public void PackedMeshGivesBackTheVeryVertices()
    {
        var (packed, twin) = (Blocks(), Blocks());
        packed.Pack();

        Assert.True(packed.IsPacked);
        Assert.Equal(twin.VertexCount, packed.VertexCount);
        Assert.Equal(twin.Bounds, packed.Bounds);
        Assert.Equal(BytesOf(twin.Vertices), BytesOf(packed.Vertices));

        // One slot too many, since a destination may be longer than the mesh; the spare slot is
        // cut off before comparing.
        var copy = new Vertex[packed.VertexCount + 1];
        packed.CopyVerticesTo(copy);
        Assert.Equal(BytesOf(twin.Vertices), BytesOf(copy.AsSpan(0, packed.VertexCount)));
    }

    [Fact]
    public void PackedMeshIsSplitAndJoinedAsItsTwinIs()
    {
        var (packed, twin) = (Blocks(), Blocks());
        packed.Pack();

        var (packedParts, twinParts) = (MeshParts.Of(packed), MeshParts.Of(twin));
        // Without this, two empty splits would pass the comparisons below.
        Assert.NotEmpty(twinParts.Parts);
        Assert.Equal(twinParts.Indices, packedParts.Indices);
        Assert.Equal(
            twinParts.Parts.Select(part => (part.Run, part.Bounds)), packedParts.Parts.Select(part => (part.Run, part.Bounds)));
        Assert.Equal(twinParts.Walls, packedParts.Walls);
        Assert.Equal(BytesOf(Mesh.Combine([twin, twin]).Vertices), BytesOf(Mesh.Combine([packed, packed]).Vertices));
    }

    [Fact]
    public void EmptyMeshStaysAsItIs()
    {
        var empty = new Mesh([], []);
        empty.Pack();

        Assert.False(empty.IsPacked);
        Assert.Empty(empty.Vertices);
    }
}
