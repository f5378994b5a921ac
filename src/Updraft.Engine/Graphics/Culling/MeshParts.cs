using System.Buffers;
using System.Runtime.CompilerServices;

namespace Updraft.Engine.Graphics.Culling;

/// <summary>A run of a mesh's indices.</summary>
public readonly record struct IndexRun(int First, int Count);

/// <summary>The triangles of a part that face much the same way, which are left out together when all face away.</summary>
/// <param name="Axis">The mean of their normals, or zero where they face every way.</param>
/// <param name="Spread">How far the farthest of their normals is from the axis.</param>
/// <param name="Offset">How far along the axis the rearmost of their corners lies.</param>
public readonly record struct Side(IndexRun Run, Vector3 Axis, float Spread, float Offset)
{
    /// <summary>A face that is seen nearly edge on may yet show a pixel or two once rounded.</summary>
    const float Margin = 1e-3f;

    /// <summary>True only if every one of its triangles shows its back.</summary>
    /// <param name="viewer">The eye, or with w = 0 the direction towards an eye that is infinitely far.</param>
    /// <param name="reach">The farthest the eye is from any corner, or for a direction its length.</param>
    public bool FacesAwayFrom(in Vector4 viewer, float reach) =>
        Vector3.Dot(Axis, viewer.AsVector3()) - viewer.W * Offset + (Spread + Margin) * reach < 0;
}

/// <summary>The triangles of one cell of a mesh, side after side.</summary>
public readonly record struct Part(IndexRun Run, Bounds Bounds, Side[] Sides)
{
    /// <summary>The reach that <see cref="Side.FacesAwayFrom"/> takes, for the same viewer.</summary>
    public float ReachOf(in Vector4 viewer)
    {
        var place = viewer.AsVector3();
        return viewer.W == 0 ? place.Length() : Vector3.Max(Vector3.Abs(place - Bounds.Min), Vector3.Abs(place - Bounds.Max)).Length();
    }
}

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
        // The work below reads every corner many times over, which a packed mesh would unpack each time.
        if (mesh.IsPacked)
            mesh = new Mesh(mesh.Vertices, mesh.Indices, mesh.Skin, mesh.BindPoses);

        (Indices, Parts) = CanSplit(mesh) ? Split(mesh) : (mesh.Indices, []);
        Walls = mesh.Skin == null ? FindWalls(mesh) : [];
    }

    /// <summary>The mesh's triangles, part after part.</summary>
    public int[] Indices { get; }

    /// <summary>None for a mesh that is too small to be worth splitting.</summary>
    public Part[] Parts { get; }

    /// <summary>Three corners to a triangle.</summary>
    public Vector3[] Walls { get; }

    /// <summary>Worked out on first use, and kept for as long as the mesh lives.</summary>
    public static MeshParts Of(Mesh mesh) => Known.GetValue(mesh, static mesh => new MeshParts(mesh));

    /// <summary>
    /// The same triangles laid out part after part, with their parts worked out already, and the vertices in the order that
    /// the triangles first name them. The mesh and its parts then share one list of indices, where a mesh made otherwise
    /// keeps its own order beside theirs for as long as it lives; and its vertices can be copied for the graphics card just
    /// as they are, even packed, with no unpacked copy to read them from out of order.
    /// </summary>
    public static Mesh Arranged(Mesh mesh)
    {
        var parts = Of(mesh);
        if (parts.Indices == mesh.Indices)
            return mesh;

        var vertices = new Vertex[mesh.VertexCount];
        var used = CopyInOrderOfUse(parts.Indices, mesh.Vertices, parts.Indices.AsSpan(), vertices);
        var arranged = new Mesh(vertices[..used], parts.Indices, mesh.Skin, mesh.BindPoses);
        Known.Add(arranged, parts);
        Known.Remove(mesh);
        return arranged;
    }

    /// <summary>
    /// Copies the vertices in the order that the indices first name them, so that each part of a large mesh reads a short
    /// stretch of memory, and the indices renumbered to match; the copy of the indices may be the same list. Returns the
    /// number of vertices that the indices name, which are all that are copied.
    /// </summary>
    public static int CopyInOrderOfUse<TIndex>(
        ReadOnlySpan<int> indices, ReadOnlySpan<Vertex> vertices, Span<TIndex> indexCopy, Span<Vertex> vertexCopy)
        where TIndex : unmanaged, IBinaryInteger<TIndex>
    {
        var renumbered = ArrayPool<int>.Shared.Rent(vertices.Length);
        renumbered.AsSpan(0, vertices.Length).Fill(-1);
        var used = 0;
        for (var i = 0; i < indices.Length; i++)
        {
            ref var number = ref renumbered[indices[i]];
            if (number < 0)
            {
                number = used;
                vertexCopy[used++] = vertices[indices[i]];
            }

            indexCopy[i] = TIndex.CreateTruncating(number);
        }

        ArrayPool<int>.Shared.Return(renumbered);
        return used;
    }

    /// <summary>See-through triangles must stay in the order they were modelled in, which is the order they are laid on.</summary>
    static bool CanSplit(Mesh mesh) =>
        mesh.Skin == null && mesh.TriangleCount >= FewestTrianglesToSplit && mesh.Bounds.Size.Length() > 3 * CellSize
        && Array.TrueForAll(mesh.Vertices, static vertex => vertex.Color.A == byte.MaxValue);

    static (int[], Part[]) Split(Mesh mesh)
    {
        // Within a side the higher triangles come first. They tend to cover the lower ones, which then need no shading.
        var order = new (int Cell, int Side, float Depth, int Triangle)[mesh.TriangleCount];
        for (var triangle = 0; triangle < order.Length; triangle++)
        {
            var box = BoundsOf(mesh, triangle);
            order[triangle] = (CellOf(box, mesh.Bounds.Min), SideOf(NormalOf(mesh, triangle)), -box.Max.Y, triangle);
        }

        Array.Sort(order);

        var (indices, parts, sides) = (new int[mesh.Indices.Length], new List<Part>(), new List<Side>());
        var (first, firstOfSide, bounds) = (0, 0, Bounds.Empty);
        for (var i = 0; i < order.Length; i++)
        {
            var triangle = order[i].Triangle;
            mesh.Indices.AsSpan(3 * triangle, 3).CopyTo(indices.AsSpan(3 * i));
            bounds = bounds.Including(BoundsOf(mesh, triangle));
            var isLastOfCell = i + 1 == order.Length || order[i + 1].Cell != order[i].Cell;
            if (isLastOfCell || order[i + 1].Side != order[i].Side)
            {
                sides.Add(SideOf(mesh, order.AsSpan(firstOfSide..(i + 1)), 3 * firstOfSide));
                firstOfSide = i + 1;
            }

            if (!isLastOfCell)
                continue;

            parts.Add(new Part(new IndexRun(3 * first, 3 * (i + 1 - first)), bounds, [.. sides]));
            (first, bounds) = (i + 1, Bounds.Empty);
            sides.Clear();
        }

        return (indices, [.. parts]);
    }

    /// <summary>
    /// Normals are told apart by the nearest of 98 directions, through a grid of five by five points on each face of a cube.
    /// </summary>
    static int SideOf(Vector3 normal)
    {
        if (normal == Vector3.Zero)
            return -1;

        var largest = MathF.Max(MathF.Abs(normal.X), MathF.Max(MathF.Abs(normal.Y), MathF.Abs(normal.Z)));
        var grid = Vector3.Round(normal * 2 / largest) + new Vector3(2);
        return (int)(grid.X * 25 + grid.Y * 5 + grid.Z);
    }

    static Side SideOf(Mesh mesh, ReadOnlySpan<(int, int, float, int Triangle)> triangles, int firstIndex)
    {
        var axis = Vector3.Zero;
        foreach (var entry in triangles)
            axis += NormalOf(mesh, entry.Triangle);
        axis = axis == Vector3.Zero ? axis : axis.Normalized();

        var (spread, offset) = (0f, float.MaxValue);
        foreach (var entry in triangles)
        {
            var (a, b, c) = Corners(mesh, entry.Triangle);
            spread = MathF.Max(spread, Vector3.Distance(NormalOf(mesh, entry.Triangle), axis));
            offset = MathF.Min(offset, MathF.Min(Vector3.Dot(axis, a), MathF.Min(Vector3.Dot(axis, b), Vector3.Dot(axis, c))));
        }

        return new Side(new IndexRun(firstIndex, 3 * triangles.Length), axis, spread, offset);
    }

    /// <summary>Towards the front of the triangle, from which it is seen clockwise; zero for one with no area.</summary>
    static Vector3 NormalOf(Mesh mesh, int triangle)
    {
        var (a, b, c) = Corners(mesh, triangle);
        var normal = Vector3.Cross(b - a, c - a);
        return normal.LengthSquared() > 0 ? normal.Normalized() : Vector3.Zero;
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
