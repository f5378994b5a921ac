using Updraft.Game.Core.Projectiles;

namespace Updraft.Game.Core.Weapons;

/// <summary>Somebody else's launcher.</summary>
public sealed record NPCProjectileWeaponInfo : RangeNPCWeaponInfo
{
    public override WeaponType WeaponType => WeaponType.Projectile;
    public required Template<Projectile> ProjectileTemplate { get; init; }
}
