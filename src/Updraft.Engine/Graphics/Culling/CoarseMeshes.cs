using System.Runtime.CompilerServices;

namespace Updraft.Engine.Graphics.Culling;

/// <summary>
/// Stands simpler copies in for people, cars and props whose detail is too small to see. Vertices that share a cell of a grid
/// move together, keeping their own colours and bones, and the triangles that collapse are dropped.
/// </summary>
public static class CoarseMeshes
{
    /// <summary>
    /// Metres along the finest grid's cells. Every two further levels double them, so that a copy gives way to a coarser
    /// one in steps too small to see, and none is much finer than it need be. A finer grid would save too few triangles
    /// to be worth the memory of a copy.
    /// </summary>
    const float FinestCell = 0.06f;
    const int LevelsPerDoubling = 2;

    /// <summary>The coarsest cells are about half a metre, which a car shows at about 45 m at the lowest quality.</summary>
    const int Levels = 7;
    const int FewestTriangles = 200;

    /// <summary>Metres. Larger meshes are near in one place and far in another.</summary>
    const float LargestMesh = 20;

    static readonly ConditionalWeakTable<Mesh, Mesh?[]> Known = [];

    /// <summary>The simplest copy that loses only detail smaller than the tolerance, in the mesh's own units.</summary>
    public static Mesh For(Mesh mesh, float tolerance)
    {
        if (!(tolerance >= FinestCell) || mesh.TriangleCount < FewestTriangles || mesh.Bounds.Size.Length() > LargestMesh)
            return mesh;

        var level = Math.Min((int)(LevelsPerDoubling * MathF.Log2(tolerance / FinestCell)), Levels - 1);
        return Known.GetValue(mesh, static _ => new Mesh?[Levels])[level] ??= Simplify(mesh, CellOf(level));
    }

    static float CellOf(int level) => FinestCell * MathF.Pow(2, (float)level / LevelsPerDoubling);

    static Mesh Simplify(Mesh mesh, float cellSize)
    {
        var (cellOf, sums) = Cluster(mesh, cellSize);
        var (kept, indices) = (new List<int>(), new List<int>());
        var newIndexOf = new Dictionary<int, int>();
        for (var first = 0; first < mesh.Indices.Length; first += 3)
        {
            var corners = mesh.Indices.AsSpan(first, 3);
            var (a, b, c) = (cellOf[corners[0]], cellOf[corners[1]], cellOf[corners[2]]);
            if (a == b || b == c || c == a)
                continue;

            foreach (var corner in corners)
            {
                if (newIndexOf.TryAdd(corner, kept.Count))
                    kept.Add(corner);
                indices.Add(newIndexOf[corner]);
            }
        }

        Vertex Moved(int index) => mesh.Vertices[index] with { Position = sums[cellOf[index]].AsVector3() / sums[cellOf[index]].W };
        var skin = mesh.Skin == null ? null : kept.Select(index => mesh.Skin[index]).ToArray();
        return new Mesh([.. kept.Select(Moved)], [.. indices], skin, mesh.BindPoses);
    }

    /// <summary>Each vertex's cell, and for each cell the sum of its vertices' positions, with their number in w.</summary>
    static (int[] CellOf, List<Vector4> Sums) Cluster(Mesh mesh, float cellSize)
    {
        var cells = new Dictionary<Vector3, int>();
        var (cellOf, sums) = (new int[mesh.Vertices.Length], new List<Vector4>());
        for (var i = 0; i < cellOf.Length; i++)
        {
            // With the grid's lines through the origin, a thin pole that stands there keeps its four sides.
            var position = mesh.Vertices[i].Position;
            var steps = position / cellSize;
            var cell = new Vector3(MathF.Floor(steps.X), MathF.Floor(steps.Y), MathF.Floor(steps.Z));
            if (cells.TryAdd(cell, sums.Count))
                sums.Add(Vector4.Zero);

            cellOf[i] = cells[cell];
            sums[cellOf[i]] += new Vector4(position, 1);
        }

        return (cellOf, sums);
    }
}
