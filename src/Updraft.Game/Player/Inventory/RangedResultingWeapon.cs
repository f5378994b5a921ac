using Updraft.Engine.Animation;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Inventory;

/// <summary>A firearm in the player's hands. Stats raise its rate of fire, its reload speed and the size of its clip.</summary>
public class RangedResultingWeapon : ResultingWeapon, IRangeWeapon
{
    readonly RangeWeaponInfo info;

    public RangedResultingWeapon(RangeWeaponInfo info, Func<string, float> statValue) : base(info, statValue)
    {
        this.info = info;
        FireRate = info.FireRate * (1 + statValue(info.FireRateStat));
        ReloadSpeed = info.ReloadSpeed * (1 + statValue(info.ReloadSpeedStat));
        CartridgeClipSize = (int)MathF.Round(info.CartridgeClipSize * (1 + statValue(info.CartridgeClipSizeStat)));
    }

    public float FireRate { get; }
    public float ReloadSpeed { get; }
    public int CartridgeClipSize { get; }

    /// <summary>Kept in the record, so that the weapon is still loaded when it is drawn again.</summary>
    public int CartridgeAmmo
    {
        get => info.CartridgeAmmo;
        set => info.CartridgeAmmo = value;
    }

    public string AmmoType => info.AmmoType;
    public float Stability => info.Stability;
    public float MaxRange => info.MaxRange;
    public float RangeModifier => info.RangeModifier;
    public float StartScatter => info.StartScatter;
    public float ScatterRecoveryTime => info.ScatterRecoveryTime;
    public int BulletsCount => info.BulletsCount;
    public float AlarmRange => info.AlarmRange;
    public float ThrowUpDelay => info.ThrowUpDelay;
    public string ShootSound => info.ShootSound;
    public string RechargeSound => info.RechargeSound;
    public string TracerType => info.TracerType;
    public string MuzzleFireType => info.MuzzleFireType;
    public string SubShootVFXType => info.SubShootVFXType;
    public OverrideSet? AnimatorOverrideControllerForPlayer => info.AnimatorOverrideControllerForPlayer;
    public WeaponIKSettings? WeaponIKSettings => info.WeaponIKSettings;
}
