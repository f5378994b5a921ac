using System.Runtime.CompilerServices;
using Updraft.Engine.Animation;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Weapons;

/// <summary>
/// A firearm of the player's. The record also holds the rounds loaded in it, which last for the run and are never saved.
/// </summary>
public record RangeWeaponInfo : WeaponInfo, IRangeWeapon
{
    public override WeaponType WeaponType => WeaponType.Range;

    [SelectiveString(nameof(SelectiveStringTagsContainer.Ammo))]
    public required string AmmoType { get; init; }

    /// <summary>The most rounds the player may carry for it, before skills.</summary>
    public int MaxAmmo { get; init; }

    public required float FireRate { get; init; }
    public required int CartridgeClipSize { get; init; }
    public required float ReloadSpeed { get; init; }
    public int CartridgeAmmo { get; set; }

    public required float MaxRange { get; init; }
    public float RangeModifier { get; init; }
    public required float Stability { get; init; }
    public float StartScatter { get; init; }
    public float ScatterRecoveryTime { get; init; }
    public int BulletsCount { get; init; } = 1;
    public float AlarmRange { get; init; } = 5;
    public float ThrowUpDelay { get; init; } = 0.1f;

    [SelectiveString(nameof(SelectiveStringTagsContainer.StatType))]
    public string MaxAmmoStat { get; init; } = StatTypes.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.StatType))]
    public string FireRateStat { get; init; } = StatTypes.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.StatType))]
    public string CartridgeClipSizeStat { get; init; } = StatTypes.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.StatType))]
    public string ReloadSpeedStat { get; init; } = StatTypes.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string ShootSound { get; init; } = SoundType.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.SoundTypes))]
    public string RechargeSound { get; init; } = SoundType.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.VisualEffect))]
    public string TracerType { get; init; } = VisualEffectType.None;

    [SelectiveString(nameof(SelectiveStringTagsContainer.VisualEffect))]
    public string MuzzleFireType { get; init; } = VisualEffectType.None;

    public string SubShootVFXType { get; init; } = "";
    public OverrideSet? AnimatorOverrideControllerForPlayer { get; init; }
    public WeaponIKSettings? WeaponIKSettings { get; init; }

    // The loaded count changes in play, so a firearm is compared by identity: firing must not lose it in a set.
    public virtual bool Equals(RangeWeaponInfo? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
