using Updraft.Content.Weapons.Models;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Projectiles;
using Updraft.Game.Core.Weapons;

namespace Updraft.Content.Weapons;

/// <summary>What the guns of one kind have in common. A gun that differs in one of these is a family with that change.</summary>
sealed record GunFamily(ShopCategory Category, WeaponSlot Slot, string Skills, Handling Handling, string Ammo, string Sound)
{
    const float LongestKick = 0.3f;

    /// <summary>The metres up to which a shot does full damage.</summary>
    public required float Range { get; init; }

    /// <summary>The share of the damage left at that range.</summary>
    public float Falloff { get; init; } = 0.7f;

    /// <summary>The metres that a shot pushes the hands back.</summary>
    public required float Kick { get; init; }

    public required int MaxAmmo { get; init; }
    public float AlarmRange { get; init; } = 22;
    public float ScatterRecovery { get; init; } = 0.45f;
    public float RaiseTime { get; init; } = 0.1f;
    public int Pellets { get; init; } = 1;
    public DamageType DamageType { get; init; } = DamageType.Bullet;
    public string Flash { get; init; } = VisualEffectType.MuzzleFireBulletMedium;
    public string SecondEffect { get; init; } = VisualEffectType.BulletShell;
    public Template<Projectile>? Projectile { get; init; }

    /// <param name="rate">Shots per second.</param>
    /// <param name="reload">In seconds.</param>
    /// <param name="spread">How far a first shot may stray, in centimetres at ten metres.</param>
    /// <param name="bloom">How much further the spread opens right after a shot, in the same measure.</param>
    public WeaponInfo Gun(string id, WeaponModel model, float damage, float rate, int clip, float reload, float spread, float bloom)
    {
        const float PerMetre = 0.001f;
        var gun = new RangeWeaponInfo
        {
            WeaponName = id,
            ShopCategory = Category,
            ShopPreviewAnim = Handling.ShopPose,
            WeaponSlot = Slot,
            Damage = damage,
            DmgType = DamageType,
            BulletsCount = Pellets,
            FireRate = rate,
            ThrowUpDelay = RaiseTime,
            AmmoType = Ammo,
            MaxAmmo = MaxAmmo,
            CartridgeClipSize = clip,
            CartridgeAmmo = clip,
            ReloadSpeed = 1 / reload,
            MaxRange = Range,
            RangeModifier = Falloff,
            StartScatter = spread * PerMetre,
            Stability = 1 / (bloom * PerMetre),
            ScatterRecoveryTime = ScatterRecovery,
            AlarmRange = AlarmRange,
            DamageStat = $"Stat/{Skills}/Damage",
            FireRateStat = $"Stat/{Skills}/FireRate",
            CartridgeClipSizeStat = $"Stat/{Skills}/Clip",
            ReloadSpeedStat = $"Stat/{Skills}/ReloadSpeed",
            MaxAmmoStat = $"Stat/{Skills}/MaxAmmo",
            ShootSound = Sound,
            RechargeSound = SoundType.WeaponReload,
            TracerType = VisualEffectType.LightBulletTracer,
            MuzzleFireType = Flash,
            SubShootVFXType = SecondEffect,
            AnimatorOverrideControllerForPlayer = Handling.Clips(),
            WeaponIKSettings = Handling.Aiming(Kick, settleTime: MathF.Min(LongestKick, 1 / rate)),
        };
        return (Projectile is null ? gun : new ProjectileWeaponInfo(gun, Projectile)).ShownAs(model);
    }
}
