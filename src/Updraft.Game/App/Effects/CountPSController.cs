namespace Updraft.Game.App.Effects;

/// <summary>Plays and stops one particle system, and emits its particles by the handful.</summary>
public sealed class CountPSController : SimplePSController
{
    public required int EmitCount { get; init; }

    public override void Emit(VFXParameters request) => ParticleSystem.Emit(EmitCount);
}
