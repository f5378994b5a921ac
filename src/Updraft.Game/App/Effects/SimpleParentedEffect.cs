namespace Updraft.Game.App.Effects;

/// <summary>An effect that rides on an object. With no object to ride on, it is not shown.</summary>
public sealed class SimpleParentedEffect : BaseVFX
{
    protected override SceneObject? CreateVFXInstance(VFXParameters request)
    {
        var parent = Require<ParentedVFXParameters>(request).Parent;
        if (!parent.IsAlive())
            return null;

        var instance = base.CreateVFXInstance(request);
        instance?.Transform.SnapTo(parent);
        return instance;
    }
}
