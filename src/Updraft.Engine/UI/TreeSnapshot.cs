/*
 * Take flattens the active descendants of a root, parents before children, into a list that
 * Matches later walks in the same order, stopping at the first difference; the root's own pose is
 * not recorded.
 */
namespace Updraft.Engine.UI;

/// <summary>The order and poses of the active objects under a canvas, kept to notice when code or an animator moves any.</summary>
sealed class TreeSnapshot
{
    readonly List<Node> nodes = [];

    public void Take(Transform root)
    {
        nodes.Clear();
        Record(root);
    }

    public bool Matches(Transform root)
    {
        int next = 0;
        // The count catches objects gone from the end, where every remaining one still matches.
        return Matches(root, ref next) && next == nodes.Count;
    }

    void Record(Transform parent)
    {
        foreach (var child in parent.Children)
        {
            if (!child.Object.IsActiveSelf)
                continue;

            nodes.Add(new Node(child));
            Record(child);
        }
    }

    bool Matches(Transform parent, ref int next)
    {
        foreach (var child in parent.Children)
        {
            // The bounds test must come before the indexing, as an added object can outrun the
            // list.
            if (child.Object.IsActiveSelf && (next == nodes.Count || nodes[next++] != new Node(child) || !Matches(child, ref next)))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The parent is kept because order alone cannot tell a child from a following sibling.
    /// </summary>
    readonly record struct Node(Transform Transform, Transform? Parent, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Node(Transform transform)
            : this(transform, transform.Parent, transform.LocalPosition, transform.LocalRotation, transform.LocalScale)
        {
        }
    }
}
