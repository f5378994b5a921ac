using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Player.Actors;

/// <summary>Reacts to what befalls the player. Health and armour have been dealt with already.</summary>
public interface IPlayerHittable
{
    void PlayerHit(float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir);
    void PlayerExplode(Vector3 explosionDirection, DamageType damageType, float force, ForceKind applyForceMode);
    void PlayerDie();
    void PlayerResurrect();
}
