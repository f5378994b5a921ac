using Silk.NET.OpenGL;

namespace Updraft.Desktop.Gpu;

/// <summary>Describes the bound buffer's records to OpenGL, one field after the other.</summary>
unsafe struct VertexLayout(GL gl, int stride, uint firstLocation, bool perInstance = false)
{
    uint location = firstLocation;
    int offset;

    public VertexLayout Floats(int count) => Field(count, VertexAttribPointerType.Float, count * sizeof(float), false);

    /// <summary>Bytes that the shader reads as 0 to 1.</summary>
    public VertexLayout Fractions(int count) => Field(count, VertexAttribPointerType.UnsignedByte, count, true);

    public VertexLayout Bytes(int count) => Field(count, VertexAttribPointerType.UnsignedByte, count, false);

    /// <summary>Three signed ten-bit fractions and two spare bits in one int, which the shader reads as -1 to 1.</summary>
    public VertexLayout SignedTenBits() => Field(4, VertexAttribPointerType.Int2101010Rev, sizeof(int), true);

    VertexLayout Field(int count, VertexAttribPointerType type, int bytes, bool normalised)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, normalised, (uint)stride, (void*)offset);
        gl.VertexAttribDivisor(location, perInstance ? 1u : 0u);
        location++;
        offset += bytes;
        return this;
    }
}
