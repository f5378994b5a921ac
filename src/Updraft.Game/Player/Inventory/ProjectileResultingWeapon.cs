/*
 * Extends a calculated firearm with the projectile template read from its record, which the stats
 * leave unchanged.
 */
using Updraft.Game.Core.Projectiles;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Inventory;

/// <summary>A launcher in the player's hands.</summary>
public sealed class ProjectileResultingWeapon(ProjectileWeaponInfo info, Func<string, float> statValue)
    : RangedResultingWeapon(info, statValue)
{
    public Template<Projectile> ProjectileTemplate { get; } = info.ProjectileTemplate;
}
