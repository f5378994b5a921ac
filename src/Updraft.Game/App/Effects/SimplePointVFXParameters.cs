using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.Effects;

/// <summary>Asks for an effect at a point in the world.</summary>
public class SimplePointVFXParameters(string effectType = VisualEffectType.None) : VFXParameters(effectType)
{
    public Vector3 Position { get; private set; }

    public void Set(Vector3 position) => Position = position;
}
