using Updraft.Engine.Physics;
using Updraft.Game.Core.Container;

namespace Updraft.Game.World.Explosions;

/// <summary>Sets off explosions, which hurt and push every body in range that is not sheltered.</summary>
public interface IExplosionManager : IBean
{
    /// <summary>The ignored colliders, such as those of the exploding vehicle, neither take the blast nor give shelter.</summary>
    void InitExplosion(int initiatorID, ExplosionType explosionType, Vector3 point, Collider[]? ignoredColliders = null);

    /// <summary>In metres: how far from its centre such an explosion still hurts.</summary>
    float RangeOf(ExplosionType explosionType);
}
