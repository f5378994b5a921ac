using Updraft.Engine.Particles;

namespace Updraft.Game.App.Effects;

/// <summary>Plays and stops one particle system, and emits its particles singly.</summary>
public class SimplePSController : BaseVFXRendererController
{
    public required ParticleSystem ParticleSystem { get; init; }

    public override void Emit(VFXParameters request) => ParticleSystem.Emit(1);

    public override void Play(VFXParameters request) => ParticleSystem.Play();

    public override void Stop() => ParticleSystem.Stop();
}
