namespace Updraft.Game.Core.Keys;

/// <summary>The ids of skill levels, which are made from the id of the stat they raise.</summary>
public static class SkillIds
{
    public const int LevelsPerStat = 5;

    /// <summary>The level of an id that names none.</summary>
    public const int NoLevel = -1;

    const string LevelPrefix = "lvl";

    /// <summary>The stats that can be trained, in the order in which their skills are listed.</summary>
    public static readonly string[] TrainedStats =
    [
        StatTypes.MaxHP, StatTypes.HPRegen, StatTypes.MaxMedKits, StatTypes.ArmorPower, StatTypes.MaxArmorKits,
        StatTypes.MaxStamina, StatTypes.StaminaRegen, StatTypes.SwimmingSpeed, StatTypes.SwimmingStaminaCost,
        StatTypes.MeleeDefence, StatTypes.BulletsDefence, StatTypes.ExplosionDefence, StatTypes.ImpactDefence,
        StatTypes.FallDefence, StatTypes.SteelDamage, StatTypes.MeleeDamage, StatTypes.PistolDamage,
        StatTypes.PistolReloadSpeed, StatTypes.PistolClip, StatTypes.PistolMaxAmmo, StatTypes.PistolFireRate,
        StatTypes.SMGDamage, StatTypes.SMGReloadSpeed, StatTypes.SMGClip, StatTypes.SMGMaxAmmo, StatTypes.SMGFireRate,
        StatTypes.ShotgunDamage, StatTypes.ShotgunReloadSpeed, StatTypes.ShotgunClip, StatTypes.ShotgunMaxAmmo,
        StatTypes.ShotgunFireRate, StatTypes.RifleDamage, StatTypes.RifleReloadSpeed, StatTypes.RifleClip,
        StatTypes.RifleMaxAmmo, StatTypes.RifleFireRate, StatTypes.HeavyDamage, StatTypes.HeavyReloadSpeed,
        StatTypes.HeavyClip, StatTypes.HeavyMaxAmmo, StatTypes.HeavyFireRate, StatTypes.UniqueDamage,
        StatTypes.UniqueReloadSpeed, StatTypes.UniqueClip, StatTypes.UniqueMaxAmmo, StatTypes.UniqueFireRate,
        StatTypes.MachineGunDamage, StatTypes.MachineGunReloadSpeed, StatTypes.MachineGunClip, StatTypes.MachineGunMaxAmmo,
        StatTypes.MachineGunFireRate, StatTypes.CarSpeed, StatTypes.CarAcceleration, StatTypes.CarHealth,
    ];

    /// <summary>The id of one level, counted from 1, of a stat's skill.</summary>
    public static string Of(string stat, int level) => $"{stat}/{LevelPrefix}{level}";

    /// <summary>The level with which an id ends. A malformed id is logged.</summary>
    public static int LevelOf(string id)
    {
        var lastPart = id[(id.LastIndexOf('/') + 1)..];
        if (!lastPart.Contains(LevelPrefix))
            Log.Error($"Wrong skill name: can not find skill level: {id}");
        else if (int.TryParse(lastPart.Replace(LevelPrefix, ""), out var level))
            return level;
        else
            Log.Error($"Wrong skill name format: can not find parse level: {id}");

        return NoLevel;
    }

    public static IEnumerable<string> All() =>
        TrainedStats.SelectMany(stat => Enumerable.Range(1, LevelsPerStat).Select(level => Of(stat, level)));
}
