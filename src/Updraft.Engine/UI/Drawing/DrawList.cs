using System.Runtime.InteropServices;
using Updraft.Engine.Graphics;

namespace Updraft.Engine.UI.Drawing;

/// <summary>A run of triangles that one draw call can take.</summary>
/// <param name="Clip">In canvas pixels; null when nothing is cut off.</param>
public readonly record struct DrawBatch(Texture Texture, Rect? Clip, int FirstVertex, int VertexCount);

/// <summary>The triangles of one canvas, in its pixels and back to front, in as few batches as their order allows.</summary>
public sealed class DrawList
{
    readonly List<FlatVertex> vertices = [];
    readonly List<DrawBatch> batches = [];
    readonly QuadWriter quads;

    internal DrawList() => quads = new QuadWriter(this);

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal int AtlasGeneration { get; private set; }

    internal void Rebuild(List<Placement> placements, float density)
    {
        Clear();
        AtlasGeneration = Atlas.Generation;
        foreach (ref readonly var placement in CollectionsMarshal.AsSpan(placements))
        {
            if (quads.Begin(placement, density))
                placement.Graphic.Draw(quads, placement.Area);
        }
    }

    /// <summary>Lets go of every texture that it drew with.</summary>
    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal void Add(Texture texture, Rect? clip, params ReadOnlySpan<FlatVertex> triangles)
    {
        if (batches.Count > 0 && batches[^1] is var last && last.Texture == texture && last.Clip == clip)
            batches[^1] = last with { VertexCount = last.VertexCount + triangles.Length };
        else
            batches.Add(new DrawBatch(texture, clip, vertices.Count, triangles.Length));

        vertices.AddRange(triangles);
    }
}
