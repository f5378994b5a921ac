namespace Updraft.Engine.Graphics;

/// <summary>
/// Triangles, clockwise as seen from the front. A mesh never changes, so it can be built on any thread and shared freely;
/// its copy on the graphics card is freed once it is no longer drawn.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, BoneWeights[]? skin = null, Matrix4x4[]? bindPoses = null)
    {
        if (skin != null && skin.Length != vertices.Length)
            throw new ArgumentException("A skinned mesh needs bone weights for every vertex.", nameof(skin));

        Vertices = vertices;
        Indices = indices;
        Skin = skin;
        BindPoses = bindPoses ?? [];
        Bounds = vertices.Length == 0 ? default : vertices.Aggregate(Bounds.Empty, (box, vertex) => box.Including(vertex.Position));
    }

    public Vertex[] Vertices { get; }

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
}
