/*
 * Fills in IRangeWeapon for carriers other than the player, on top of the damage and model of its
 * base. NPCProjectileWeaponInfo passes an instance to the record's copy constructor, so a property
 * added here carries over to launchers too.
 */
using Updraft.Engine.Animation;
using Updraft.Game.Core.Keys;

namespace Updraft.Game.Core.Weapons;

/// <summary>Somebody else's firearm. Each carrier counts its rounds apart from this record.</summary>
public record RangeNPCWeaponInfo : NPCWeaponInfo, IRangeWeapon
{
    /// <summary>
    /// Open to a further override: NPCProjectileWeaponInfo reports Projectile instead.
    /// </summary>
    public override WeaponType WeaponType => WeaponType.Range;
    public string AmmoType { get; init; } = "";
    public required float FireRate { get; init; }
    public required int CartridgeClipSize { get; init; }
    public required float ReloadSpeed { get; init; }
    /// <summary>
    /// Takes part in the record's value equality, unlike in RangeWeaponInfo, so writing it changes
    /// the hash code.
    /// </summary>
    public int CartridgeAmmo { get; set; }

    public required float MaxRange { get; init; }
    public float RangeModifier { get; init; }
    public required float Stability { get; init; }
    public float StartScatter { get; init; }
    public float ScatterRecoveryTime { get; init; }
    /// <summary>
    /// Damage is shared among these, so raising the count does not raise the damage of a whole
    /// shot.
    /// </summary>
    public int BulletsCount { get; init; } = 1;
    public float AlarmRange { get; init; } = 5;
    public float ThrowUpDelay { get; init; }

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
}
