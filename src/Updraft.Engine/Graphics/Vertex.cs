using System.Runtime.InteropServices;

namespace Updraft.Engine.Graphics;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(
    Vector3 position, Vector3 normal, Vector2 uv, Color color, Surface surface = Surface.Plain, Tint tint = Tint.None)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>Where the vertex lies on its surface's pattern, or on the material's texture.</summary>
    public Vector2 Uv = uv;

    public PackedColor Color = new(color);
    public Surface Surface = surface;
    public Tint Tint = tint;
}
