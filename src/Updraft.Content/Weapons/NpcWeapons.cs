using Updraft.Engine.Animation;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;

namespace Updraft.Content.Weapons;

/// <summary>
/// What other people fight with. Each looks and sounds like one of the player's weapons, but is slower, weaker and less
/// accurate, so that a fight against several can be won.
/// </summary>
public static class NpcWeapons
{
    public static readonly NPCWeaponInfo[] All =
    [
        new NPCMeleeWeaponInfo
        {
            WeaponName = NpcWeaponIds.Fist,
            GameplayModelTemplate = new Template(NpcWeaponIds.Fist, _ => { }),
            Damage = 6,
            DmgType = DamageType.Blunt,
            MeleeAttackBone = HumanBone.RightHand,
            MeleeFightMoveInfos = MeleeMoves.Boxing,
        },
        Like(WeaponIds.G71, NpcWeaponIds.Sidearm, damage: 5, rate: 1.2f, scatter: 0.05f),

        // A patrolman fires to make a point: four of them at one star leave a newcomer most of a minute to get away.
        Like(WeaponIds.G71, NpcWeaponIds.PatrolSidearm, damage: 4, rate: 1.2f, scatter: 0.065f),
        Like(WeaponIds.AssaultRevolver, NpcWeaponIds.Revolwer, damage: 10, rate: 0.7f, scatter: 0.045f),
        Like(WeaponIds.T4, NpcWeaponIds.T4, damage: 20, rate: 0.55f, scatter: 0.035f),
        Like(WeaponIds.AssaultGun, NpcWeaponIds.Carbine, damage: 3.5f, rate: 3.5f, scatter: 0.065f),
        Like(WeaponIds.MA, NpcWeaponIds.CarbineAccurate, damage: 4, rate: 3.5f, scatter: 0.035f),
        new NPCProjectileWeaponInfo(
            Like(WeaponIds.RPG, NpcWeaponIds.RocketLauncher, damage: 20, rate: 0.22f, scatter: 0.04f), Projectiles.NpcRocket),
    ];

    static RangeNPCWeaponInfo Like(string playersGun, string id, float damage, float rate, float scatter)
    {
        var gun = (RangeWeaponInfo)Firearms.All.Single(weapon => weapon.WeaponName == playersGun);
        return new RangeNPCWeaponInfo
        {
            WeaponName = id,
            Damage = damage,
            FireRate = rate,
            StartScatter = scatter,
            GameplayModelTemplate = gun.GameplayModelTemplate,
            Icon = gun.Icon,
            DmgType = gun.DmgType,
            MeleeAttackBone = HumanBone.RightHand,
            AmmoType = gun.AmmoType,
            BulletsCount = gun.BulletsCount,
            CartridgeClipSize = gun.CartridgeClipSize,
            CartridgeAmmo = gun.CartridgeClipSize,
            ReloadSpeed = gun.ReloadSpeed,
            MaxRange = gun.MaxRange,
            RangeModifier = gun.RangeModifier,
            Stability = gun.Stability,
            ScatterRecoveryTime = gun.ScatterRecoveryTime,
            AlarmRange = gun.AlarmRange,
            ShootSound = gun.ShootSound,
            RechargeSound = gun.RechargeSound,
            TracerType = gun.TracerType,
            MuzzleFireType = gun.MuzzleFireType,
            SubShootVFXType = gun.SubShootVFXType,
            AnimatorOverrideControllerForPlayer = gun.AnimatorOverrideControllerForPlayer,
            WeaponIKSettings = gun.WeaponIKSettings,
        };
    }
}
