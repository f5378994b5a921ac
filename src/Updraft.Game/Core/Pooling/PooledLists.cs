namespace Updraft.Game.Core.Pooling;

/// <summary>For screens that list pooled cells.</summary>
public static class PooledLists
{
    /// <summary>Keeps the cells that are there, takes the missing ones from the pool, and returns the surplus from the end.</summary>
    public static void Resize<T>(this IPoolManager pools, List<T> cells, int count, Template<T> template, Transform parent)
        where T : Component
    {
        while (cells.Count < count)
            cells.Add(pools.GetInto(template, parent));

        while (cells.Count > count)
        {
            pools.ReturnToPool(cells[^1].Object);
            cells.RemoveAt(cells.Count - 1);
        }
    }

    /// <summary>Takes a cell and makes it the parent's last child.</summary>
    public static T GetInto<T>(this IPoolManager pools, Template<T> template, Transform parent) where T : Component
    {
        var cell = pools.GetFromPool<T>(template);
        cell.Transform.SnapTo(parent);
        cell.Transform.LocalScale = Vector3.One;
        return cell;
    }
}
