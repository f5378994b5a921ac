using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Updraft.Engine.Graphics;

/// <summary>
/// Triangles, clockwise as seen from the front. A mesh never changes, so it can be built on any thread and shared freely;
/// its copy on the graphics card is freed once it is no longer drawn.
/// </summary>
public sealed class Mesh
{
    /// <summary>
    /// Brotli's quality: a city packs to a quarter in half a second of one core, and unpacks at 250 MB a second or more.
    /// </summary>
    const int PackingQuality = 3;

    /// <summary>The largest back reference, as a power of two: 4 MB, more than any one mesh's vertices take.</summary>
    const int PackingWindow = 22;

    Vertex[]? vertices;
    byte[]? packedVertices;

    public Mesh(Vertex[] vertices, int[] indices, BoneWeights[]? skin = null, Matrix4x4[]? bindPoses = null)
    {
        if (skin != null && skin.Length != vertices.Length)
            throw new ArgumentException("A skinned mesh needs bone weights for every vertex.", nameof(skin));

        this.vertices = vertices;
        VertexCount = vertices.Length;
        Indices = indices;
        Skin = skin;
        BindPoses = bindPoses ?? [];
        Bounds = vertices.Length == 0 ? default : vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
    }

    /// <summary>A packed mesh unpacks a new copy at every read, which only building and checking should need.</summary>
    public Vertex[] Vertices => vertices ?? Unpacked();

    public int VertexCount { get; }

    /// <summary>Whether only a packed copy of the vertices is kept; see <see cref="Pack"/>.</summary>
    public bool IsPacked => vertices == null;

    public int[] Indices { get; }

    public BoneWeights[]? Skin { get; }

    /// <summary>For each bone, the matrix from mesh space into that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; }

    public Bounds Bounds { get; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Joins meshes into one, each moved by its matrix. Skinned pieces must share a skeleton.</summary>
    public static Mesh Combine(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var builder = new MeshBuilder();
        Matrix4x4[]? bindPoses = null;
        foreach (var (mesh, placement) in pieces)
        {
            using (builder.Push(placement))
                builder.Add(mesh);

            if (mesh.Skin != null)
                bindPoses ??= mesh.BindPoses;
        }

        return builder.Build(bindPoses);
    }

    /// <summary>Joins meshes that already share one space.</summary>
    public static Mesh Combine(IEnumerable<Mesh> pieces) => Combine(pieces.Select(mesh => (mesh, Matrix4x4.Identity)));

    /// <summary>
    /// Joins the meshes whose middles lie in the same square of the ground plan, for scenery that is cheaper drawn a square at
    /// once than a piece at a time. Empty meshes are left out.
    /// </summary>
    public static Mesh[] JoinBySquare(IEnumerable<Mesh> pieces, float squareSize) =>
    [
        .. pieces.Where(mesh => mesh.TriangleCount > 0)
            .GroupBy(mesh => (MathF.Floor(mesh.Bounds.Center.X / squareSize), MathF.Floor(mesh.Bounds.Center.Z / squareSize)))
            .Select(Combine),
    ];

    public Vector3[] Positions() => Array.ConvertAll(Vertices, vertex => vertex.Position);

    /// <summary>
    /// Keeps the vertices packed from now on, a quarter of their size for a building. Without a graphics card the driver has
    /// a copy of every mesh in view as well, so scenery that stays loaded all game long, and whose vertices only the renderer
    /// reads, once a piece comes into view, need not keep two. Call it before the mesh is shared.
    /// </summary>
    public void Pack()
    {
        if (vertices is null || vertices.Length == 0)
            return;

        var bytes = MemoryMarshal.AsBytes(vertices.AsSpan());
        var packed = new byte[BrotliEncoder.GetMaxCompressedLength(bytes.Length)];
        if (!BrotliEncoder.TryCompress(bytes, packed, out var length, PackingQuality, PackingWindow))
            throw new InvalidOperationException("The vertices could not be packed.");

        packedVertices = packed[..length];
        vertices = null;
    }

    /// <summary>Copies the vertices into a span of <see cref="VertexCount"/>, unpacking straight into it if need be.</summary>
    public void CopyVerticesTo(Span<Vertex> target)
    {
        if (vertices is not null)
        {
            vertices.CopyTo(target);
            return;
        }

        var bytes = MemoryMarshal.AsBytes(target[..VertexCount]);
        if (!BrotliDecoder.TryDecompress(packedVertices, bytes, out var length) || length != bytes.Length)
            throw new InvalidDataException("The packed vertices are damaged.");
    }

    Vertex[] Unpacked()
    {
        var copy = new Vertex[VertexCount];
        CopyVerticesTo(copy);
        return copy;
    }
}
