using Updraft.Game.Core.Dialing;

namespace Updraft.Game.Core.Projectiles;

/// <summary>Where a projectile ended. The id is <see cref="RuntimeIds.None"/> when it hit scenery or its time ran out.</summary>
public readonly record struct ProjectileCollisionEnterResult(
    Projectile Projectile, int ShootedHittableID, Vector3 HitPosition, Vector3 ShootDirection);
