using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.Effects;

/// <summary>Asks for an effect that rides on an object. Each object has its own instance.</summary>
public sealed class ParentedVFXParameters(string effectType = VisualEffectType.None) : VFXParameters(effectType)
{
    public Transform? Parent { get; private set; }

    public void Set(string type, Transform? parent)
    {
        if (parent is null || parent.Object.IsDestroyed)
        {
            Log.Warning("You are trying to set parented effect without any parent.");
            return;
        }

        Set(type, parent.Object.Id);
        Parent = parent;
    }
}
