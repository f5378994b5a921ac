namespace Updraft.Game.App.Effects;

/// <summary>The streak of a bullet. It is only ever emitted.</summary>
public sealed class ShotTracerVFX : BaseVFX
{
    protected override Pose? PoseFor(VFXParameters request, bool isEmit)
    {
        if (!isEmit)
            return null;

        var shot = Require<ShotTracerVFXParameters>(request);
        return new Pose(shot.Position, Rotations.Look(shot.Direction));
    }
}
