namespace Updraft.Game.App.Effects;

/// <summary>An effect that appears at a point.</summary>
public sealed class SimplePointEffect : BaseVFX
{
    protected override Pose? PoseFor(VFXParameters request, bool isEmit) =>
        new Pose(Require<SimplePointVFXParameters>(request).Position, Quaternion.Identity);
}
