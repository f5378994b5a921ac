using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.Effects;

/// <summary>Asks for an effect that sprays from a point in one direction.</summary>
public sealed class SimpleDirectedVFXParameters(string effectType = VisualEffectType.None) : VFXParameters(effectType)
{
    public Vector3 Position { get; private set; }
    public Vector3 Direction { get; private set; }

    public void Set(Vector3 position, Vector3 direction)
    {
        Position = position;
        Direction = direction;
    }

    public void Set(string type, Vector3 position, Vector3 direction)
    {
        Set(type);
        Set(position, direction);
    }
}
