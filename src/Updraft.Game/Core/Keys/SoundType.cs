/*
 * Gives sounds constant string ids, so callers name a sound through a member that the compiler
 * checks, and the text of the id is kept in one place. The class is static, holds no state that
 * changes and runs no code. The compiler copies a constant's text into the code that uses it, so a
 * changed value reaches another assembly only once that assembly is compiled again. Slashes group
 * the ids by subject, but to C# they are plain characters, and two ids are equal only if every
 * character and its case agree.
 */
namespace Updraft.Game.Core.Keys;

/// <summary>The ids of all sounds. <see cref="None"/> plays nothing.</summary>
public static class SoundType
{
    /// <summary>
    /// Has no group before it, unlike the other ids here. VisualEffectType.None has the same text,
    /// so the text alone does not tell a sound from an effect.
    /// </summary>
    public const string None = "None";

    public const string PickupAmmo = "Pickup/Ammo";
    public const string PickupMoney = "Pickup/Money";
    public const string PickupCollectible = "Pickup/Collectible";
    public const string PickupQuest = "Pickup/Quest";

    /// <summary>
    /// The group is UI, a word the constant's name leaves out, so an id cannot be worked out from
    /// the name by putting in slashes.
    /// </summary>
    public const string ButtonClick = "UI/ButtonClick";
    public const string MenuTabSelect = "UI/MenuTabSelect";

    public const string MenuMusic = "Music/MenuMusic";

    /// <summary>
    /// Also the beginning of Ambient/CityStreet, Ambient/CityPark1 and Ambient/CityPark2, so a test
    /// for this text as a prefix matches four ids. Compare the whole id instead.
    /// </summary>
    public const string CityAmbient = "Ambient/City";
    public const string CityStreetAmbient = "Ambient/CityStreet";
    public const string FarCityAmbient = "Ambient/FarCity";
    public const string CityPark1Ambient = "Ambient/CityPark1";
    public const string CityPark2Ambient = "Ambient/CityPark2";
    public const string BeachAmbient = "Ambient/Beach";
    public const string Ocean1Ambient = "Ambient/Ocean1";
    public const string Ocean2Ambient = "Ambient/Ocean2";

    public const string AttackPistolLaser = "Attack/Pistol/Laser";
    public const string AttackPistolNormal = "Attack/Pistol/Normal";
    public const string AttackShotgunNormal = "Attack/Shotgun/Normal";
    public const string AttackLauncherGrenade = "Attack/Launcher/Grenade";
    public const string AttackLauncherRocket = "Attack/Launcher/Rocket";
    public const string AttackRifleLaserSingle = "Attack/Rifle/Laser/Single";
    public const string AttackRifleNormalSingle = "Attack/Rifle/Normal/Single";
    /// <summary>
    /// Automatic exists for the laser rifle but not under Attack/Rifle/Normal, so an id put
    /// together from a kind and a mode may match no constant.
    /// </summary>
    public const string AttackRifleLaserAutomatic = "Attack/Rifle/Laser/Automatic";
    public const string AttackHelicopterMachineGun = "Attack/Helicopter/MachineGun";
    public const string AttackHelicopterLauncher = "Attack/Helicopter/Launcher";
    /// <summary>
    /// Depth varies within a group: this id has two parts, Attack/Pistol/Laser three and
    /// Attack/Rifle/Laser/Single four. Code that splits ids cannot count on a fixed number.
    /// </summary>
    public const string AttackMelee = "Attack/Melee";
    public const string AttackExplosionFire = "Attack/Explosion/Fire";
    public const string AttackAerostatShootRope = "Attack/Aerostat/ShootRope";
    public const string AttackAerostatInflate = "Attack/Aerostat/Inflate";
    public const string AttackAerostatBurst = "Attack/Aerostat/Burst";

    /// <summary>
    /// The name puts G before V, while the id puts the variant first: G7V1 is Variant1/G7. The G
    /// numbers run to 7 for variants 1 and 5, to 5 for variant 2 and to 6 for variants 3 and 4, so
    /// a loop over them needs a bound for each variant.
    /// </summary>
    public const string CarEngineG1V1 = "Car/Engine/Variant1/G1";
    public const string CarEngineG2V1 = "Car/Engine/Variant1/G2";
    public const string CarEngineG3V1 = "Car/Engine/Variant1/G3";
    public const string CarEngineG4V1 = "Car/Engine/Variant1/G4";
    public const string CarEngineG5V1 = "Car/Engine/Variant1/G5";
    public const string CarEngineG6V1 = "Car/Engine/Variant1/G6";
    public const string CarEngineG7V1 = "Car/Engine/Variant1/G7";
    public const string CarEngineG1V2 = "Car/Engine/Variant2/G1";
    public const string CarEngineG2V2 = "Car/Engine/Variant2/G2";
    public const string CarEngineG3V2 = "Car/Engine/Variant2/G3";
    public const string CarEngineG4V2 = "Car/Engine/Variant2/G4";
    public const string CarEngineG5V2 = "Car/Engine/Variant2/G5";
    public const string CarEngineG1V3 = "Car/Engine/Variant3/G1";
    public const string CarEngineG2V3 = "Car/Engine/Variant3/G2";
    public const string CarEngineG3V3 = "Car/Engine/Variant3/G3";
    public const string CarEngineG4V3 = "Car/Engine/Variant3/G4";
    public const string CarEngineG5V3 = "Car/Engine/Variant3/G5";
    public const string CarEngineG6V3 = "Car/Engine/Variant3/G6";
    public const string CarEngineG1V4 = "Car/Engine/Variant4/G1";
    public const string CarEngineG2V4 = "Car/Engine/Variant4/G2";
    public const string CarEngineG3V4 = "Car/Engine/Variant4/G3";
    public const string CarEngineG4V4 = "Car/Engine/Variant4/G4";
    public const string CarEngineG5V4 = "Car/Engine/Variant4/G5";
    public const string CarEngineG6V4 = "Car/Engine/Variant4/G6";
    public const string CarEngineG1V5 = "Car/Engine/Variant5/G1";
    public const string CarEngineG2V5 = "Car/Engine/Variant5/G2";
    public const string CarEngineG3V5 = "Car/Engine/Variant5/G3";
    public const string CarEngineG4V5 = "Car/Engine/Variant5/G4";
    public const string CarEngineG5V5 = "Car/Engine/Variant5/G5";
    public const string CarEngineG6V5 = "Car/Engine/Variant5/G6";
    public const string CarEngineG7V5 = "Car/Engine/Variant5/G7";
    /// <summary>
    /// Shares its variant's group with the G ids, so the prefix Car/Engine/Variant1/ matches eight
    /// ids: seven with a G number and this one.
    /// </summary>
    public const string CarEngineTrafficV1 = "Car/Engine/Variant1/Traffic";
    public const string CarEngineTrafficV2 = "Car/Engine/Variant2/Traffic";
    public const string CarEngineTrafficV3 = "Car/Engine/Variant3/Traffic";
    public const string CarEngineTrafficV4 = "Car/Engine/Variant4/Traffic";
    public const string CarEngineTrafficV5 = "Car/Engine/Variant5/Traffic";
    public const string CarBrake = "Car/Brake";
    public const string CarEnter = "Car/Enter";
    public const string CarCopSiren = "Car/CopSiren";

    /// <summary>
    /// For cars the last part is the strength of the hit; in ids such as Hit/Bullet/Body it is what
    /// was struck.
    /// </summary>
    public const string HitCarHard = "Hit/Car/Hard";
    public const string HitCarLight = "Hit/Car/Light";
    public const string HitBulletBody = "Hit/Bullet/Body";
    public const string HitMeleeBody = "Hit/Melee/Body";
    public const string HitLaserBody = "Hit/Laser/Body";
    public const string HitShotgunBody = "Hit/Shotgun/Body";
    public const string HitBodyToBody = "Hit/BodyToBody";
    public const string HitHitMark = "Hit/HitMark";

    /// <summary>
    /// Hit and Coward have both a Man and a Woman id. Agressive and FromCar have Man alone, and Cop
    /// has neither ending, so a choice by sex needs a fallback for those.
    /// </summary>
    public const string VocalizeHitMan = "NPC/Vocalize/Hit/Man";
    public const string VocalizeHitWoman = "NPC/Vocalize/Hit/Woman";
    public const string VocalizeCowardMan = "NPC/Vocalize/Coward/Man";
    public const string VocalizeCowardWoman = "NPC/Vocalize/Coward/Woman";
    public const string VocalizeAgressiveMan = "NPC/Vocalize/Agressive/Man";
    public const string VocalizeFromCarMan = "NPC/Vocalize/FromCar/Man";
    public const string VocalizeCop = "NPC/Vocalize/Cop";

    public const string MoveHuman = "Move/Human";

    public const string WeaponChooseGun = "Weapon/ChooseGun";
    public const string WeaponReload = "Weapon/Reload";

    public const string QuestComplete = "Quest/Complete";
    public const string QuestFail = "Quest/Fail";

    public const string PlayerDeath = "Player/Death";
    public const string PlayerHealthLow = "Player/HealthLow";
    public const string PlayerStaminaLow = "Player/StaminaLow";
    public const string PlayerHealthpack = "Player/Healthpack";
    public const string PlayerSwim = "Player/Swim";

    /// <summary>
    /// Equal in text to VisualEffectType.WaterStream, so a single table keyed by id could not hold
    /// both.
    /// </summary>
    public const string WaterStream = "Environment/WaterStream";
    public const string ElectricSpark = "Environment/ElectricSpark";
    public const string PlasticHit = "Environment/PlasticHit";
    public const string MetalHit = "Environment/MetalHit";

    public const string HelicopterBlades = "Helicopter/Blades";
}
