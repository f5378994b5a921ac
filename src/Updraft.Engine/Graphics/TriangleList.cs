using System.Runtime.InteropServices;

namespace Updraft.Engine.Graphics;

/// <summary>Textured, coloured triangles that are gathered for one draw and then forgotten.</summary>
public sealed class TriangleList
{
    readonly List<FlatVertex> vertices = [];

    /// <summary>Three to a triangle.</summary>
    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>What the triangles show, if not the material's texture.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Two triangles. The corners go by way of the stack, since a list of them would be a new array every time.</summary>
    public void Quad(in FlatVertex a, in FlatVertex b, in FlatVertex c, in FlatVertex d)
    {
        ReadOnlySpan<FlatVertex> corners = [a, b, c, a, c, d];
        vertices.AddRange(corners);
    }

    /// <summary>A rectangle that reaches from its centre by <paramref name="right"/> and <paramref name="up"/> both ways.</summary>
    public void Card(Vector3 centre, Vector3 right, Vector3 up, Color color, in Rect uv)
    {
        var packed = new PackedColor(color);
        Quad(
            new(centre - right - up, uv.Min, packed),
            new(centre - right + up, new(uv.Min.X, uv.Max.Y), packed),
            new(centre + right + up, uv.Max, packed),
            new(centre + right - up, new(uv.Max.X, uv.Min.Y), packed));
    }

    public void Clear()
    {
        vertices.Clear();
        Texture = null;
    }
}
