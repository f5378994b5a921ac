using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.Effects;

/// <summary>A request for a visual effect: which one, and which of its running instances.</summary>
public abstract class VFXParameters(string effectType)
{
    /// <summary>One of <see cref="VisualEffectType"/>.</summary>
    public string EffectType { get; private set; } = effectType;

    /// <summary>Tells instances of the same effect apart.</summary>
    public int InstanceIdentificator { get; private set; }

    public void Set(string type) => EffectType = type;

    public void Set(string type, int identificator)
    {
        EffectType = type;
        InstanceIdentificator = identificator;
    }
}
