/*
 * Answers bean lookups by type and lends pooled prototypes, after a start-up that a subclass sets
 * off by calling InitBeans. Singletons live in SingletonContext, while PrototypeStore tracks the
 * prototypes in use and has BeanInjector fill their fields through the lookups here. A lookup
 * climbs from a prototype through its masters to the singletons, and then to the global context. A
 * subclass that relies on global beans must call SetGlobalContext before InitBeans, because
 * injection already searches them.
 */
using Updraft.Engine.Hosting;
using Updraft.Game.Core.Container.Prototypes;

namespace Updraft.Game.Core.Container;

/// <summary>
/// A container of beans. Starting it registers the singletons, injects them, starts them in dependency order, and only
/// then activates the objects that hold them.
/// </summary>
public abstract class BaseVessorContext : Component, VessorContext
{
    readonly BeanInjector injector;
    readonly PrototypeStore prototypes;
    /// <summary>
    /// Stays null in a context that was given none, so lookups skip this level instead of failing.
    /// </summary>
    GlobalContext? globalContext;

    protected BaseVessorContext()
    {
        // Both helpers need this context, which a field initializer cannot pass on, and the store
        // needs the finished injector.
        injector = new BeanInjector(this);
        prototypes = new PrototypeStore(this, injector);
    }

    /// <summary>Inactive objects of the scene whose beans, at any depth, become singletons.</summary>
    public IReadOnlyList<SceneObject> SingletonBeanPresetObjects { get; init; } = [];

    /// <summary>Inactive templates that are instantiated under the context; their beans become singletons.</summary>
    public IReadOnlyList<Template> SingletonBeanTemplates { get; init; } = [];

    /// <summary>Inactive templates that get a pool of prototypes.</summary>
    public IReadOnlyList<Template> PrototypeBeanTemplates { get; init; } = [];

    /// <summary>
    /// Lets a single-bean lookup fall back on Mocks before it fails.
    /// </summary>
    public bool IsTestContext { get; init; }
    public bool IsDebug { get; init; }

    public BeanRegistry SingletonContext { get; } = new();

    /// <summary>The singletons that were never started, because they inject each other or wait for beans that do.</summary>
    public IReadOnlyList<IBean> UnstartedBeans { get; private set; } = [];

    public T GetBean<T>(SceneObject? ownBeanSceneObject = null) where T : class =>
        CastExamp1<T>(GetBean(typeof(T), ownBeanSceneObject));

    public List<T> GetBeans<T>(SceneObject? ownBeanSceneObject = null) where T : class =>
        [.. GetBeans(typeof(T), ownBeanSceneObject).Cast<T>()];

    /// <summary>
    /// Null for a singleton, as only beans of prototypes in use have an owner; a lookup with a null
    /// owner then starts at the singletons.
    /// </summary>
    public SceneObject? GetOwnSceneObject(IBean? contextBean) => prototypes.OwnerOf(contextBean)?.SceneObject;

    public bool IsTest() => IsTestContext;

    public List<T> FarBeans<T>(IBean? closestMasterBean = null) where T : class, IBean =>
        [.. prototypes.FindFarBeans(typeof(T), closestMasterBean).Cast<T>()];

    /// <summary>
    /// Without a pool given, the type picks one. The result is the last registered bean of type T,
    /// or null when the pool has no object left to give or the taken object holds no such bean.
    /// </summary>
    public T? CreatePrototype<T>(
        Vector3 position, Quaternion rotation, Transform? parent = null, SceneObject? masterSceneObject = null,
        PrototypePool? poolConfig = null) where T : class, IBean =>
        prototypes.Take(poolConfig ?? prototypes.Pools.ForType(typeof(T)), position, rotation, parent, masterSceneObject)
            ?.Registry.Beans.OfType<T>().LastOrDefault();

    public T? CreatePrototypeFromTemplate<T>(
        Template template, Vector3 position, Quaternion rotation, Transform? parent = null, SceneObject? masterSceneObject = null)
        where T : class, IBean
    {
        // The template's name is the key: the first call creates the pool and later calls with
        // that name reuse it.
        var pool = GetConfig(template.Name) ?? prototypes.Pools.Create(template);
        return CreatePrototype<T>(position, rotation, parent, masterSceneObject, pool);
    }

    public PrototypePool InitPoolingTemplate(Template template, int initialCount) => prototypes.Pools.Describe(template, initialCount);

    public PrototypePool? GetConfig(string poolName) => prototypes.Pools.Named(poolName);

    public bool AddBeforeReturnEvent(SceneObject? ownSceneObject, ContextEvent contextEvent, IBean bean) =>
        prototypes.AddBeforeReturnEvent(ownSceneObject, contextEvent, bean);

    public void MakeBeanKnowALoss(IKnowALoss bean, SceneObject? lossingObject, IBean lossingBean) =>
        prototypes.WatchLoss(bean, lossingObject, lossingBean);

    public bool ReturnBean(SceneObject? beanObject) => prototypes.Return(beanObject);

    public bool ReturnBeanWithDelay(SceneObject? beanObject, float timeDelay)
    {
        // Checked at once, so that true means the return is scheduled, not that it has happened;
        // false means the object is not in use and nothing is started.
        if (prototypes.InUse(beanObject) is null)
            return false;

        StartRoutine(ReturnLater());
        return true;

        IEnumerable<Wait> ReturnLater()
        {
            yield return Wait.Seconds(timeDelay);
            ReturnBean(beanObject);
        }
    }

    public Template? TemplateOf(SceneObject? pooledObject) => prototypes.InUse(pooledObject)?.Pool.Template;

    /// <exception cref="InvalidCastException">The input is of another type, as a mock filed under the wrong one is.</exception>
    public static T CastExamp1<T>(object input) => (T)input;

    public string DebugContext() => ContextDump.Of(SingletonContext, prototypes.All);

    internal IBean GetBean(Type type, SceneObject? owner)
    {
        // The nearest level wins. For a bean in a prototype S whose master is M, the order is S,
        // M, singletons, global context, mocks, and the first match hides those further out. An
        // owner that is not in use makes ContextOf throw.
        for (var level = prototypes.ContextOf(owner); level is not null; level = level.Master)
        {
            if (level.Registry.First(type) is { } local)
                return local;
        }

        return SingletonContext.First(type)
            ?? globalContext?.SingletonContext.First(type)
            ?? ResolveFromMocks(type)
            ?? throw WithDump(new NoSuchBeanException($"Couldn't resolve bean by type: {type.FullName}"));
    }

    internal List<IBean> GetBeans(Type type, SceneObject? owner)
    {
        // Unlike GetBean, this adds up the matches of all levels, nearest first, and gives an
        // empty list instead of throwing when nothing matches.
        List<IBean> beans = [];
        for (var level = prototypes.ContextOf(owner); level is not null; level = level.Master)
            beans.AddRange(level.Registry.All(type));

        beans.AddRange(SingletonContext.All(type));
        beans.AddRange(globalContext?.SingletonContext.All(type) ?? []);
        if (Application.IsDevelopmentBuild)
            beans.AddRange(Mocks.GetMocksByKey(type));
        return beans;
    }

    /// <summary>Logs what the context holds, where a developer is there to read it, ahead of the given failure.</summary>
    internal VessorException WithDump(VessorException failure)
    {
        if (IsDebug || Application.IsDevelopmentBuild)
            Log.Warning(DebugContext());
        // Handing the exception back keeps the throw at the call site, where it can end a ??
        // chain.
        return failure;
    }

    protected void SetGlobalContext(GlobalContext global) =>
        globalContext = globalContext is null ? global : throw new VessorException("GlobalContext is already set");

    protected void InitBeans()
    {
        // Pools come first because a singleton may ask for a prototype in its PostResolved, and
        // taking one from an unknown pool throws.
        foreach (var template in PrototypeBeanTemplates)
            prototypes.Pools.Create(template);

        var holders = SingletonHolders.Gather(this, ScannedSingletonDestroyOnLoad);
        // Injection waits until the holders are gathered, since a lookup finds only beans that are
        // registered by then.
        foreach (var bean in SingletonContext.Beans)
            injector.InjectBeanFields(bean);

        // The global singletons are passed along because a bean whose class is already registered
        // there starts in the first batch, whatever it depends on.
        UnstartedBeans = BeanStarter.PostResolve(SingletonContext.Beans, globalContext?.SingletonContext);
        if (IsDebug && UnstartedBeans.Count > 0)
            Log.Warning(BeanStarter.DescribeLoop(UnstartedBeans, "Injects"));

        // Activation comes last so that objects wake with their fields filled. Holders of
        // unstarted beans are activated as well.
        foreach (var holder in holders)
            holder.SetActive(true);
    }

    /// <summary>Called for each scene root that became a holder through <see cref="SingletonAttribute"/>.</summary>
    protected virtual void ScannedSingletonDestroyOnLoad(SceneObject holder) { }

    IBean? ResolveFromMocks(Type type)
    {
        // Null lets the chain in GetBean go on to its exception.
        if (!IsTestContext)
            return null;

        if (IsDebug)
        {
            Log.Warning($"Context ({this}) working in test mode");
            Log.Warning($"No such bean ({type}) in context, trying to resolve from mocks");
        }

        return Mocks.GetMock(type);
    }
}
