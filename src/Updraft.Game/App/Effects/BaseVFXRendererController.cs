namespace Updraft.Game.App.Effects;

/// <summary>Shows one instance of an effect, on the pooled object that it is part of.</summary>
public abstract class BaseVFXRendererController : Component
{
    public virtual void Emit(VFXParameters request) { }

    public virtual void Play(VFXParameters request) { }

    public virtual void Stop() { }
}
