using System.Runtime.CompilerServices;

namespace Updraft.Engine.Graphics.Culling;

/// <summary>A run of a mesh's indices.</summary>
public readonly record struct IndexRun(int First, int Count);

/// <summary>
/// A mesh as culling sees it: its triangles grouped by place, so that a whole district can be one mesh and still be drawn
/// only where it is seen, and its large walls, which hide what is behind them.
/// </summary>
public sealed class MeshParts
{
    /// <summary>Metres along the side of the squares that triangles are grouped by.</summary>
    const float CellSize = 12;
    const int CellsPerSide = 1024;
    const int FewestTrianglesToSplit = 400;

    /// <summary>Square metres.</summary>
    const float SmallestWall = 7;

    static readonly ConditionalWeakTable<Mesh, MeshParts> Known = [];

    MeshParts(Mesh mesh)
    {
        (Indices, Parts) = CanSplit(mesh) ? Split(mesh) : (mesh.Indices, []);
        Walls = mesh.Skin == null ? FindWalls(mesh) : [];
    }

    /// <summary>The mesh's triangles, part after part.</summary>
    public int[] Indices { get; }

    /// <summary>None for a mesh that is too small to be worth splitting.</summary>
    public (IndexRun Run, Bounds Bounds)[] Parts { get; }

    /// <summary>Three corners to a triangle.</summary>
    public Vector3[] Walls { get; }

    /// <summary>Worked out on first use, and kept for as long as the mesh lives.</summary>
    public static MeshParts Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new MeshParts(mesh));

    /// <summary>See-through triangles must stay in the order they were modelled in, which is the order they are laid on.</summary>
    static bool CanSplit(Mesh mesh) =>
        mesh.Skin == null && mesh.TriangleCount >= FewestTrianglesToSplit && mesh.Bounds.Size.Length() > 3 * CellSize
        && Array.TrueForAll(mesh.Vertices, static vertex => vertex.Color.A == byte.MaxValue);

    static (int[], (IndexRun, Bounds)[]) Split(Mesh mesh)
    {
        // Within a cell the higher triangles come first. They tend to cover the lower ones, which then need no shading.
        var order = new (int Cell, float Depth, int Triangle)[mesh.TriangleCount];
        for (var triangle = 0; triangle < order.Length; triangle++)
        {
            var box = BoundsOf(mesh, triangle);
            order[triangle] = (CellOf(box, mesh.Bounds.Min), -box.Max.Y, triangle);
        }

        Array.Sort(order);

        var (indices, parts) = (new int[mesh.Indices.Length], new List<(IndexRun, Bounds)>());
        var (first, bounds) = (0, Bounds.Empty);
        for (var i = 0; i < order.Length; i++)
        {
            var triangle = order[i].Triangle;
            mesh.Indices.AsSpan(3 * triangle, 3).CopyTo(indices.AsSpan(3 * i));
            bounds = bounds.Including(BoundsOf(mesh, triangle));
            if (i + 1 < order.Length && order[i + 1].Cell == order[i].Cell)
                continue;

            parts.Add((new IndexRun(3 * first, 3 * (i + 1 - first)), bounds));
            (first, bounds) = (i + 1, Bounds.Empty);
        }

        return (indices, [.. parts]);
    }

    /// <summary>Triangles larger than a cell get cells of their own, or they would swell the boxes of the small ones.</summary>
    static int CellOf(Bounds triangle, Vector3 origin)
    {
        var isLarge = triangle.Size.Length() > CellSize;
        var cell = (triangle.Center - origin) / (isLarge ? 4 * CellSize : CellSize);
        return ((isLarge ? CellsPerSide : 0) + (int)cell.X % CellsPerSide) * CellsPerSide + (int)cell.Z % CellsPerSide;
    }

    static Bounds BoundsOf(Mesh mesh, int triangle)
    {
        var (a, b, c) = Corners(mesh, triangle);
        return new Bounds(a, a).Including(b).Including(c);
    }

    static Vector3[] FindWalls(Mesh mesh)
    {
        var corners = new List<Vector3>();
        for (var triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            var (a, b, c) = Corners(mesh, triangle);
            if (Vector3.Cross(b - a, c - a).Flat().Length() >= 2 * SmallestWall)
                corners.AddRange([a, b, c]);
        }

        return [.. corners];
    }

    static (Vector3, Vector3, Vector3) Corners(Mesh mesh, int triangle) => (
        mesh.Vertices[mesh.Indices[3 * triangle]].Position,
        mesh.Vertices[mesh.Indices[3 * triangle + 1]].Position,
        mesh.Vertices[mesh.Indices[3 * triangle + 2]].Position);
}
