using System.Runtime.InteropServices;
using Updraft.Engine.Graphics;

namespace Updraft.Engine.UI.Drawing;

/// <param name="Position">In canvas pixels, from the lower left.</param>
/// <param name="Color">Not premultiplied.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, PackedColor Color);

/// <summary>What a batch samples: a page of the atlas, or else a texture.</summary>
public readonly record struct PixelSource(AtlasPage? Page, Texture? Texture = null)
{
    public PixelSource(Texture texture) : this(null, texture)
    {
    }
}

/// <summary>A run of triangles that one draw call can take.</summary>
/// <param name="Clip">In canvas pixels; null when nothing is cut off.</param>
public readonly record struct DrawBatch(PixelSource Source, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>The triangles of one canvas, three vertices each and back to front, in as few batches as their order allows.</summary>
public sealed class DrawList
{
    readonly List<UiVertex> vertices = [];
    readonly List<DrawBatch> batches = [];
    readonly QuadWriter quads;

    internal DrawList() => quads = new QuadWriter(this);

    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Rises with every rebuild, so that a renderer can keep the vertices it has uploaded until then.</summary>
    public int Version { get; private set; }

    internal int AtlasGeneration { get; private set; }

    internal void Rebuild(List<Placement> placements, float density)
    {
        vertices.Clear();
        batches.Clear();
        Version++;
        AtlasGeneration = Atlas.Generation;
        foreach (ref readonly var placement in CollectionsMarshal.AsSpan(placements))
        {
            if (quads.Begin(placement, density))
                placement.Graphic.Draw(quads, placement.Area);
        }
    }

    internal void Add(PixelSource source, Rect? clip, params ReadOnlySpan<UiVertex> triangles)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Source == source && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + triangles.Length };
        else
            batches.Add(new DrawBatch(source, clip, vertices.Count, triangles.Length));

        vertices.AddRange(triangles);
    }
}
