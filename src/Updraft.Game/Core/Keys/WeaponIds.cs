/*
 * Gives weapons constant string ids of three parts: Weapon, a group and the weapon itself. The
 * groups are Pistol, SMG, Shotgun, Rifle, Heavy, Melee and Vehicle. They do not match the stat
 * families one to one, since StatTypes has MachineGun and Unique but neither Melee nor Vehicle as
 * a family of gun stats.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The player's weapons, with the vehicle guns and the copies that quests lend.</summary>
public static class WeaponIds
{
    public const string AssaultRevolver = "Weapon/Pistol/AssaultRevolver";
    public const string DravikM4 = "Weapon/Pistol/DravikM4";
    /// <summary>
    /// Grouped with the pistols, so code that selects by the prefix Weapon/Pistol/ takes it in too.
    /// </summary>
    public const string AerostatGun = "Weapon/Pistol/AerostatGun";
    public const string G71 = "Weapon/Pistol/G71";
    public const string P20 = "Weapon/Pistol/P20";
    public const string Ironhorn = "Weapon/Pistol/Ironhorn";

    public const string AS2 = "Weapon/SMG/AS2";
    public const string Chick = "Weapon/SMG/Chick";
    public const string Edon = "Weapon/SMG/Edon";
    public const string EGRM = "Weapon/SMG/EGRM";
    public const string TRP = "Weapon/SMG/TRP";

    public const string Be4 = "Weapon/Shotgun/Be4";
    public const string Strikemace = "Weapon/Shotgun/Strikemace";
    public const string T4 = "Weapon/Shotgun/T4";

    public const string AAW1 = "Weapon/Rifle/AAW1";
    public const string AssaultGun = "Weapon/Rifle/AssaultGun";
    public const string MA = "Weapon/Rifle/MA";
    public const string MGun = "Weapon/Rifle/MGun";
    public const string TF9 = "Weapon/Rifle/TF9";

    public const string G4 = "Weapon/Heavy/G4";
    public const string ImpulseRifle = "Weapon/Heavy/ImpulseRifle";
    public const string MachineGun = "Weapon/Heavy/MachineGun";
    public const string RPG = "Weapon/Heavy/RPG";
    /// <summary>
    /// Begins with the whole text of Weapon/Heavy/RPG, so a prefix test for the plain weapon
    /// matches this copy as well. Equality tells them apart.
    /// </summary>
    public const string RPGQuest = "Weapon/Heavy/RPG_quest";

    public const string Bagette = "Weapon/Melee/Bagette";
    public const string Bayonet = "Weapon/Melee/Bayonet";
    public const string Cane = "Weapon/Melee/Cane";
    public const string HockeyClub = "Weapon/Melee/HockeyClub";
    public const string K25 = "Weapon/Melee/K25";
    public const string Machete = "Weapon/Melee/Machete";
    public const string Megacatana = "Weapon/Melee/Megacatana";
    public const string KatanaQuest = "Weapon/Melee/Katana_quest";
    public const string Pixkaxe = "Weapon/Melee/Pixkaxe";
    public const string WorkHummer = "Weapon/Melee/WorkHummer";

    /// <summary>
    /// Ends in _Quest with a capital, while the RPG and Katana copies end in _quest. A
    /// case-sensitive test for one ending misses the other.
    /// </summary>
    public const string G71Quest = "Weapon/Pistol/G71_Quest";

    /// <summary>
    /// Vehicle guns have a group of their own, so the prefix Weapon/Vehicle/ separates them from
    /// the weapons above.
    /// </summary>
    public const string BastionGun = "Weapon/Vehicle/BastionGun";
    public const string BastionMiniGun = "Weapon/Vehicle/BastionMiniGun";
    public const string HelicopterMachineGun = "Weapon/Vehicle/HelicopterMachineGun";
    public const string HelicopterLauncherGun = "Weapon/Vehicle/HelicopterLauncherGun";

    // The player's bare hands, listed last so that the others keep their order.
    public const string Fists = "Weapon/Melee/Fists";
}
