/*
 * Lends scene objects and takes them back, with one Pool per template name. A take finds or
 * creates the pool, records the item in itemsInUse, then places and wakes the object; a return
 * looks the item up there, runs the callbacks and clean-up, and parks it. Pools left empty wait in
 * fillRequests, which Maintain serves from the physics step. PostResolved has to run before the
 * first physics step, because it creates the updater used there.
 */
using Updraft.Game.Core.Utilities;

namespace Updraft.Game.Core.Pooling;

/// <summary>
/// Keeps a pool for each template. One that runs empty is refilled in the background, an object at a time across all
/// pools, which spreads the cost of creating them.
/// </summary>
[Singleton]
public sealed class PoolManager : Component, IPoolManager, IPostResolved
{
    /// <summary>
    /// With 2, the first take leaves one vacant and asks for nothing; the second empties the pool
    /// and queues a refill of 3.
    /// </summary>
    const int DefaultInitialCount = 2;
    const int RefillCount = 3;
    const float FillPeriod = 0.6f;

    readonly Dictionary<string, Pool> poolsByName = [];
    readonly Dictionary<SceneObject, PooledItem> itemsInUse = [];
    readonly Queue<Pool> fillRequests = [];
    SlowUpdateProc autoFillUpdateProc = null!;

    public IReadOnlyList<PreinitInfo> PreinitConfig { get; init; } = [];

    public void PostResolved()
    {
        autoFillUpdateProc = new SlowUpdateProc(Maintain, FillPeriod);
        foreach (var (template, count) in PreinitConfig)
            InitPoolingTemplate(template, count);
    }

    public void InitPoolingTemplate(Template template, int initialCount)
    {
        // An existing pool is left as it is, so a later call with a larger count adds nothing.
        if (initialCount <= 0 || poolsByName.ContainsKey(template.Name))
            return;
        if (template.Name.Contains(Template.CopySuffix))
            throw new ArgumentException("Template based objects are only allowed", nameof(template));

        var pool = poolsByName[template.Name] = new Pool(template, Transform);
        for (var i = 0; i < initialCount; i++)
            pool.AddVacant();
    }

    public SceneObject GetFromPool(Template template, Vector3 position, Quaternion rotation)
    {
        InitPoolingTemplate(template, DefaultInitialCount);
        var pool = poolsByName[template.Name];
        var item = pool.Take();
        var taken = item.SceneObject;
        // Recorded before the object wakes, so an Init that returns it or adds a callback finds it
        // in use.
        itemsInUse.Add(taken, item);
        if (!pool.HasVacant)
            RequestFill(pool);

        Stage.MoveTo(taken, Stage.Active);
        taken.Transform.Pose = new Pose(position, rotation);
        taken.SetActive(true);
        foreach (var initable in item.Initables)
            initable.Init();
        return taken;
    }

    public bool ReturnToPool(SceneObject? pooledObject)
    {
        // Parked objects hang below this component, which is how an earlier return is told from a
        // foreign object.
        if (InUse(pooledObject) is not { } item)
            return pooledObject is { IsDestroyed: false } && pooledObject.Transform.IsWithin(Transform);

        // A callback or a component may return the object again while it is being switched off.
        if (!item.IsReturning)
            Return(item);
        return true;
    }

    public bool ReturnToPoolWithDelay(SceneObject pooledObject, float seconds)
    {
        if (InUse(pooledObject) is null)
            return false;

        StartRoutine(ReturnLater());
        return true;

        IEnumerable<Wait> ReturnLater()
        {
            yield return Wait.Seconds(seconds);
            ReturnToPool(pooledObject);
        }
    }

    public bool AddBeforeReturnEvent(SceneObject? pooledObject, PoolEvent poolEvent)
    {
        var item = InUse(pooledObject);
        item?.BeforeReturn.Add(poolEvent);
        return item is not null;
    }

    public Template? TemplateOf(SceneObject? pooledObject) => InUse(pooledObject)?.Pool.Template;

    protected override void OnPhysicsStep() => autoFillUpdateProc.ProceedOnFixedUpdate();

    /// <summary>
    /// A destroyed object counts as not in use even while its entry still awaits Maintain.
    /// </summary>
    PooledItem? InUse(SceneObject? pooledObject) =>
        pooledObject is { IsDestroyed: false } ? itemsInUse.GetValueOrDefault(pooledObject) : null;

    void Return(PooledItem item)
    {
        item.IsReturning = true;
        // If a callback or DeInit throws, the item is still parked and the exception goes on to
        // the caller.
        try
        {
            item.BeforeReturn.InvokeAll(item.SceneObject);
            item.SceneObject.SetActive(false);
            foreach (var initable in item.Initables)
                initable.DeInit();
        }
        finally
        {
            item.IsReturning = false;
            itemsInUse.Remove(item.SceneObject);
            item.Pool.Park(item);
        }
    }

    void RequestFill(Pool pool)
    {
        // A queued pool keeps its remaining count; running empty again does not reset it to 3.
        if (fillRequests.Contains(pool))
            return;

        pool.ToFillCount = RefillCount;
        fillRequests.Enqueue(pool);
    }

    void Maintain()
    {
        // Removing entries during this loop is allowed: Dictionary.Remove does not invalidate the
        // enumerator in modern .NET.
        foreach (var lent in itemsInUse.Keys)
        {
            if (lent.IsDestroyed)
                itemsInUse.Remove(lent);
        }

        // A full pool gives up its turn, or it would hold back every other one. It asks again when it next runs empty.
        if (fillRequests.TryPeek(out Pool? pool) && (!pool.TryGrow() || --pool.ToFillCount == 0))
            fillRequests.Dequeue();
    }
}
