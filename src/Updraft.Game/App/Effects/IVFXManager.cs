using Updraft.Game.Core.Container;

namespace Updraft.Game.App.Effects;

/// <summary>Shows pooled visual effects. A request is read during the call only, so callers keep one and reuse it.</summary>
public interface IVFXManager : IBean
{
    /// <summary>One burst of particles.</summary>
    void EmitEffect(VFXParameters request);

    /// <summary>Starts the effect running.</summary>
    void PlayEffect(VFXParameters request);

    void StopEffect(VFXParameters request);
}
