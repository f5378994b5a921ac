/*
 * Tracks each prototype from Take to Return. Take gets an object from its pool, records it, wires
 * its beans and activates it; Return runs the callbacks, returns the slaves, then undoes those
 * steps and parks the object. The two dictionaries must change together with these steps, because
 * lookups, injection and loss notices rely on them to tell which beans are in use.
 */
namespace Updraft.Game.Core.Container.Prototypes;

/// <summary>Hands out a context's prototypes wired and started, keeps track of them, and cleans them on their return.</summary>
sealed class PrototypeStore(BaseVessorContext context, BeanInjector injector)
{
    /// <summary>
    /// Keeps the order of taking, which the dump and FindFarBeans follow.
    /// </summary>
    readonly OrderedDictionary<SceneObject, Prototype> prototypesInUse = [];
    /// <summary>
    /// Holds a bean only between Wire and Unwire, so singletons and idle beans have no entry.
    /// </summary>
    readonly Dictionary<IBean, Prototype> ownersOfBeans = [];

    public PrototypePools Pools { get; } = new(context);

    public IReadOnlyCollection<Prototype> All => prototypesInUse.Values;

    public Prototype? InUse(SceneObject? sceneObject) => sceneObject is null ? null : prototypesInUse.GetValueOrDefault(sceneObject);

    public Prototype? OwnerOf(IBean? bean) => bean is null ? null : ownersOfBeans.GetValueOrDefault(bean);

    /// <summary>Where a lookup from this object begins. No object means the singletons; a stranger is an error.</summary>
    public Prototype? ContextOf(SceneObject? sceneObject) => sceneObject is null
        ? null
        : InUse(sceneObject) ?? throw context.WithDump(new VessorException($"No such context for sceneObject: {sceneObject}"));

    public Prototype? Take(PrototypePool wanted, Vector3 position, Quaternion rotation, Transform? parent, SceneObject? masterObject)
    {
        var name = wanted.Template.Name;
        var pool = Pools.Named(name) ?? throw new VessorException($"No such pool named {name}");
        // Resolved before the pool is touched, so an unknown master throws while no object has
        // been taken out.
        var master = ContextOf(masterObject);
        if (pool.Take() is not { } taken)
        {
            if (context.IsDebug)
                Log.Warning($"VessorContext: context, named {name} exceed maximum object count {PrototypePool.MaximumCount}");
            return null;
        }

        taken.Transform.SetParent(parent);
        taken.Transform.Pose = new Pose(position, rotation);
        var prototype = new Prototype(taken, pool, master);
        // Must precede Wire: injection looks up from this object, and ContextOf throws for one
        // that is not listed.
        prototypesInUse.Add(taken, prototype);
        master?.Slaves.Add(prototype);
        Wire(prototype);
        taken.SetActive(true);
        return prototype;
    }

    public bool Return(SceneObject? sceneObject)
    {
        if (InUse(sceneObject) is not { } prototype)
            return false;

        // These calls come first, while the fields are still filled and the slaves still in use.
        foreach (var bean in prototype.Registry.Beans.OfType<IPreReturned>())
            bean.PreReturned();
        // Iterates over a copy because each slave's return removes it from this list.
        foreach (var slave in prototype.Slaves.ToList())
            Return(slave.SceneObject);
        prototype.BeforeReturn.InvokeAll(prototype.SceneObject);
        prototype.SceneObject.SetActive(false);

        // Fields are emptied only after the callbacks, which may still use them.
        Unwire(prototype);
        prototype.Master?.Slaves.Remove(prototype);
        prototypesInUse.Remove(prototype.SceneObject);
        // Parked last, since the pool may hand the object out again and adding it while still
        // listed would throw.
        prototype.Pool.Park(prototype.SceneObject);
        return true;
    }

    public bool AddBeforeReturnEvent(SceneObject? sceneObject, ContextEvent contextEvent, IBean bean)
    {
        var prototype = InUse(sceneObject);
        prototype?.BeforeReturn.Add((contextEvent, bean));
        return prototype is not null;
    }

    public void WatchLoss(IKnowALoss watcher, SceneObject? watchedObject, IBean watchedBean)
    {
        // Remembers which use of the watcher asked. If its object is returned, or even taken
        // again, before the loss, the owner differs and the watcher is not told. A singleton has a
        // null owner both times and is told.
        var owner = OwnerOf(watcher);
        AddBeforeReturnEvent(watchedObject, Tell, watchedBean);

        void Tell(SceneObject lostObject, IBean lostBean)
        {
            if (OwnerOf(watcher) == owner)
                watcher.KnowALoss(lostObject, lostBean);
        }
    }

    /// <summary>A bean is listed once for each prototype that can see it.</summary>
    public IEnumerable<IBean> FindFarBeans(Type type, IBean? closestMasterBean) => Pools.HasBeansOf(type)
        ? All.SelectMany(prototype => RegistriesAbove(prototype, closestMasterBean)).SelectMany(registry => registry.All(type))
        : throw new NoSuchBeanException($"Cannot find related pool config to bean type: {type.FullName}");

    IEnumerable<BeanRegistry> RegistriesAbove(Prototype prototype, IBean? closestMasterBean)
    {
        // For a prototype P with master M, this yields P, M and the singletons. Given a bean of M
        // it stops after M, leaving out the singletons; a null bean or one from outside the chain
        // sets no limit.
        for (var level = prototype; level is not null; level = level.Master)
        {
            yield return level.Registry;
            if (level == OwnerOf(closestMasterBean))
                yield break;
        }

        yield return context.SingletonContext;
    }

    void Wire(Prototype prototype)
    {
        // Grouping puts beans of one class side by side: A1, B1, A2 are registered as A1, A2, B1.
        // PostResolved runs in that order, without regard to declared dependencies.
        var beansByClass = prototype.SceneObject.FindAllInChildren<IBean>(includeInactive: true).GroupBy(bean => bean.GetType());
        foreach (var bean in beansByClass.SelectMany(beans => beans))
        {
            prototype.Registry.Add(bean);
            ownersOfBeans[bean] = prototype;
        }

        // Starts after all beans are registered, so that beans of one prototype can find each
        // other.
        foreach (var bean in prototype.Registry.Beans)
            injector.InjectBeanFields(bean);
        foreach (var bean in prototype.Registry.Beans.OfType<IPostResolved>())
            bean.PostResolved();
    }

    void Unwire(Prototype prototype)
    {
        foreach (var bean in prototype.Registry.Beans)
        {
            BeanInjector.ClearBeanFields(bean);
            ownersOfBeans.Remove(bean);
        }
    }
}
