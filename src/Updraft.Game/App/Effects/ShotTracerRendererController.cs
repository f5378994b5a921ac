using Updraft.Engine.Particles;

namespace Updraft.Game.App.Effects;

/// <summary>Emits one particle that lives just long enough to reach the end of the shot.</summary>
public sealed class ShotTracerRendererController : BaseVFXRendererController
{
    public required ParticleSystem ParticleSystem { get; init; }

    public override void Emit(VFXParameters request)
    {
        var shot = WrongVFXParametersException.Require<ShotTracerVFXParameters>(request, this);
        ParticleSystem.StartLifetime = shot.Length / ParticleSystem.StartSpeed;
        ParticleSystem.Emit(1);
    }
}
