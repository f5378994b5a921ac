namespace Updraft.Game.Core.Pooling;

/// <summary>The objects of one template: the vacant ones, parked under a wrapper, and those that are lent out.</summary>
sealed class Pool(Template template, Transform owner)
{
    const int MaximumCount = 100;

    readonly Transform wrapper = PoolWrapper.Create(template, owner);
    readonly Stack<PooledItem> vacant = [];
    readonly HashSet<PooledItem> inUse = [];

    public Template Template => template;

    public bool HasVacant => vacant.Count > 0;

    /// <summary>How many objects the background fill still owes this pool.</summary>
    public int ToFillCount { get; set; }

    public void AddVacant()
    {
        var instance = template.Instantiate(Vector3.Zero, Quaternion.Identity, wrapper);
        instance.SetActive(false);
        vacant.Push(new PooledItem(instance, this));
    }

    /// <summary>Adds a vacant object if the maximum leaves room for one.</summary>
    public bool TryGrow()
    {
        // Objects that were destroyed while lent out, as at a scene's unload, never come back.
        inUse.RemoveWhere(static item => item.SceneObject.IsDestroyed);
        if (inUse.Count >= MaximumCount)
            Log.Warning($"PoolManager: pool, named {template.Name} exceed maximum object count {MaximumCount}");
        if (inUse.Count + vacant.Count >= MaximumCount)
            return false;

        AddVacant();
        return true;
    }

    public PooledItem Take()
    {
        // An object can be returned in the very frame in which it is destroyed.
        while (vacant.TryPeek(out var next) && next.SceneObject.IsDestroyed)
            vacant.Pop();
        if (!HasVacant && !TryGrow())
            throw new InvalidOperationException($"No such pool named {template.Name}");

        var item = vacant.Pop();
        inUse.Add(item);
        return item;
    }

    public void Park(PooledItem item)
    {
        inUse.Remove(item);
        vacant.Push(item);
        PoolWrapper.Park(item.SceneObject, wrapper);
    }
}
