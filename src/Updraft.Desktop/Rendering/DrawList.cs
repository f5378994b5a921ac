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
            items.Add(item);
            return;
        }

        var (first, toWorld) = (runs.Count, item.Renderer.Transform.LocalToWorld);
        foreach (var (run, localBounds) in parts)
        {
            var box = localBounds.Transformed(toWorld);
            if (sight.DistanceTo(box) <= item.Reach && sight.Shows(box, isShadowPass))
                AddRun(run, mayJoin: runs.Count > first);
        }

        if (runs.Count > first)
            items.Add(item with { FirstRun = first, RunCount = runs.Count - first });
    }

    public void Sort() => items.Sort(order);

    void AddRun(IndexRun run, bool mayJoin)
    {
        if (mayJoin && runs[^1].First + runs[^1].Count == run.First)
            runs[^1] = runs[^1] with { Count = runs[^1].Count + run.Count };
        else
            runs.Add(run);
    }
}
