namespace Updraft.Game.App.Effects;

/// <summary>An effect that appears at a point and needs to be told its radius.</summary>
public sealed class SizedExplosionEffect : BaseVFX
{
    protected override Pose? PoseFor(VFXParameters request, bool isEmit) =>
        new Pose(Require<SizedExplosionParametrs>(request).Position, Quaternion.Identity);
}
