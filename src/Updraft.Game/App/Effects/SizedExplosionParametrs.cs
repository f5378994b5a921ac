using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.Effects;

/// <summary>Asks for an explosion scaled to its radius.</summary>
public sealed class SizedExplosionParametrs(string effectType = VisualEffectType.None) : SimplePointVFXParameters(effectType)
{
    public float Radius { get; private set; }

    public void Set(Vector3 position, float radius)
    {
        Set(position);
        Radius = radius;
    }
}
