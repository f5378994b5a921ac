using System.Diagnostics.CodeAnalysis;
using Updraft.Game.Core.Projectiles;

namespace Updraft.Game.Core.Weapons;

/// <summary>A launcher of the player's.</summary>
public sealed record ProjectileWeaponInfo : RangeWeaponInfo
{
    /// <summary>A firearm like the given one, which fires projectiles in place of bullets.</summary>
    [SetsRequiredMembers]
    public ProjectileWeaponInfo(RangeWeaponInfo firearm, Template<Projectile> projectileTemplate) : base(firearm) =>
        ProjectileTemplate = projectileTemplate;

    public override WeaponType WeaponType => WeaponType.Projectile;
    public required Template<Projectile> ProjectileTemplate { get; init; }
}
