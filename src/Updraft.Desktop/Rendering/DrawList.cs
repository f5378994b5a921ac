using System.Runtime.InteropServices;
using Updraft.Engine.Graphics;
using Updraft.Engine.Graphics.Culling;

namespace Updraft.Desktop.Rendering;

/// <summary>What one pass draws, down to the parts of large meshes.</summary>
/// <param name="isShadowPass">Whether it keeps what casts a visible shadow, instead of what is visible.</param>
sealed class DrawList(bool isShadowPass, Comparison<DrawItem> order)
{
    readonly List<DrawItem> items = [];
    readonly List<IndexRun> runs = [];

    public bool IsShadowPass => isShadowPass;

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<IndexRun> RunsOf(in DrawItem item) => CollectionsMarshal.AsSpan(runs).Slice(item.FirstRun, item.RunCount);

    public void Clear()
    {
        items.Clear();
        runs.Clear();
    }

    /// <summary>Takes as much of the item as shows.</summary>
    public void Offer(in DrawItem item, in Bounds bounds, in Sight sight)
    {
        if (!sight.Shows(bounds, isShadowPass))
            return;

        if (item.Renderer is not MeshRenderer || MeshParts.Of(item.Mesh!).Parts is not { Length: > 0 } parts)
        {
            items.Add(item with { ReceivesShadow = Receives(bounds, sight) });
            return;
        }

        var (first, toWorld, receivesShadow) = (runs.Count, item.Renderer.Transform.LocalToWorld, false);
        var viewer = item.Material.IsTwoSided ? null : ViewerInMesh(sight, toWorld);
        foreach (var part in parts)
        {
            var box = part.Bounds.Transformed(toWorld);
            if (sight.DistanceTo(box) <= item.Reach && sight.Shows(box, isShadowPass))
            {
                AddSidesSeen(part, viewer, first);
                receivesShadow |= Receives(box, sight);
            }
        }

        if (runs.Count > first)
            items.Add(item with { FirstRun = first, RunCount = runs.Count - first, ReceivesShadow = receivesShadow });
    }

    public void Sort() => items.Sort(order);

    /// <summary>A shadow pass draws depth alone, and all that it draws batches alike.</summary>
    bool Receives(in Bounds box, in Sight sight) => !isShadowPass && sight.MayBeShadowed(box);

    /// <summary>Null if the mesh cannot be turned back into its own space.</summary>
    Vector4? ViewerInMesh(in Sight sight, in Matrix4x4 toWorld) =>
        Matrix4x4.Invert(toWorld, out var toMesh) ? Vector4.Transform(sight.ViewerOf(isShadowPass), toMesh) : null;

    /// <summary>Leaves out the sides that face away from the viewer, who is in the mesh's own space.</summary>
    void AddSidesSeen(in Part part, Vector4? viewer, int first)
    {
        if (viewer is not { } seenFrom)
        {
            AddRun(part.Run, mayJoin: runs.Count > first);
            return;
        }

        var reach = part.ReachOf(seenFrom);
        foreach (var side in part.Sides)
        {
            if (!side.FacesAwayFrom(seenFrom, reach))
                AddRun(side.Run, mayJoin: runs.Count > first);
        }
    }

    void AddRun(IndexRun run, bool mayJoin)
    {
        if (mayJoin && runs[^1].First + runs[^1].Count == run.First)
            runs[^1] = runs[^1] with { Count = runs[^1].Count + run.Count };
        else
            runs.Add(run);
    }
}
