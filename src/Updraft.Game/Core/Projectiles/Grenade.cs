/*
 * Throws the projectile with a single impulse at launch; contact reports and the time-out come
 * from the base class unchanged.
 */
using Updraft.Engine.Physics;
using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Core.Projectiles;

/// <summary>A projectile that is lobbed and then left to gravity.</summary>
public sealed class Grenade : Projectile
{
    public float UpForce { get; init; } = 3;
    public float ForwardForce { get; init; } = 10;

    public override void Launch(
        IProjectileCollisionReceiver receiver, int ownerID, float impactDamage, DamageType damageType, float autoDestroyTime)
    {
        // Runs before the impulse, so velocity left from an earlier flight is zeroed and not added
        // to the throw.
        base.Launch(receiver, ownerID, impactDamage, damageType, autoDestroyTime);
        ControlledRigidbody.ApplyForce(Transform.Forward * ForwardForce + Vector3.Up * UpForce, ForceKind.Impulse);
    }
}
