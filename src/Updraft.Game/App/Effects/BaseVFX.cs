using Updraft.Game.Core.Pooling;

namespace Updraft.Game.App.Effects;

/// <summary>An authored effect, which keeps track of its instances. Its kinds differ in how a request places one.</summary>
public abstract class BaseVFX
{
    readonly Dictionary<int, VFXInstanceInfo> existingInstances = [];
    IPoolManager poolManager = null!;

    public required string EffectType { get; init; }

    /// <summary>The pooled object that shows one instance. It carries a <see cref="BaseVFXRendererController"/>.</summary>
    public required Template RendererControllerTemplate { get; init; }

    public int InitPoolCount { get; init; } = 5;

    /// <summary>All requests share one instance, whatever their instance id.</summary>
    public bool Singleton { get; init; }

    /// <summary>A stopped instance goes back to the pool.</summary>
    public bool Oneshot { get; init; }

    /// <summary>Every emit or play takes a fresh instance, which only its lifetime can end.</summary>
    public bool Instantiate { get; init; }

    /// <summary>Seconds of game time from an instance's last emit or play until it is stopped; none if 0 or less.</summary>
    public float LifeTime { get; init; } = -1;

    public bool NeedUpdate => LifeTime > 0;

    public void Init(IPoolManager incPoolManager)
    {
        poolManager = incPoolManager;
        poolManager.InitPoolingTemplate(RendererControllerTemplate, InitPoolCount);
        existingInstances.Clear();
    }

    public void EmitEffect(VFXParameters request) => Start(request, isEmit: true)?.Emit(request);

    public void PlayEffect(VFXParameters request) => Start(request, isEmit: false)?.Play(request);

    public void StopEffect(VFXParameters request) => StopEffect(CreateInstanceKey(request.InstanceIdentificator));

    /// <summary>Stops the instances whose time is up.</summary>
    public void UpdateEffect()
    {
        foreach (var (key, instance) in existingInstances)
        {
            if (Clock.Now >= instance.StartTime + LifeTime)
                StopEffect(key);
        }
    }

    /// <summary>Where the request puts its instance, or null to leave it where it is.</summary>
    protected virtual Pose? PoseFor(VFXParameters request, bool isEmit) => null;

    /// <summary>Takes the object for a new instance, or none if the request cannot be shown.</summary>
    protected virtual SceneObject? CreateVFXInstance(VFXParameters request) => poolManager.GetFromPool(RendererControllerTemplate);

    protected T Require<T>(VFXParameters request) where T : VFXParameters => WrongVFXParametersException.Require<T>(request, this);

    int CreateInstanceKey(int instanceId) => Singleton ? 0 : instanceId;

    BaseVFXRendererController? Start(VFXParameters request, bool isEmit)
    {
        // A request of the wrong kind is refused here, before it has cost the pool an object.
        var pose = PoseFor(request, isEmit);
        var instance = (Instantiate ? null : FindLiving(CreateInstanceKey(request.InstanceIdentificator))) ?? Register(request);
        if (instance is null)
            return null;

        if (pose is not null)
            instance.RendererController.Transform.Pose = pose.Value;
        instance.StartTime = Clock.Now;
        return instance.RendererController;
    }

    VFXInstanceInfo? Register(VFXParameters request)
    {
        if (CreateVFXInstance(request) is not { } taken)
            return null;

        var key = CreateInstanceKey(Instantiate ? taken.Id : request.InstanceIdentificator);
        return existingInstances[key] = new VFXInstanceInfo(taken.Get<BaseVFXRendererController>());
    }

    /// <summary>An instance that was destroyed with its parent or its scene is forgotten when it is next met.</summary>
    VFXInstanceInfo? FindLiving(int key)
    {
        if (existingInstances.TryGetValue(key, out var instance) && instance.RendererController.IsAlive())
            return instance;

        existingInstances.Remove(key);
        return null;
    }

    void StopEffect(int key)
    {
        if (FindLiving(key) is not { } instance)
            return;

        instance.RendererController.Stop();
        if (!Oneshot)
            return;

        poolManager.ReturnToPool(instance.RendererController);
        existingInstances.Remove(key);
    }
}
