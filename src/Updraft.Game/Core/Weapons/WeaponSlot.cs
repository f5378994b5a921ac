namespace Updraft.Game.Core.Weapons;

/// <summary>The place on the player's belt that a weapon takes. Each holds one weapon.</summary>
public enum WeaponSlot
{
    Fist = 0,
    Melee = 100,
    Pistol = 200,
    Shotgun = 300,
    SubMachineGun = 400,
    MachineGun = 500,
    Rifle = 600,
    Launcher = 700,
}
