using Updraft.Game.Core.Items;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.World.Npcs;

/// <summary>One weapon of one person: its rounds, and the state of its reload.</summary>
public sealed class NPCWeaponConfig
{
    /// <summary>The start time of a reload or a change of weapon that is not under way.</summary>
    public const float NotStarted = -1;

    /// <summary>So many that nobody ever runs out.</summary>
    const int SpareClips = 100_000;

    public NPCWeaponConfig(IWeapon weapon, NPCWeaponSettings settings)
    {
        Weapon = weapon;
        PositionOffset = settings.PositionOffset;
        RotationOffset = settings.RotationOffset;
        if (weapon is not IRangeWeapon firearm)
            return;

        ExistingAmmo = firearm.CartridgeClipSize * SpareClips;
        CartridgeAmmo = firearm.CartridgeClipSize;
        ShootSpeed = firearm.FireRate;
        ReloadSpeed = firearm.ReloadSpeed;
    }

    public IWeapon Weapon { get; }
    public Vector3 PositionOffset { get; }
    public Quaternion RotationOffset { get; }

    // The rates at which the two animations play.
    public float ShootSpeed { get; } = 1;
    public float ReloadSpeed { get; } = 1;

    /// <summary>The rounds outside the clip.</summary>
    public int ExistingAmmo { get; set; }

    public int CartridgeAmmo { get; set; }
    public float LastShootTime { get; set; }
    public bool RechargeInProgress { get; set; }
    public float RechargeStartTime { get; set; } = NotStarted;
    public bool ChangeWeaponInProgress { get; set; }
    public float ChangeWeaponStartTime { get; set; } = NotStarted;

    /// <summary>Fresh, loaded weapons for a person of that kind.</summary>
    public static NPCWeaponConfig[] CreateAll(NPCInfo info, IDatabaseManager database) =>
        [.. info.UsedWeapons.Select(row => new NPCWeaponConfig(database.GetInfo<NPCWeaponInfo>(row.WeaponName), row))];
}
