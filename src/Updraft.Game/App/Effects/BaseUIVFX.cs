namespace Updraft.Game.App.Effects;

/// <summary>An effect that belongs to a rectangle of a menu. Playing it again moves it; emitting does not.</summary>
public sealed class BaseUIVFX : BaseVFX
{
    protected override Pose? PoseFor(VFXParameters request, bool isEmit) =>
        isEmit ? null : new Pose(Require<BaseUIVFXParameters>(request).WorldPosition, Quaternion.Identity);

    protected override SceneObject? CreateVFXInstance(VFXParameters request)
    {
        var place = Require<BaseUIVFXParameters>(request);
        var instance = base.CreateVFXInstance(request)!;
        instance.Transform.SetParent(place.TargetRect.Transform);
        instance.Transform.Position = place.WorldPosition;
        return instance;
    }
}
