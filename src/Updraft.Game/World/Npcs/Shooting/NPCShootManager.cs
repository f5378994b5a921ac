/*
 * Decides when a person's weapon may fire, and carries out the shot. IsAvailableToShoot moves
 * weapon changes and reloads along, so it has to be asked repeatedly; the two firing methods check
 * neither rate nor clip themselves. NPCShoot settles its bullets at once by ray, whereas
 * ShootProjectile launches something that flies on in the physics steps. Both end in NoteShot,
 * which spends the round and starts the wait for the next one. Ammunition and timers live in the
 * NPCWeaponConfig passed in, not here.
 */
using Updraft.Engine.Physics;
using Updraft.Game.App.Effects;
using Updraft.Game.App.Sound;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Pooling;
using Updraft.Game.Core.Projectiles;
using Updraft.Game.Core.Weapons;
using Updraft.Game.Player.Models;
using Updraft.Game.Player.Shooting;
using Updraft.Game.World.Battlefields;
using Updraft.Game.World.Explosions;

namespace Updraft.Game.World.Npcs.Shooting;

/// <summary>Keeps other people's weapons to their rates and clips, traces their bullets and flies their rockets.</summary>
[Singleton]
[PostResolveDependency(typeof(IPoolManager))]
public sealed class NPCShootManager : Component, INPCShootManager, IPostResolved
{
    /// <summary>
    /// In metres: how far a bullet flies, and so where the tracer of one that hits nothing ends.
    /// </summary>
    const float MaxRayLength = 100;
    const float ChangeWeaponTime = 1;

    /// <summary>In metres: room beyond a blast's reach, for a rocket that bursts a little short of its mark.</summary>
    const float BlastMargin = 1.5f;

    /// <summary>A look reaches so many metres past its mark, to find a body that is a little behind it.</summary>
    const float InVisionCheckAdditionalRayLength = 5;

    [Inject] readonly IShootParametrs shootParametrs = null!;
    [Inject] readonly ISoundManager soundManager = null!;
    [Inject] readonly IVFXManager vfxManager = null!;
    [Inject] readonly IUniversalDialer universalDialer = null!;
    [Inject] readonly IBattlefieldManager battlefieldManager = null!;
    [Inject] readonly IPoolManager poolManager = null!;
    [Inject] readonly IExplosionManager explosionManager = null!;

    ShotEffects effects = null!;
    ProjectileFlights projectiles = null!;

    /// <summary>
    /// Reused by each search for bystanders to spare an allocation; only the entries within the
    /// latest count are current.
    /// </summary>
    readonly Collider[] bystanders = new Collider[32];

    public required LayerMask ShootLayerMask { get; init; }

    /// <summary>Whom a rocket must not be fired among.</summary>
    public required LayerMask PeopleLayerMask { get; init; }

    /// <summary>How far ahead of a moving target to aim; not at all when the projectile could never catch it.</summary>
    public static Vector3 GetShootPredictedOffset(
        Vector3 shootPosition, Vector3 targetPosition, Vector3 targetVelocity, float projectileSpeed)
    {
        // Solves |way + velocity * t| = speed * t for t, as a quadratic. With a target 8 m off
        // that moves sideways at 3 m/s and a projectile of 5 m/s, a is -16, b is 0 and the root is
        // 64, so t is 2 s and the lead 6 m: both then have a 10 m path to the same point.
        var way = targetPosition - shootPosition;
        var a = targetVelocity.LengthSquared() - projectileSpeed * projectileSpeed;
        var b = 2 * Vector3.Dot(targetVelocity, way);
        var root = MathF.Sqrt(b * b - 4 * a * way.LengthSquared());
        var (first, second) = ((-b - root) / (2 * a), (-b + root) / (2 * a));
        // For a slower target the roots differ in sign and the first is the positive one; for a
        // faster target that can be met, the first is the earlier.
        var time = first > second && second > 0 ? second : first;
        // A negative discriminant gives NaN, and equal speeds divide by zero without a finite
        // result; both mean no lead.
        return float.IsFinite(time) && time > 0 ? targetVelocity * time : Vector3.Zero;
    }

    public void PostResolved()
    {
        effects = new ShotEffects(vfxManager, shootParametrs.GetDustHitEffectType());
        projectiles = new ProjectileFlights(poolManager, universalDialer, explosionManager);
    }

    public bool IsClearToLaunch(NPCWeaponConfig weaponConfig, Vector3 shootPosition, Transform target, Vector3 targetPosition)
    {
        if (weaponConfig.Weapon is not NPCProjectileWeaponInfo { ProjectileTemplate.Component: { } projectile })
            return true;

        // A blast range of 5 m makes a reach of 6.5 m, so a mark 6 m away is refused.
        var reach = explosionManager.RangeOf(projectile.ExplosionType) + BlastMargin;
        if (Vector3.Distance(shootPosition, targetPosition) <= reach)
            return false;

        // The target's own colliders lie inside the sphere too, and must not count as bystanders.
        var foe = target.Object.Root.Find<IWithID>()?.ID ?? RuntimeIds.None;
        var count = Overlap.Sphere(targetPosition, reach, PeopleLayerMask, bystanders, Triggers.Ignore);
        foreach (var collider in bystanders.AsSpan(0, count))
        {
            if (RuntimeIds.Of(collider) is var id && id != RuntimeIds.None && id != foe)
                return false;
        }
        return true;
    }

    /// <summary>
    /// The order matters: a weapon still being drawn does not begin to reload, and Reload, which
    /// changes the config, is reached only with an empty clip. A weapon without range is never
    /// available.
    /// </summary>
    public bool IsAvailableToShoot(NPCWeaponConfig weaponConfig) =>
        weaponConfig.Weapon is IRangeWeapon weapon
        && FinishDrawing(weaponConfig)
        && (weaponConfig.CartridgeAmmo > 0 || Reload(weaponConfig, weapon))
        && Clock.Now - weaponConfig.LastShootTime > ShootUtils.GetAttackDelay(weapon);

    /// <summary>
    /// The first thing on the line must belong to the target's own root object; a line that meets
    /// nothing counts as not seen. A mark 20 m away is looked for along 25 m.
    /// </summary>
    public bool TargetInVision(Vector3 shootPosition, Transform target, Vector3 targetOffset)
    {
        var way = target.Position + targetOffset - shootPosition;
        return Trace(shootPosition, way, way.Length() + InVisionCheckAdditionalRayLength, out var hit)
            && target.IsWithin(hit.Collider.Transform.Root);
    }

    public void NPCShoot(
        int id, NPCWeaponConfig weaponConfig, Transform muzzleTransform, Vector3 shootPosition, Vector3 shootDirection)
    {
        if (weaponConfig.Weapon is not IRangeWeapon weapon)
            throw new InvalidOperationException("NPC try shoot without range weapon");

        // Read first: a hit can set off enough to send the shooter's weapon back to its pool.
        var muzzle = muzzleTransform.Position;
        for (var i = 0; i < weapon.BulletsCount; i++)
            effects.MuzzleFire(weapon, muzzleTransform);

        // Depends on the time since the previous shot, so it must be read before NoteShot
        // overwrites that time.
        var scatter = ShootUtils.GetScatterValue(weapon, Clock.Now - weaponConfig.LastShootTime);
        for (var i = 0; i < weapon.BulletsCount; i++)
        {
            // Each pellet strays from the one before.
            shootDirection += ShootUtils.GetScatterVector(scatter, shootDirection);
            effects.Tracer(weapon, muzzle, FireBullet(id, weapon, shootPosition, shootDirection));
        }

        soundManager.Play(weapon.ShootSound, shootPosition);
        // One call costs one round, however many pellets it fired.
        NoteShot(id, weaponConfig, weapon, shootPosition);
    }

    public void ShootProjectile(
        int id, NPCWeaponConfig weaponConfig, Transform muzzleTransform, Vector3 shootPosition, Vector3 targetPosition,
        Vector3 targetDeltaPosition)
    {
        if (weaponConfig.Weapon is not NPCProjectileWeaponInfo launcher)
            return;

        var muzzle = muzzleTransform.Position;
        if (launcher.ProjectileTemplate.Component is Rocket { Speed: var speed })
        {
            // The movement per physics step becomes a speed: 0.1 m in a step of 0.02 s is 5 m/s.
            var lead = GetShootPredictedOffset(muzzle, targetPosition, targetDeltaPosition / Clock.Step, speed);
            // Measured to where the target is now, not to the point of the lead: 40 m at 20 m/s
            // gives 2 s.
            var lifetime = Vector3.Distance(muzzle, targetPosition) / speed;
            projectiles.Launch(launcher.ProjectileTemplate, launcher, id, muzzle, targetPosition + lead, lifetime);
        }
        else
        {
            projectiles.Launch(launcher.ProjectileTemplate, launcher, id, muzzle, targetPosition);
        }

        soundManager.Play(launcher.ShootSound, muzzleTransform);
        effects.MuzzleFire(launcher, muzzleTransform);
        NoteShot(id, weaponConfig, launcher, shootPosition);
    }

    protected override void OnPhysicsStep() => projectiles.ProceedOnFixedUpdate();

    static bool FinishDrawing(NPCWeaponConfig config)
    {
        if (config.ChangeWeaponInProgress && Clock.Now - config.ChangeWeaponStartTime < ChangeWeaponTime)
            return false;

        config.ChangeWeaponInProgress = false;
        config.ChangeWeaponStartTime = NPCWeaponConfig.NotStarted;
        return true;
    }

    /// <summary>Starts the reload of an empty clip, or completes it when its time is up. True once there are rounds in it.</summary>
    static bool Reload(NPCWeaponConfig config, IRangeWeapon weapon)
    {
        if (config.RechargeStartTime == NPCWeaponConfig.NotStarted)
        {
            // With no spare rounds the reload never starts, and the weapon stays unavailable.
            if (config.ExistingAmmo > 0)
                config.RechargeStartTime = Clock.Now;
            return false;
        }

        if (Clock.Now - config.RechargeStartTime <= ShootUtils.GetRechargeTime(weapon))
            return false;

        // The last clip may be a short one: 20 spare rounds for a clip of 30 load 20 and leave
        // none.
        config.CartridgeAmmo = Math.Min(weapon.CartridgeClipSize, config.ExistingAmmo);
        config.ExistingAmmo -= config.CartridgeAmmo;
        config.RechargeStartTime = NPCWeaponConfig.NotStarted;
        config.RechargeInProgress = false;
        return true;
    }

    /// <summary>Returns where the bullet ended.</summary>
    Vector3 FireBullet(int id, IRangeWeapon weapon, Vector3 origin, Vector3 direction)
    {
        if (!Trace(origin, direction, MaxRayLength, out var hit))
            return origin + direction.Normalized() * MaxRayLength;

        // Only somebody with an id takes damage, through the manager that answers for that id;
        // anything else just shows a miss.
        var victim = RuntimeIds.Of(hit.Collider);
        if (victim != RuntimeIds.None)
        {
            var damage = ShootUtils.CalculateDamage(weapon, hit.Collider.Object.Find<Hittable>(), hit.Distance);
            universalDialer.Dial<IHitReceiverManager>(victim).Hit(victim, id, damage, weapon.DmgType, hit.Point, direction);
        }
        else
        {
            effects.Miss(origin, hit.Point);
        }

        return hit.Point;
    }

    /// <summary>
    /// Bullets and looks share this mask, so what stops the one also blocks the other. Scatter
    /// changes a direction's length, hence the normalizing.
    /// </summary>
    bool Trace(Vector3 origin, Vector3 direction, float length, out CastHit hit) =>
        Cast.Ray(origin, direction.Normalized(), length, ShootLayerMask, out hit);

    void NoteShot(int id, NPCWeaponConfig config, IRangeWeapon weapon, Vector3 shootPosition)
    {
        // A weapon with no alarm range fires without registering on the battlefield.
        if (weapon.AlarmRange != 0)
            battlefieldManager.RegisterSource(id, BfSourceType.NPCShoot, shootPosition, weapon.AlarmRange);
        config.LastShootTime = Clock.Now;
        config.CartridgeAmmo--;
    }
}
