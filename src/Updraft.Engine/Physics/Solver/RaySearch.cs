using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Updraft.Engine.Physics.Solver;

/// <summary>
/// Casts a ray through the solver's tree as the tree's own cast does, offering the same shapes to the filters in the same order,
/// for less: wheels, feet and eyes cast many a step, and the walk keeps its stack in an array.
/// </summary>
sealed class RaySearch(DynamicTree tree)
{
    int[] pending = new int[64];

    /// <summary>Returns whether any shape within the reach passed both filters.</summary>
    public bool Cast(
        in JVector origin, in JVector direction, float reach, DynamicTree.RayCastFilterPre sees,
        DynamicTree.RayCastFilterPost keeps)
    {
        if (tree.Root == DynamicTree.NullNode)
            return false;

        var nodes = tree.Nodes;
        var (nearest, isHit, count) = (reach, false, 1);
        pending[0] = tree.Root;
        while (count > 0)
        {
            ref readonly var node = ref nodes[pending[--count]];
            if (node.Proxy is { } proxy)
            {
                if (proxy is IRayCastable shape && sees(proxy) && shape.RayCast(origin, direction, out var normal, out var lambda)
                    && lambda < nearest && keeps(new() { Entity = proxy, Normal = normal, Lambda = lambda }))
                    (nearest, isHit) = (lambda, true);
                continue;
            }

            if (count + 2 > pending.Length)
                Array.Resize(ref pending, 2 * pending.Length);

            var left = nodes[node.Left].ExpandedBox.RayIntersect(origin, direction, out var toLeft) && !(toLeft > nearest);
            var right = nodes[node.Right].ExpandedBox.RayIntersect(origin, direction, out var toRight) && !(toRight > nearest);
            if (left && right)
            {
                // The nearer is walked first.
                var (first, second) = toLeft < toRight ? (node.Left, node.Right) : (node.Right, node.Left);
                pending[count++] = second;
                pending[count++] = first;
            }
            else if (left)
            {
                pending[count++] = node.Left;
            }
            else if (right)
            {
                pending[count++] = node.Right;
            }
        }

        return isHit;
    }
}
