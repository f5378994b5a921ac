using System.Runtime.InteropServices;
using Updraft.Engine.Graphics;

namespace Updraft.Desktop.Gpu;

/// <summary>
/// A <see cref="Vertex"/> as the graphics card keeps it, in 32 bytes rather than 40. The normal is packed into ten bits an
/// axis, a thousandth of its length, which is far finer than the lighting can show; the position and the uv, which reach
/// hundreds of metres, keep their full precision.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct GpuVertex(in Vertex vertex)
{
    const int NormalSteps = 511;
    const uint AxisBits = 0x3FF;

    readonly Vector3 position = vertex.Position;
    readonly uint normal = PackNormal(vertex.Normal);
    readonly Vector2 uv = vertex.Uv;
    readonly PackedColor color = vertex.Color;
    readonly Surface surface = vertex.Surface;
    readonly Tint tint = vertex.Tint;

    /// <summary>Describes the fields to OpenGL, for the buffer that is bound.</summary>
    public static void Describe(VertexLayout layout) =>
        layout.Floats(3).SignedTenBits().Floats(2).Fractions(4).Bytes(2);

    /// <summary>Three signed ten-bit fractions, x lowest, which OpenGL reads back as -1 to 1.</summary>
    internal static uint PackNormal(Vector3 normal)
    {
        var unit = Vector3.Normalize(normal);
        if (!float.IsFinite(unit.X))
            return 0;

        return Axis(unit.X) | Axis(unit.Y) << 10 | Axis(unit.Z) << 20;
    }

    static uint Axis(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * NormalSteps) & AxisBits;
}
