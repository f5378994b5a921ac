using System.Runtime.InteropServices;

namespace Updraft.Engine.Graphics;

/// <summary>
/// One corner of a mesh, laid out as the graphics card reads it, in 32 bytes. The normal is packed, since the city's meshes
/// are kept whole for as long as the game runs; the position and the uv, which reach hundreds of metres, keep their full
/// precision.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(
    Vector3 position, Vector3 normal, Vector2 uv, Color color, Surface surface = Surface.Plain, Tint tint = Tint.None)
{
    public Vector3 Position = position;
    PackedNormal packedNormal = new(normal);

    /// <summary>Where the vertex lies on its surface's pattern, or on the material's texture.</summary>
    public Vector2 Uv = uv;

    public PackedColor Color = new(color);
    public Surface Surface = surface;
    public Tint Tint = tint;

    /// <summary>Very nearly of unit length, or zero.</summary>
    public Vector3 Normal
    {
        readonly get => packedNormal.Unpack();
        set => packedNormal = new PackedNormal(value);
    }
}
