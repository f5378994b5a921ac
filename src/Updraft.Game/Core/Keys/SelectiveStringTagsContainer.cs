using System.Reflection;

namespace Updraft.Game.Core.Keys;

/// <summary>The valid keys of each category of content, gathered from the key classes for the checks that walk them all.</summary>
public static class SelectiveStringTagsContainer
{
    // The pick-up and menu sounds belong both to the world's sounds and to the interface's.
    static readonly string[] SoundsListedTwice =
        [SoundType.ButtonClick, SoundType.MenuTabSelect, SoundType.PickupAmmo, SoundType.PickupMoney, SoundType.MenuMusic];

    public static readonly string[] NPC = KeysOf(typeof(NpcIds));
    public static readonly string[] Vehicle = KeysOf(typeof(VehicleIds));
    public static readonly string[] Clothes = KeysOf(typeof(ClothesIds));
    public static readonly string[] Currency = KeysOf(typeof(CurrencyIds), except: CurrencyIds.Level);
    public static readonly string[] Buff = KeysOf(typeof(BuffIds));
    public static readonly string[] StatSkill = [.. SkillIds.All()];
    public static readonly string[] StatType = KeysOf(typeof(StatTypes), except: StatTypes.FireDefence);
    public static readonly string[] Ammo = KeysOf(typeof(AmmoIds));
    public static readonly string[] Item = KeysOf(typeof(ItemIds));
    public static readonly string[] NPCWeapon = KeysOf(typeof(NpcWeaponIds));
    public static readonly string[] Weapon = KeysOf(typeof(WeaponIds));
    public static readonly string[] SoundTypes =
        [.. KeysOf(typeof(SoundType), except: SoundType.VocalizeFromCarMan), .. SoundsListedTwice];
    public static readonly string[] VisualEffect = KeysOf(typeof(VisualEffectType));
    public static readonly string[] GameModeName = KeysOf(typeof(GameModeType));
    public static readonly string[] BaseSceneNames = KeysOf(typeof(Keys.BaseSceneNames));
    public static readonly string[] LocationSceneNames = KeysOf(typeof(Keys.LocationSceneNames));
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

    static string[] KeysOf(Type keyClass, string? except = null) =>
    [
        .. keyClass.GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (string)field.GetRawConstantValue()!)
            .Where(key => key != except),
    ];
}
