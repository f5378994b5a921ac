using Updraft.Engine.Physics;

namespace Updraft.Game.Core.Dialing;

/// <summary>Manages bodies that explosions reach.</summary>
public interface IExplodableManager : IDialableManager
{
    /// <summary>The body was in range of an explosion. Damage and force are already reduced by distance.</summary>
    void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode);
}
