/*
 * Lets UniversalDialer.Dial return a usable receiver when no manager owns the id, so callers need
 * no null check. Dial casts one shared instance to the capability asked for, so a capability
 * missing from the interface list below would make that cast throw. The instance has no state, so
 * calls cannot affect one another.
 */
using Updraft.Engine.Physics;

namespace Updraft.Game.Core.Dialing;

/// <summary>Answers the calls for ids that nobody owns: it has every capability and does nothing.</summary>
public sealed class DialerNullWrapper :
    IHitReceiverManager, IMeleeHitReceiverManager, IKickableManager, IExplodableManager, ICollisionEnterManager,
    IAerostatAttacherManager, IDynamicObjectHolder, IBattlefieldReact, ITriggerEnterManager
{
    /// <summary>
    /// False even for the id just dialed, which lets a caller tell this receiver from a real owner.
    /// </summary>
    public bool IsContainsID(int id) => false;

    public bool IsHitTargetLivelyAndNotDead(int targetID, Vector3 hitPos, Vector3 hitDir) => false;

    /// <summary>
    /// An answer is required, so NPC here does not mean that a person was found.
    /// </summary>
    public KickTargetType GetKickTargetType() => KickTargetType.NPC;

    public void Hit(int ownerID, int otherID, float damage, DamageType damageType, Vector3 hitPos, Vector3 hitDir) { }

    public void HitMelee(
        int ownerID, int otherID, float damage, Vector3 hitPosition, Vector3 hitDirection, DamageType damageType)
    { }

    public void Kick(int id, float damage, float force, Vector3 kickPos, Vector3 kickDir) { }

    public void Explode(
        int id, int initiatorID, Vector3 closestPoint, Vector3 explosionDirection,
        float damage, DamageType damageType, float force, ForceKind applyForceMode)
    { }

    public void CollisionEnter(int ownerID, int otherID, Contact collision) { }

    public void AttachAerostat(int targetID, Vector3 worldAttachPoint) { }

    public void ClearAreaFromObject(int idObject, Vector3 worldPos, float radius) { }

    public void IDInBattlefield(int objID, int bfID, bool idIsMemberBf, Vector3 bfCenter, float bfRadius) { }

    public void TriggerEnter() { }
}
