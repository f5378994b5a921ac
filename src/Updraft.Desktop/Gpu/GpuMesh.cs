using Silk.NET.OpenGL;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Gpu;

/// <summary>A mesh on the graphics card, laid out for Mesh.vert.glsl.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint array;
    readonly uint instanceBuffer;
    readonly uint indexCount;
    readonly List<uint> buffers = [];

    public GpuMesh(GL gl, Mesh mesh, uint instanceBuffer)
    {
        (this.gl, this.instanceBuffer) = (gl, instanceBuffer);
        indexCount = (uint)mesh.Indices.Length;
        array = gl.GenVertexArray();
        gl.BindVertexArray(array);

        Upload(BufferTargetARB.ElementArrayBuffer, mesh.Indices);
        Upload(BufferTargetARB.ArrayBuffer, mesh.Vertices);
        new VertexLayout(gl, sizeof(Vertex), firstLocation: 0).Floats(3).Floats(3).Floats(2).Fractions(4).Bytes(2);
        if (mesh.Skin != null)
        {
            Upload(BufferTargetARB.ArrayBuffer, mesh.Skin);
            new VertexLayout(gl, sizeof(BoneWeights), firstLocation: 5).Bytes(4).Floats(4);
        }

        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        new VertexLayout(gl, sizeof(Instance), firstLocation: 7, perInstance: true)
            .Floats(4).Floats(4).Floats(4).Floats(4).Floats(4).Floats(4);
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        gl.DrawElementsInstanced(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        buffers.ForEach(gl.DeleteBuffer);
    }

    void Upload<T>(BufferTargetARB target, T[] data) where T : unmanaged
    {
        buffers.Add(gl.GenBuffer());
        gl.BindBuffer(target, buffers[^1]);
        gl.BufferData<T>(target, data, BufferUsageARB.StaticDraw);
    }
}
