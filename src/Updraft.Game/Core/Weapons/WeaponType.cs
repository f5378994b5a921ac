namespace Updraft.Game.Core.Weapons;

/// <summary>How a weapon delivers its damage.</summary>
public enum WeaponType
{
    Melee = 0,
    Range = 10,
    Projectile = 20,
}
