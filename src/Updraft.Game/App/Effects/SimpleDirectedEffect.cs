namespace Updraft.Game.App.Effects;

/// <summary>An effect that sprays from a point in one direction.</summary>
public sealed class SimpleDirectedEffect : BaseVFX
{
    protected override Pose? PoseFor(VFXParameters request, bool isEmit)
    {
        var spray = Require<SimpleDirectedVFXParameters>(request);
        return new Pose(spray.Position, Rotations.Look(spray.Direction));
    }
}
