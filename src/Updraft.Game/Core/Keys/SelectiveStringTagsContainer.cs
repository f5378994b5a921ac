/*
 * Builds one array of valid keys per category when the class is first used, most of them by
 * reading the string constants of a key class through KeysOf. SelectiveStringAttribute.KeysIn then
 * finds an array by its field name, so each list has to stay a public static string[] whose name
 * matches the one given to the attribute. It hands out the array itself, not a copy, so a changed
 * element would be seen by every later reader. An exception in any initializer makes the whole
 * class unusable, not just that list.
 */
using System.Reflection;
using static Updraft.Game.Core.Keys.SoundType;

namespace Updraft.Game.Core.Keys;

/// <summary>The valid keys of each category of content, gathered from the key classes for the checks that walk them all.</summary>
public static class SelectiveStringTagsContainer
{
    public static readonly string[] NPC = KeysOf(typeof(NpcIds));
    public static readonly string[] Vehicle = KeysOf(typeof(VehicleIds));
    public static readonly string[] Clothes = KeysOf(typeof(ClothesIds));
    /// <summary>
    /// Level is counted like a currency but is kept out here, so a price cannot validly name it.
    /// What remains is Money, Gems and SkillPoints, in that order.
    /// </summary>
    public static readonly string[] Currency = KeysOf(typeof(CurrencyIds), except: CurrencyIds.Level);
    public static readonly string[] Buff = KeysOf(typeof(BuffIds));
    /// <summary>
    /// Skill ids are computed, not declared: each trained stat yields its id followed by /lvl1 to
    /// /lvl5, stat by stat. The 54 entries of TrainedStats thus give 270 keys.
    /// </summary>
    public static readonly string[] StatSkill = [.. SkillIds.All()];
    /// <summary>
    /// Only FireDefence is held back, so None, the default of ItemInfo.MaxCountStat, remains a
    /// valid key.
    /// </summary>
    public static readonly string[] StatType = KeysOf(typeof(StatTypes), except: StatTypes.FireDefence);
    public static readonly string[] Ammo = KeysOf(typeof(AmmoIds));
    public static readonly string[] Item = KeysOf(typeof(ItemIds));
    public static readonly string[] NPCWeapon = KeysOf(typeof(NpcWeaponIds));
    public static readonly string[] Weapon = KeysOf(typeof(WeaponIds));

    /// <summary>
    /// Written out, as its order is not that of <see cref="SoundType"/>: the menu sounds lead, the pick-up and menu sounds
    /// stand a second time among the interface's, and the balloon's own sounds close it.
    /// </summary>
    public static readonly string[] SoundTypes =
    [
        None, PickupAmmo, PickupMoney, ButtonClick, MenuMusic, MenuTabSelect,
        CityAmbient, CityStreetAmbient, FarCityAmbient, CityPark1Ambient, CityPark2Ambient, BeachAmbient, Ocean1Ambient,
        Ocean2Ambient,
        AttackPistolLaser, AttackPistolNormal, AttackShotgunNormal, AttackLauncherGrenade, AttackLauncherRocket,
        AttackRifleLaserSingle, AttackRifleNormalSingle, AttackRifleLaserAutomatic, AttackHelicopterMachineGun,
        AttackHelicopterLauncher, AttackMelee,
        CarEngineG1V1, CarEngineG2V1, CarEngineG3V1, CarEngineG4V1, CarEngineG5V1, CarEngineG6V1, CarEngineG7V1,
        CarEngineG1V2, CarEngineG2V2, CarEngineG3V2, CarEngineG4V2, CarEngineG5V2,
        CarEngineG1V3, CarEngineG2V3, CarEngineG3V3, CarEngineG4V3, CarEngineG5V3, CarEngineG6V3,
        CarEngineG1V4, CarEngineG2V4, CarEngineG3V4, CarEngineG4V4, CarEngineG5V4, CarEngineG6V4,
        CarEngineG1V5, CarEngineG2V5, CarEngineG3V5, CarEngineG4V5, CarEngineG5V5, CarEngineG6V5, CarEngineG7V5,
        CarEngineTrafficV1, CarEngineTrafficV2, CarEngineTrafficV3, CarEngineTrafficV4, CarEngineTrafficV5,
        CarBrake, CarEnter,
        HitCarHard, HitCarLight, HitBulletBody, HitMeleeBody, HitLaserBody, HitShotgunBody, HitBodyToBody, HitHitMark,
        VocalizeHitMan, VocalizeHitWoman, MoveHuman, WeaponChooseGun, WeaponReload, QuestComplete, QuestFail,
        PlayerDeath, PlayerHealthLow, PlayerStaminaLow, PlayerHealthpack, PlayerSwim,
        ButtonClick, MenuTabSelect, PickupAmmo, PickupMoney, PickupCollectible, PickupQuest, MenuMusic,
        VocalizeCowardMan, VocalizeCowardWoman, VocalizeAgressiveMan, VocalizeCop, CarCopSiren, AttackExplosionFire,
        WaterStream, ElectricSpark, PlasticHit, MetalHit, HelicopterBlades, AttackAerostatShootRope,
        AttackAerostatInflate, AttackAerostatBurst,
    ];

    /// <summary>
    /// KeysOf needs a class of string constants here; the constants of an enum would fail its cast
    /// to string.
    /// </summary>
    public static readonly string[] VisualEffect = KeysOf(typeof(VisualEffectType));
    public static readonly string[] GameModeName = KeysOf(typeof(GameModeType));
    public static readonly string[] BaseSceneNames = KeysOf(typeof(Keys.BaseSceneNames));
    public static readonly string[] LocationSceneNames = KeysOf(typeof(Keys.LocationSceneNames));
    /// <summary>
    /// Includes QuestIds.None and the test lines, as no exception is passed.
    /// </summary>
    public static readonly string[] QuestName = KeysOf(typeof(QuestIds));
    public static readonly string[] GameTips = KeysOf(typeof(GameTipIds));
    public static readonly string[] PickupName = KeysOf(typeof(PickupIds));
    public static readonly string[] ShopPreviewAnim = KeysOf(typeof(PreviewAnimationIds));
    public static readonly string[] VehicleColorsName = KeysOf(typeof(VehicleColorIds));
    public static readonly string[] TutorialUIElements = KeysOf(typeof(TutorialElementIds));
    public static readonly string[] PedestrianAnimationSet = KeysOf(typeof(PedestrianAnimationSetIds));
    public static readonly string[] PedestrianSpawnSet = KeysOf(typeof(PedestrianSpawnSetIds));
    public static readonly string[] TrafficSpawnSet = KeysOf(typeof(TrafficSpawnSetIds));
    public static readonly string[] ThirdPersonCameraConfig = KeysOf(typeof(ThirdPersonCameraConfigs));
    public static readonly string[] FreeFallCameraConfig = KeysOf(typeof(FreeFallCameraConfigs));
    public static readonly string[] TargetMarkNames = KeysOf(typeof(TargetMarkIds));
    public static readonly string[] CustomTutorialScenario = KeysOf(typeof(TutorialScenarioIds));

    /// <summary>
    /// Reads the public constants of a key class. Reflection promises no order for GetFields, so
    /// the fields are sorted by metadata token, which follows declaration: AmmoIds gives "Ammo/9mm"
    /// first and "Ammo/Aerostats" last. GetRawConstantValue throws for a field that is not a
    /// constant, and the cast throws for a constant that is not a string, so a key class may have
    /// no other public static fields; private ones are skipped. The exception is compared by value,
    /// and when it is null every key passes.
    /// </summary>
    static string[] KeysOf(Type keyClass, string? except = null) =>
    [
        .. keyClass.GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(key => key != except),
    ];
}
