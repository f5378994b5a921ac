/*
 * Routes each effect request by its type string to the effect registered under that id.
 * PostResolved must run first, since it gives the effects their pool and fills the lookup. Effects
 * that ask for updates are also driven from here once per frame.
 */
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Pooling;

namespace Updraft.Game.App.Effects;

/// <summary>Finds the effect that a request names and hands the request to it.</summary>
[Singleton]
public sealed class VFXManager : Component, IVFXManager, IPostResolved
{
    [Inject] readonly IPoolManager poolManager = null!;

    readonly Dictionary<string, BaseVFX> effectsByType = [];
    readonly List<BaseVFX> updatables = [];

    /// <summary>Of two with the same id, the first is used.</summary>
    public required IReadOnlyList<BaseVFX> Effects { get; init; }

    public void PostResolved()
    {
        foreach (var effect in Effects)
        {
            effect.Init(poolManager);
            // A later effect with a taken id is still initialised and may still be updated, but no
            // request reaches it.
            effectsByType.TryAdd(effect.EffectType, effect);
            if (effect.NeedUpdate)
                updatables.Add(effect);
        }
    }

    public void EmitEffect(VFXParameters request) => EffectFor(request)?.EmitEffect(request);

    public void PlayEffect(VFXParameters request) => EffectFor(request)?.PlayEffect(request);

    public void StopEffect(VFXParameters request) => EffectFor(request)?.StopEffect(request);

    protected override void OnFrame()
    {
        foreach (var effect in updatables)
            effect.UpdateEffect();
    }

    BaseVFX? EffectFor(VFXParameters request)
    {
        if (request.EffectType is VisualEffectType.None or "")
            return null;

        // A miss leaves the effect null, so the caller's ?. turns the request into a logged no-op.
        if (!effectsByType.TryGetValue(request.EffectType, out var effect))
            Log.Warning($"Effect of type \"{request.EffectType}\" wasn't found");
        return effect;
    }
}
