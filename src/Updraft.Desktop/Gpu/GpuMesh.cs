using Silk.NET.OpenGL;
using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;

namespace Updraft.Desktop.Gpu;

/// <summary>A mesh on the graphics card, laid out for Mesh.vert.glsl.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array;
    readonly uint instanceBuffer;
    readonly int indexCount;
    readonly DrawElementsType indexType;
    readonly int indexBytes;
    readonly List<uint> buffers = [];

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        (this.gl, this.instanceBuffer) = (gl, instanceBuffer);
        indexCount = mesh.Indices.Length;
        indexType = IndexTypeFor(mesh.VertexCount);
        indexBytes = indexType == DrawElementsType.UnsignedShort ? sizeof(ushort) : sizeof(uint);
        array = gl.GenVertexArray();
        gl.BindVertexArray(array);

        var parts = MeshParts.Of(mesh);
        if (indexType == DrawElementsType.UnsignedShort)
            Upload<ushort>(parts, mesh);
        else
            Upload<uint>(parts, mesh);

        new VertexLayout(gl, sizeof(Vertex), firstLocation: 0).Floats(3).SignedTenBits().Floats(2).Fractions(4).Bytes(2);
        if (mesh.Skin != null)
        {
            Upload(BufferTargetARB.ArrayBuffer, mesh.Skin);
            new VertexLayout(gl, sizeof(BoneWeights), firstLocation: 5).Bytes(4).Floats(4);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        new VertexLayout(gl, sizeof(Instance), firstLocation: 7, perInstance: true)
            .Floats(4).Floats(4).Floats(4).Floats(4).Floats(4).Floats(4);
    }

    /// <summary>
    /// The narrowest indices that can name each of so many vertices, which halves a small mesh's: 16 bits name the first
    /// 65,536, the last of them as 65,535.
    /// </summary>
    internal static DrawElementsType IndexTypeFor(int vertexCount) =>
        vertexCount <= ushort.MaxValue + 1 ? DrawElementsType.UnsignedShort : DrawElementsType.UnsignedInt;

    /// <summary>Draws copies of the whole mesh or, given runs, those parts of one copy. Returns the number of triangles.</summary>
    public int Draw(ReadOnlySpan<Instance> instances, ReadOnlySpan<IndexRun> runs)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        if (!runs.IsEmpty)
            return DrawRuns(runs);

        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)indexCount, indexType, null, (uint)instances.Length);
        return indexCount / 3 * instances.Length;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        buffers.ForEach(gl.DeleteBuffer);
    }

    int DrawRuns(ReadOnlySpan<IndexRun> runs)
    {
        var counts = stackalloc uint[runs.Length];
        var offsets = stackalloc void*[runs.Length];
        var total = 0;
        for (var i = 0; i < runs.Length; i++)
        {
            counts[i] = (uint)runs[i].Count;
            offsets[i] = (void*)(runs[i].First * indexBytes);
            total += runs[i].Count;
        }

        gl.MultiDrawElements(PrimitiveType.Triangles, counts, indexType, offsets, (uint)runs.Length);
        return total / 3;
    }

    /// <summary>
    /// Copies the mesh straight into new buffers, so that so large a mesh leaves no garbage. One that is laid out as its parts
    /// are, as the city is, goes as it is; another one's vertices go in the order its parts name them.
    /// </summary>
    void Upload<TIndex>(MeshParts parts, Mesh mesh) where TIndex : unmanaged, IBinaryInteger<TIndex>
    {
        var indexCopy = Allocate<TIndex>(BufferTargetARB.ElementArrayBuffer, parts.Indices.Length);
        var vertexCopy = Allocate<Vertex>(BufferTargetARB.ArrayBuffer, mesh.VertexCount);
        if (parts.Indices == mesh.Indices)
            CopyAsModelled(parts.Indices, mesh, indexCopy, vertexCopy);
        else
            MeshParts.CopyInOrderOfUse(parts.Indices, mesh.Vertices, indexCopy, vertexCopy);

        gl.UnmapBuffer(BufferTargetARB.ElementArrayBuffer);
        gl.UnmapBuffer(BufferTargetARB.ArrayBuffer);
    }

    static void CopyAsModelled<TIndex>(int[] indices, Mesh mesh, Span<TIndex> indexCopy, Span<Vertex> vertexCopy)
        where TIndex : unmanaged, IBinaryInteger<TIndex>
    {
        for (var i = 0; i < indices.Length; i++)
            indexCopy[i] = TIndex.CreateTruncating(indices[i]);
        mesh.CopyVerticesTo(vertexCopy);
    }

    /// <summary>A new buffer, bound and mapped for writing.</summary>
    Span<T> Allocate<T>(BufferTargetARB target, int count) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData(target, (nuint)(count * sizeof(T)), null, BufferUsageARB.StaticDraw);
        return new Span<T>(gl.MapBuffer(target, BufferAccessARB.WriteOnly), count);
    }

    void Upload<T>(BufferTargetARB target, T[] data) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, data, BufferUsageARB.StaticDraw);
    }
}
