using Silk.NET.OpenGL;

namespace Updraft.Desktop.Gpu;

/// <summary>Describes the bound buffer's records to OpenGL, one field after the other.</summary>
unsafe struct VertexLayout(GL gl, int stride, uint firstLocation, bool perInstance = false)
{
    uint location = firstLocation;
    int offset;

    public VertexLayout Floats(int count) => Field(count, VertexAttribPointerType.Float, sizeof(float), false);

    /// <summary>Bytes that the shader reads as 0 to 1.</summary>
    public VertexLayout Fractions(int count) => Field(count, VertexAttribPointerType.UnsignedByte, 1, true);

    public VertexLayout Bytes(int count) => Field(count, VertexAttribPointerType.UnsignedByte, 1, false);

    VertexLayout Field(int count, VertexAttribPointerType type, int size, bool normalised)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalised, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
        location++;
        offset += count * size;
        return this;
    }
}
