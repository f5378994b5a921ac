using Updraft.Engine.Graphics;
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Weapons;

namespace Updraft.Game.Player.Inventory;

/// <summary>A weapon in the player's hands: its record, improved by the stats as they were when it was drawn.</summary>
public abstract class ResultingWeapon(WeaponInfo info, Func<string, float> statValue) : IWeapon
{
    public WeaponType WeaponType => info.WeaponType;
    public Template? GameplayModelTemplate => info.GameplayModelTemplate;
    public float Damage { get; } = info.Damage * (1 + statValue(info.DamageStat));
    public Sprite? Icon => info.Icon;
    public DamageType DmgType => info.DmgType;

    /// <summary>Applies the stats, which <paramref name="statValue"/> gives by id, to a weapon of any kind.</summary>
    public static ResultingWeapon Calculate(WeaponInfo info, Func<string, float> statValue) => info switch
    {
        ProjectileWeaponInfo launcher => new ProjectileResultingWeapon(launcher, statValue),
        RangeWeaponInfo firearm => new RangedResultingWeapon(firearm, statValue),
        _ => new MeleeResultingWeapon((MeleeWeaponInfo)info, statValue),
    };
}
