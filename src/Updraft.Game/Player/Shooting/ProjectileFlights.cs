/*
 * Keeps a list of the projectiles in flight for one shooter. Launch takes one from the pool and
 * hands it this object as its receiver, and the shooter must call ProceedOnFixedUpdate in each
 * physics step to move them on. Every flight ends in OnProjectileCollisionEnter, which applies the
 * impact, returns the projectile to the pool and sets off the explosion.
 */
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Projectiles;
using Updraft.Game.Core.Weapons;
using Updraft.Game.World.Explosions;

namespace Updraft.Game.Player.Shooting;

/// <summary>One shooter's projectiles from launch to impact, where each hits or ties on its balloon, and explodes.</summary>
public sealed class ProjectileFlights(IPoolManager pools, IUniversalDialer dialer, IExplosionManager explosions)
    : IProjectileCollisionReceiver
{
    const float OwnLifetime = -1;

    readonly List<Projectile> projectiles = [];

    public Projectile Launch(
        Template<Projectile> template, IWeapon weapon, int ownerID, Vector3 from, Vector3 towards, float lifetime = OwnLifetime)
    {
        var projectile = pools.GetFromPool<Projectile>(template, from, Rotations.Look(towards - from));
        projectile.Launch(this, ownerID, weapon.Damage, weapon.DmgType, lifetime);
        projectiles.Add(projectile);
        return projectile;
    }

    public void ProceedOnFixedUpdate()
    {
        // Backwards, since one whose time is up leaves the list.
        for (var i = projectiles.Count - 1; i >= 0; i--)
            projectiles[i].ProceedOnFixedUpdate();
    }

    public void OnProjectileCollisionEnter(ProjectileCollisionEnterResult result)
    {
        var (projectile, target, point, direction) = result;
        // Being in the list is what marks a projectile as live, so a second report of the same
        // flight does nothing.
        if (!projectiles.Remove(projectile))
            return;

        // Read before the return to the pool, after which the projectile may be reused.
        var (owner, kind, damage) = (projectile.OwnerID, projectile.ExplosionType, projectile.ImpactDamage);
        // Without a target or an owner nobody is hit directly, but the explosion below still
        // happens.
        if (target != RuntimeIds.None && owner != RuntimeIds.None)
        {
            if (kind == ExplosionType.Aerostat)
                dialer.Dial<IAerostatAttacherManager>(target).AttachAerostat(target, point);
            else
                dialer.Dial<IHitReceiverManager>(target).Hit(target, owner, damage, projectile.DamageType, point, direction);
        }
        pools.ReturnToPool(projectile);
        explosions.InitExplosion(owner, kind, point);
    }
}
