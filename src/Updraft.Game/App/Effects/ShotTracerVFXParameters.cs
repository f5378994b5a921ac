/*
 * Tells the effect where to place and point a bullet's streak, and tells its controller the length
 * to divide by particle speed.
 */
using Updraft.Game.Core.Keys;

namespace Updraft.Game.App.Effects;

/// <summary>Asks for the streak of a bullet, which ends after a length in metres.</summary>
public sealed class ShotTracerVFXParameters(string effectType = VisualEffectType.None) : VFXParameters(effectType)
{
    public Vector3 Position { get; private set; }
    public Vector3 Direction { get; private set; }
    public float Length { get; private set; }

    /// <summary>
    /// Leaves the effect type and instance id untouched, so a reused request needs only its new
    /// shot.
    /// </summary>
    public void Set(Vector3 position, Vector3 direction, float length)
    {
        Position = position;
        Direction = direction;
        Length = length;
    }

    public void Set(string type, int identificator, Vector3 position, Vector3 direction, float length)
    {
        Set(type, identificator);
        Set(position, direction, length);
    }
}
