/*
 * Describes the guns as families of shared settings, from which Gun makes each weapon with its own
 * id, model and figures. Many families are copies of another made by "with", so a change to
 * Pistol, Rifle, Support or Launcher passes to every family below it that does not override the
 * setting. Static fields are initialised from top to bottom: a family must stand below the one it
 * copies, and All below them all, or it would read null.
 */
using Updraft.Game.Core.Dialing;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Weapons;
using static Updraft.Content.Weapons.Models.HeavyWeaponModels;
using static Updraft.Content.Weapons.Models.LongGunModels;
using static Updraft.Content.Weapons.Models.PistolModels;
using static Updraft.Content.Weapons.Models.SubmachineGunModels;
using static Updraft.Game.Core.Keys.WeaponIds;

namespace Updraft.Content.Weapons;

/// <summary>The player's guns, by family and cheapest first. An ordinary person has about 100 health.</summary>
static class Firearms
{
    /// <summary>
    /// The two muzzle effects that several families share.
    /// </summary>
    const string SmallFlash = VisualEffectType.MuzzleFireBulletMedium;
    const string BigFlash = VisualEffectType.MuzzleFireBulletHeavy;

    /// <summary>
    /// The base for Smg, Magnum, Silenced and BalloonGun. It sets no falloff, alarm range or flash,
    /// so those come from the defaults of GunFamily.
    /// </summary>
    static readonly GunFamily Pistol =
        new(ShopCategory.Pistols, WeaponSlot.Pistol, "Pistol", Handling.Pistol, AmmoIds.Calibre9mm, SoundType.AttackPistolNormal)
        { Range = 30, Kick = 0.05f, MaxAmmo = 300 };

    /// <summary>
    /// Keeps the pistol's ammunition and sound, so submachine guns and pistols draw on the same 9
    /// mm rounds.
    /// </summary>
    static readonly GunFamily Smg = Pistol with
    {
        Category = ShopCategory.SubMachineGun,
        Slot = WeaponSlot.SubMachineGun,
        Skills = "SMG",
        Handling = Handling.Rifle,
        Range = 25,
        Falloff = 0.6f,
        Kick = 0.02f,
        MaxAmmo = 600,
    };

    /// <summary>
    /// The damages listed for shotguns divide evenly among the eight pellets: 104 gives 13, 112
    /// gives 14 and 96 gives 12. Keep to multiples of eight to hold that.
    /// </summary>
    static readonly GunFamily Shotgun =
        new(ShopCategory.ShotGun, WeaponSlot.Shotgun, "Shotgun", Handling.Rifle, AmmoIds.Calibre12, SoundType.AttackShotgunNormal)
        { Range = 14, Falloff = 0.6f, Kick = 0.1f, MaxAmmo = 120, Pellets = 8, AlarmRange = 28 };

    /// <summary>
    /// The base for Support and Sniper, and through Support for Gatling, Turret and Energy, so an
    /// edit here reaches weapons that are not rifles at all.
    /// </summary>
    static readonly GunFamily Rifle =
        new(ShopCategory.Rifle, WeaponSlot.Rifle, "Rifle", Handling.Rifle, AmmoIds.Calibre556mm, SoundType.AttackRifleNormalSingle)
        { Range = 60, Falloff = 0.8f, Kick = 0.035f, MaxAmmo = 450, AlarmRange = 28 };

    /// <summary>
    /// Ammunition, sound, falloff, kick and alarm range are still the rifle's. Machine guns
    /// therefore use up the same 5.56 mm rounds as rifles.
    /// </summary>
    static readonly GunFamily Support = Rifle with
    {
        Category = ShopCategory.MachineGun,
        Slot = WeaponSlot.MachineGun,
        Skills = "MachineGun",
        Handling = Handling.Heavy,
        Range = 50,
        MaxAmmo = 900,
        RaiseTime = 0.2f,
        ScatterRecovery = 0.7f,
        Flash = BigFlash,
    };

    /// <summary>
    /// The base for Lobber and Cannon, and through Cannon for RocketPod. The Projectile is what
    /// sets these families apart from the bullet guns, and a copy has to replace it to fire
    /// something else.
    /// </summary>
    static readonly GunFamily Launcher =
        new(ShopCategory.Launcher, WeaponSlot.Launcher, "Heavy", Handling.Launcher, AmmoIds.Rocket, SoundType.AttackLauncherRocket)
        {
            Range = 100,
            Kick = 0.1f,
            MaxAmmo = 20,
            RaiseTime = 0.2f,
            AlarmRange = 28,
            DamageType = DamageType.Fire,
            Flash = BigFlash,
            SecondEffect = SmallFlash,
            Projectile = Projectiles.Rocket,
        };

    /// <summary>
    /// Still in the pistol slot and on pistol ammunition. Only the sound, range, kick and flash
    /// change.
    /// </summary>
    static readonly GunFamily Magnum =
        Pistol with { Sound = SoundType.AttackRifleNormalSingle, Range = 45, Kick = 0.11f, Flash = BigFlash };
    /// <summary>
    /// Its alarm range is 8, against 28 for rifles and shotguns.
    /// </summary>
    static readonly GunFamily Silenced = Pistol with { AlarmRange = 8 };
    /// <summary>
    /// Takes the rifle's slot and ammunition, so it competes with the rifles for both, and borrows
    /// the shotgun's sound.
    /// </summary>
    static readonly GunFamily Sniper =
        Rifle with { Sound = SoundType.AttackShotgunNormal, Range = 100, Kick = 0.11f, Flash = BigFlash };
    /// <summary>
    /// The longer RaiseTime, 0.35 against the 0.2 of Support, is undone again in Turret.
    /// </summary>
    static readonly GunFamily Gatling = Support with { Sound = SoundType.AttackHelicopterMachineGun, RaiseTime = 0.35f };
    /// <summary>
    /// Ammunition, fire damage, kick and alarm range still come from Launcher.
    /// </summary>
    static readonly GunFamily Cannon = Launcher with { Projectile = Projectiles.TankShell, SecondEffect = "", RaiseTime = 0.1f };
    /// <summary>
    /// Copied from Cannon and not from Launcher, so it also takes the shorter RaiseTime of 0.1.
    /// </summary>
    static readonly GunFamily RocketPod =
        Cannon with { Projectile = Projectiles.AirRocket, Sound = SoundType.AttackHelicopterLauncher };
    /// <summary>
    /// The end of the longest chain: Rifle, Support, Gatling, Turret. Its ammunition and falloff of
    /// 0.8 come from Rifle, its limit of 900 rounds from Support and its sound from Gatling.
    /// </summary>
    static readonly GunFamily Turret = Gatling with { Range = 100, RaiseTime = 0.1f, Flash = BigFlash };

    /// <summary>
    /// Category, slot and ammunition are not overridden, so this weapon is shelved and carried as a
    /// machine gun and uses rifle rounds. The flash is set back from the big one that Support
    /// brings.
    /// </summary>
    static readonly GunFamily Energy = Support with
    {
        Skills = "Unique",
        Handling = Handling.Rifle,
        Sound = SoundType.AttackRifleLaserAutomatic,
        DamageType = DamageType.Energy,
        Range = 80,
        Flash = VisualEffectType.MuzzleFireBulletMedium,
        SecondEffect = "",
    };

    /// <summary>
    /// Shares the launcher's slot, skill, range and fire damage, but has ammunition of its own, so
    /// grenades do not use up rockets.
    /// </summary>
    static readonly GunFamily Lobber = Launcher with
    {
        Handling = Handling.Rifle,
        Ammo = AmmoIds.LauncherGrenade,
        Sound = SoundType.AttackLauncherGrenade,
        MaxAmmo = 48,
        Projectile = Projectiles.Grenade,
    };

    // It takes the slot that the fists do not need, so that no other pistol can push it off the belt.
    static readonly GunFamily BalloonGun = Pistol with
    {
        Slot = WeaponSlot.Fist,
        Skills = "Unique",
        Ammo = AmmoIds.Aerostats,
        Sound = SoundType.AttackLauncherGrenade,
        MaxAmmo = 200,
        AlarmRange = 0,
        DamageType = DamageType.Simple,
        Flash = VisualEffectType.None,
        Projectile = Projectiles.BalloonDart,
    };

    /// <summary>
    /// Nothing here sorts the entries, so their order by family and price is kept by hand. Ids and
    /// models come in bare through the static usings, and a family field with the same name would
    /// hide them. Against a person of 100 health, before any falloff, a damage of 22 needs five
    /// hits (110) and 27 needs four (108). LentByQuests and Mounted mark the guns at the end, among
    /// them BastionGun, which TankDesign refers to by id.
    /// </summary>
    public static readonly WeaponInfo[] All =
    [
        BalloonGun.Gun(AerostatGun, Inflator, damage: 0, rate: 2, clip: 10, reload: 1.1f, spread: 0, bloom: 8),
        Pistol.Gun(P20, Compact, damage: 22, rate: 3.2f, clip: 10, reload: 1.2f, spread: 5, bloom: 30),
        Pistol.Gun(G71, Service, damage: 27, rate: 4.2f, clip: 17, reload: 1.2f, spread: 4, bloom: 24),
        Pistol.Gun(DravikM4, Automatic, damage: 17, rate: 10, clip: 24, reload: 1.3f, spread: 8, bloom: 42),
        Magnum.Gun(AssaultRevolver, Revolver, damage: 70, rate: 1.7f, clip: 6, reload: 2, spread: 2, bloom: 55),
        Magnum.Gun(Ironhorn, HandCannon, damage: 62, rate: 2.8f, clip: 9, reload: 1.4f, spread: 3, bloom: 48),

        Smg.Gun(Chick, Boxy, damage: 13, rate: 12.5f, clip: 30, reload: 1.5f, spread: 12, bloom: 40),
        Smg.Gun(Edon, Tubular, damage: 20, rate: 8.4f, clip: 32, reload: 1.7f, spread: 9, bloom: 28),
        Smg.Gun(AS2, Tactical, damage: 21, rate: 10, clip: 30, reload: 1.4f, spread: 5, bloom: 18),
        Smg.Gun(TRP, Vintage, damage: 24, rate: 10, clip: 60, reload: 2.3f, spread: 9, bloom: 28),
        Smg.Gun(EGRM, Wedge, damage: 19, rate: 17, clip: 40, reload: 1.3f, spread: 6, bloom: 16),

        Shotgun.Gun(T4, PumpShotgun, damage: 104, rate: 1.1f, clip: 6, reload: 2.2f, spread: 42, bloom: 30),
        Shotgun.Gun(Be4, CombatShotgun, damage: 112, rate: 2.1f, clip: 8, reload: 2, spread: 36, bloom: 30),
        Shotgun.Gun(Strikemace, DrumShotgun, damage: 96, rate: 4.2f, clip: 16, reload: 2.6f, spread: 40, bloom: 25),

        Rifle.Gun(AssaultGun, WoodenRifle, damage: 30, rate: 7.2f, clip: 30, reload: 1.9f, spread: 5, bloom: 28),
        Rifle.Gun(MA, Carbine, damage: 28, rate: 10, clip: 30, reload: 1.6f, spread: 3, bloom: 18),
        Sniper.Gun(AAW1, SniperRifle, damage: 160, rate: 0.8f, clip: 5, reload: 2.4f, spread: 0, bloom: 70),
        Rifle.Gun(TF9, BattleRifle, damage: 48, rate: 6.3f, clip: 20, reload: 1.7f, spread: 2, bloom: 17),

        Support.Gun(MGun, BeltFed, damage: 32, rate: 10, clip: 80, reload: 3.2f, spread: 8, bloom: 24),
        Gatling.Gun(MachineGun, Rotary, damage: 24, rate: 25, clip: 200, reload: 3.8f, spread: 12, bloom: 22),
        Energy.Gun(ImpulseRifle, Coil, damage: 60, rate: 8.4f, clip: 45, reload: 1.8f, spread: 1, bloom: 8),

        Lobber.Gun(G4, GrenadeLauncher, damage: 60, rate: 1.3f, clip: 6, reload: 3, spread: 4, bloom: 30),
        Launcher.Gun(RPG, RocketTube, damage: 400, rate: 0.8f, clip: 1, reload: 1.8f, spread: 1, bloom: 40),

        Silenced.Gun(G71Quest, SilencedService, damage: 34, rate: 4.2f, clip: 17, reload: 1.2f, spread: 3, bloom: 18)
            .LentByQuests(),
        Launcher.Gun(RPGQuest, Bazooka, damage: 400, rate: 0.6f, clip: 1, reload: 1.8f, spread: 1, bloom: 40).LentByQuests(),

        Cannon.Gun(BastionGun, TankCannon, damage: 600, rate: 0.6f, clip: 1, reload: 1, spread: 0, bloom: 20).Mounted(),
        Turret.Gun(BastionMiniGun, CoaxialGun, damage: 28, rate: 12.5f, clip: 100, reload: 1, spread: 6, bloom: 12).Mounted(),
        Turret.Gun(HelicopterMachineGun, DoorGun, damage: 22, rate: 10, clip: 100, reload: 1, spread: 5, bloom: 10).Mounted(),
        RocketPod.Gun(HelicopterLauncherGun, LaunchPod, damage: 150, rate: 0.8f, clip: 2, reload: 1, spread: 3, bloom: 20)
            .Mounted(),
    ];
}
