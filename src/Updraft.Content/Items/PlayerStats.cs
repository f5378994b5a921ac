using Updraft.Content.Screens.Kit;
using Updraft.Engine.Graphics;
using Updraft.Game.Core.Items;
using Updraft.Game.Core.Keys;
using Updraft.Game.Core.Stats;
using static Updraft.Game.Core.Items.ShopCategory;
using static Updraft.Game.Core.Keys.StatTypes;
using Pose = Updraft.Game.Core.Keys.PreviewAnimationIds;

namespace Updraft.Content.Items;

/// <summary>The player's stats and the five levels of each skill, tab by tab as the skills screen lists them.</summary>
public static class PlayerStats
{
    // Skill points for each level. A level-up gives five; skills for one class of weapon help less often, so they cost less.
    static readonly int[] BroadPrices = [1, 2, 3, 4, 5];
    static readonly int[] NarrowPrices = [1, 1, 2, 2, 3];

    static readonly SkillTab[] Tabs =
    [
        new(SkillPower, Pose.General, BroadPrices,
        [
            new(MaxHP, 20, Emblem.Of(Palette.Red, Icons.Heart)),
            new(HPRegen, 0.5f, Emblem.Of(Palette.Red, Icons.Heart, Icons.Restart)) { Base = 1.5f },
            new(ArmorPower, 0.05f, Emblem.Of(Palette.Blue, Icons.Shield)),
        ]),
        new(SkillCommon, Pose.General, BroadPrices,
        [
            new(MaxMedKits, 1, Emblem.Of(Palette.Red, Icons.Medkit, Icons.Plus)),
            new(MaxArmorKits, 1, Emblem.Of(Palette.Blue, Icons.Shield, Icons.Plus)),
        ]),
        new(SkillDefence, Pose.Defence, BroadPrices,
        [
            Defence(MeleeDefence, Icons.Fist),
            Defence(BulletsDefence, Icons.Bullets),
            Defence(ExplosionDefence, Icons.Burst),
            Defence(ImpactDefence, Icons.Car),
            Defence(FallDefence, Icons.Jump),
        ]),
        new(SkillStamina, Pose.Stamina, NarrowPrices,
        [
            new(MaxStamina, 20, Emblem.Of(Palette.Green, Icons.Run)),
            new(StaminaRegen, 2, Emblem.Of(Palette.Green, Icons.Run, Icons.Restart)) { Base = 12 },
            new(SwimmingSpeed, 0.1f, Emblem.Of(Palette.Sea, Icons.Dive, Icons.Bolt)),

            // Added to what swimming costs in each physics step: a quarter of a stamina point a second.
            new(SwimmingStaminaCost, -0.005f, Emblem.Of(Palette.Sea, Icons.Dive, Icons.Heart)) { MostPoints = 5 },
        ]),
        new(SkillCarControl, Pose.General, BroadPrices,
        [
            // The fifth levels reach a vehicle's top speed limit and its full throttle, beyond which there is nothing.
            new(CarSpeed, 0.1f, Emblem.Of(Palette.Teal, Icons.SteeringWheel)) { Base = 0.5f, MostPoints = 5 },
            new(CarAcceleration, 0.05f, Emblem.Of(Palette.Teal, Icons.Car, Icons.Bolt)) { Base = 0.25f, MostPoints = 5 },
            new(CarHealth, 50, Emblem.Of(Palette.Teal, Icons.Car, Icons.Shield)),
        ]),
        new(SkillMeleeWeapon, Pose.Melee, NarrowPrices,
        [
            new(MeleeDamage, 0.2f, Emblem.Of(Palette.Orange, Icons.Fist)),
            new(SteelDamage, 0.15f, Emblem.Of(Palette.Orange, Icons.Wrench, Icons.Burst)),
        ]),
        Guns(SkillPistols, Pose.Pistols, Palette.Ochre, PistolDamage, PistolFireRate, PistolReloadSpeed, PistolClip, PistolMaxAmmo),
        Guns(SkillSubMachineGuns, Pose.Rifle, Palette.Coral, SMGDamage, SMGFireRate, SMGReloadSpeed, SMGClip, SMGMaxAmmo),
        Guns(SkillShotguns, Pose.Rifle, Palette.Brick,
            ShotgunDamage, ShotgunFireRate, ShotgunReloadSpeed, ShotgunClip, ShotgunMaxAmmo),
        Guns(SkillRifles, Pose.Rifle, Palette.Pine, RifleDamage, RifleFireRate, RifleReloadSpeed, RifleClip, RifleMaxAmmo),
        Guns(SkillMachineGuns, Pose.Rifle, Palette.Slate,
            MachineGunDamage, MachineGunFireRate, MachineGunReloadSpeed, MachineGunClip, MachineGunMaxAmmo),
        Guns(SkillLaunchers, Pose.RPG, Palette.Olive, HeavyDamage, HeavyFireRate, HeavyReloadSpeed, HeavyClip, HeavyMaxAmmo),
        Guns(SkillUniqeGuns, Pose.WeaponBoost, Palette.Violet,
            UniqueDamage, UniqueFireRate, UniqueReloadSpeed, UniqueClip, UniqueMaxAmmo),
    ];

    // Only clothes protect from fire; no skill does.
    static readonly StatDesign Fireproofing = Defence(FireDefence, Icons.Warning);

    public static IEnumerable<StatTypeInfo> Stats() =>
    [
        new StatTypeInfo { StatName = None, ValueCurve = Curve.Constant(0) },
        .. Tabs.SelectMany(tab => tab.Stats).Append(Fireproofing).Select((stat, place) => stat.ToStat(place)),
    ];

    public static IEnumerable<StatSkillInfo> SkillLevels() =>
        from tab in Tabs
        from stat in tab.Stats
        from level in Enumerable.Range(1, SkillIds.LevelsPerStat)
        select stat.ToSkillLevel(tab, level);

    /// <summary>The share of one kind of damage that is taken away.</summary>
    static StatDesign Defence(string id, Sprite threat) => new(id, 0.07f, Emblem.Of(Palette.Blue, threat, Icons.Shield));

    /// <summary>Each value is a share of the gun's own figure that is added to it.</summary>
    static SkillTab Guns(
        ShopCategory category, string pose, Color colour, string damage, string fireRate, string reload, string clip, string ammo) =>
        new(category, pose, NarrowPrices,
        [
            new(damage, 0.1f, Emblem.Of(colour, Icons.Crosshair)),
            new(fireRate, 0.06f, Emblem.Of(colour, Icons.Bolt)),
            new(reload, 0.12f, Emblem.Of(colour, Icons.Restart)),
            new(clip, 0.2f, Emblem.Of(colour, Icons.Bullets)),
            new(ammo, 0.2f, Emblem.Of(colour, Icons.Bullets, Icons.Plus)),
        ]);
}
