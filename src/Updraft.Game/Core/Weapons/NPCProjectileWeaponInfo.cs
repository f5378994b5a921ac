using System.Diagnostics.CodeAnalysis;
using Updraft.Game.Core.Projectiles;

namespace Updraft.Game.Core.Weapons;

/// <summary>Somebody else's launcher.</summary>
public sealed record NPCProjectileWeaponInfo : RangeNPCWeaponInfo
{
    /// <summary>A firearm like the given one, which fires projectiles in place of bullets.</summary>
    [SetsRequiredMembers]
    public NPCProjectileWeaponInfo(RangeNPCWeaponInfo firearm, Template<Projectile> projectileTemplate) : base(firearm) =>
        ProjectileTemplate = projectileTemplate;

    public override WeaponType WeaponType => WeaponType.Projectile;
    public required Template<Projectile> ProjectileTemplate { get; init; }
}
