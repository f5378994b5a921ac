using Updraft.Game.Core.Projectiles;

namespace Updraft.Game.Core.Weapons;

/// <summary>A launcher of the player's.</summary>
public sealed record ProjectileWeaponInfo : RangeWeaponInfo
{
    public override WeaponType WeaponType => WeaponType.Projectile;
    public required Template<Projectile> ProjectileTemplate { get; init; }
}
