using Updraft.Engine.Particles;

namespace Updraft.Game.App.Effects;

/// <summary>
/// Scales an explosion's shock wave and fire to its radius. The other systems lie below the wave's and go off with
/// it.
/// </summary>
public sealed class SizedExplosionRendererController : BaseVFXRendererController
{
    public required ParticleSystem WaveParticleSystem { get; init; }

    public required ParticleSystem FireParticleSystem { get; init; }

    /// <summary>Smoke, flash and debris, whose designs are also made for <see cref="RadiusForDefaultParams"/>.</summary>
    public IReadOnlyList<ParticleSystem> Trimmings { get; init; } = [];

    public required float RadiusForDefaultParams { get; init; }

    public required float DefaultWaveStartSize { get; init; }

    public required float DefaultFireStartSpeed { get; init; }

    public required float DefaultFireConeRadius { get; init; }

    public override void Emit(VFXParameters request)
    {
        FitTo(request);
        WaveParticleSystem.Emit(1);
    }

    public override void Play(VFXParameters request)
    {
        FitTo(request);
        WaveParticleSystem.Play();
    }

    void FitTo(VFXParameters request)
    {
        var radius = WrongVFXParametersException.Require<SizedExplosionParametrs>(request, this).Radius;
        var scale = radius / RadiusForDefaultParams;
        WaveParticleSystem.StartSize = DefaultWaveStartSize * scale;
        FireParticleSystem.StartSpeed = DefaultFireStartSpeed * scale;
        FireParticleSystem.StartSize = FireParticleSystem.Design.Size * scale;
        FireParticleSystem.EmitterRadius = MathF.Min(radius, DefaultFireConeRadius);
        for (var i = 0; i < Trimmings.Count; i++)
            (Trimmings[i].StartSize, Trimmings[i].StartSpeed) = (Trimmings[i].Design.Size * scale, Trimmings[i].Design.Speed * scale);
    }
}
