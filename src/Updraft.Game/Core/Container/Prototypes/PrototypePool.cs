using Updraft.Game.Core.Pooling;

namespace Updraft.Game.Core.Container.Prototypes;

/// <summary>The idle prototypes of one template. It doubles when it runs out, up to a maximum, and never shrinks.</summary>
public sealed class PrototypePool
{
    public const int MaximumCount = 100;

    readonly Stack<SceneObject> idle = [];
    Transform wrapper = null!;

    internal PrototypePool(Template template, int initialCount) => (Template, InitialCount) = (template, initialCount);

    public Template Template { get; }
    public int InitialCount { get; }
    public int ItemsInUse { get; private set; }
    public int IdleCount => idle.Count;

    internal void CreateObjects(Transform context)
    {
        wrapper = PoolWrapper.Create(Template, context);
        Grow(InitialCount);
    }

    /// <summary>The most recently parked object; none when the pool cannot grow.</summary>
    internal SceneObject? Take()
    {
        if (idle.Count == 0)
            Grow(Math.Min(MaximumCount, 2 * ItemsInUse) - ItemsInUse);
        if (!idle.TryPop(out SceneObject? taken))
            return null;

        ItemsInUse++;
        return taken;
    }

    internal void Park(SceneObject returned)
    {
        ItemsInUse--;
        idle.Push(returned);
        PoolWrapper.Park(returned, wrapper);
    }

    void Grow(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var instance = SingletonHolders.Instantiate(Template, wrapper);
            instance.SetActive(false);
            idle.Push(instance);
        }
    }
}
