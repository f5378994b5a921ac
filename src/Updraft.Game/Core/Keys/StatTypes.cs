/*
 * Gives the player's stats constant string ids that all begin with Stat/, which keeps them apart
 * from the sound, effect, vehicle and weapon ids. The class holds names alone; no value, default
 * or limit of a stat is kept here. Weapon stats follow a regular pattern of family and property,
 * while body, defence and car stats are named one at a time.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The ids of the player's stats. <see cref="None"/> names a stat that is always 0.</summary>
public static class StatTypes
{
    /// <summary>
    /// Carries the Stat prefix, so it is not equal to SoundType.None or VisualEffectType.None,
    /// whose text is None alone.
    /// </summary>
    public const string None = "Stat/None";
    public const string MaxHP = "Stat/MaxHP";
    public const string HPRegen = "Stat/HPRegen";
    public const string MaxMedKits = "Stat/MaxMedKits";
    public const string ArmorPower = "Stat/ArmorPower";
    /// <summary>
    /// The id ends in MaxArmorItems, not in the constant's name. Data that refers to the stat by
    /// text has to use the id.
    /// </summary>
    public const string MaxArmorKits = "Stat/MaxArmorItems";
    public const string MaxStamina = "Stat/MaxStamina";
    public const string StaminaRegen = "Stat/StaminaRegen";
    public const string SwimmingSpeed = "Stat/Swiming";
    public const string SwimmingStaminaCost = "Stat/SwimingStaminaCost";

    public const string MeleeDefence = "Stat/Defence/Melee";
    public const string BulletsDefence = "Stat/Defence/Bullets";
    public const string ExplosionDefence = "Stat/Defence/Explosions";
    public const string FireDefence = "Stat/Defence/Fire";
    public const string ImpactDefence = "Stat/Defence/Impact";
    public const string FallDefence = "Stat/Defence/Fall";

    /// <summary>
    /// Melee has no family of its own: the text is Stat/MeleeDamage, so the pattern of the gun
    /// stats, which would give Stat/Melee/Damage, does not reach it.
    /// </summary>
    public const string MeleeDamage = "Stat/MeleeDamage";
    public const string SteelDamage = "Stat/SteelDamage";

    /// <summary>
    /// Begins seven families of five stats each, 35 ids in all, built as Stat, family, property. A
    /// new family needs all five properties if code is to build ids by this pattern.
    /// </summary>
    public const string PistolDamage = "Stat/Pistol/Damage";
    public const string PistolReloadSpeed = "Stat/Pistol/ReloadSpeed";
    public const string PistolClip = "Stat/Pistol/Clip";
    public const string PistolMaxAmmo = "Stat/Pistol/MaxAmmo";
    public const string PistolFireRate = "Stat/Pistol/FireRate";

    public const string SMGDamage = "Stat/SMG/Damage";
    public const string SMGReloadSpeed = "Stat/SMG/ReloadSpeed";
    public const string SMGClip = "Stat/SMG/Clip";
    public const string SMGMaxAmmo = "Stat/SMG/MaxAmmo";
    public const string SMGFireRate = "Stat/SMG/FireRate";

    /// <summary>
    /// A family separate from SMG and Heavy, although WeaponIds.MachineGun lies under Weapon/Heavy.
    /// The middle part of a weapon's id therefore does not by itself settle its stat family.
    /// </summary>
    public const string MachineGunDamage = "Stat/MachineGun/Damage";
    public const string MachineGunReloadSpeed = "Stat/MachineGun/ReloadSpeed";
    public const string MachineGunClip = "Stat/MachineGun/Clip";
    public const string MachineGunMaxAmmo = "Stat/MachineGun/MaxAmmo";
    public const string MachineGunFireRate = "Stat/MachineGun/FireRate";

    public const string ShotgunDamage = "Stat/Shotgun/Damage";
    public const string ShotgunReloadSpeed = "Stat/Shotgun/ReloadSpeed";
    public const string ShotgunClip = "Stat/Shotgun/Clip";
    public const string ShotgunMaxAmmo = "Stat/Shotgun/MaxAmmo";
    public const string ShotgunFireRate = "Stat/Shotgun/FireRate";

    public const string RifleDamage = "Stat/Rifle/Damage";
    public const string RifleReloadSpeed = "Stat/Rifle/ReloadSpeed";
    public const string RifleClip = "Stat/Rifle/Clip";
    public const string RifleMaxAmmo = "Stat/Rifle/MaxAmmo";
    public const string RifleFireRate = "Stat/Rifle/FireRate";

    public const string HeavyDamage = "Stat/Heavy/Damage";
    public const string HeavyReloadSpeed = "Stat/Heavy/ReloadSpeed";
    public const string HeavyClip = "Stat/Heavy/Clip";
    public const string HeavyMaxAmmo = "Stat/Heavy/MaxAmmo";
    public const string HeavyFireRate = "Stat/Heavy/FireRate";

    public const string UniqueDamage = "Stat/Unique/Damage";
    public const string UniqueReloadSpeed = "Stat/Unique/ReloadSpeed";
    public const string UniqueClip = "Stat/Unique/Clip";
    public const string UniqueMaxAmmo = "Stat/Unique/MaxAmmo";
    public const string UniqueFireRate = "Stat/Unique/FireRate";

    public const string CarSpeed = "Stat/CarControl/Speed";
    public const string CarAcceleration = "Stat/CarControl/Acceleration";
    public const string CarHealth = "Stat/CarControl/Health";
}
