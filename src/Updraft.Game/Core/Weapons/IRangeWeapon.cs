using Updraft.Engine.Animation;

namespace Updraft.Game.Core.Weapons;

/// <summary>A weapon that shoots, whether rays or projectiles.</summary>
public interface IRangeWeapon : IWeapon
{
    /// <summary>The id of the ammunition it takes.</summary>
    string AmmoType { get; }

    /// <summary>Shots per second.</summary>
    float FireRate { get; }

    /// <summary>The higher, the less a shot widens the spread.</summary>
    float Stability { get; }

    /// <summary>The rounds that one reload loads.</summary>
    int CartridgeClipSize { get; }

    /// <summary>Reloads per second.</summary>
    float ReloadSpeed { get; }

    /// <summary>The metres up to which a shot does full damage.</summary>
    float MaxRange { get; }

    string ShootSound { get; }
    string RechargeSound { get; }
    string TracerType { get; }
    string MuzzleFireType { get; }

    /// <summary>A second effect of each shot, such as a flying shell; empty for none.</summary>
    string SubShootVFXType { get; }

    /// <summary>The rounds loaded now.</summary>
    int CartridgeAmmo { get; set; }

    /// <summary>The share of the damage left at <see cref="MaxRange"/>, and again at each multiple of it.</summary>
    float RangeModifier { get; }

    /// <summary>The spread once it has settled.</summary>
    float StartScatter { get; }

    /// <summary>Pellets per shot.</summary>
    int BulletsCount { get; }

    /// <summary>The seconds the spread takes to settle after a shot.</summary>
    float ScatterRecoveryTime { get; }

    /// <summary>The metres within which a shot alarms people; 0 alarms nobody.</summary>
    float AlarmRange { get; }

    /// <summary>The seconds from pulling the trigger to the shot, in which the weapon is raised.</summary>
    float ThrowUpDelay { get; }

    /// <summary>The clips that replace the player's own while this weapon is held.</summary>
    OverrideSet? AnimatorOverrideControllerForPlayer { get; }

    WeaponIKSettings? WeaponIKSettings { get; }
}
