using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Lists the shapes in the solver's tree whose boxes meet a box: the same shapes, in the same order, as the tree's own query,
/// for less. Every trigger searches once a step, so the walk keeps its stack in an array and makes no call on its way down.
/// </summary>
sealed class BoxSearch(DynamicTree tree)
{
    int[] pending = new int[64];

    public void Fill(List<IDynamicTreeProxy> found, in JBoundingBox bounds)
    {
        if (tree.Root == DynamicTree.NullNode)
            return;

        var nodes = tree.Nodes;
        var (box, count) = (new TreeBox(bounds), 1);
        pending[0] = tree.Root;
        while (count > 0)
        {
            ref readonly var node = ref nodes[pending[--count]];
            if (node.Proxy is { } proxy)
            {
                var shapeBox = proxy.WorldBoundingBox;
                if (!JBoundingBox.Disjoint(shapeBox, bounds))
                    found.Add(proxy);
                continue;
            }

            if (count + 2 > pending.Length)
                Array.Resize(ref pending, 2 * pending.Length);

            // The right child is walked first, as the tree does.
            if (!TreeBox.Disjoint(nodes[node.Left].ExpandedBox, box))
                pending[count++] = node.Left;
            if (!TreeBox.Disjoint(nodes[node.Right].ExpandedBox, box))
                pending[count++] = node.Right;
        }
    }
}
