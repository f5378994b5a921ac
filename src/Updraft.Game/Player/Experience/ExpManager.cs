/*
 * Scales each gain by the current energy level's multiplier, adds it to a saved total and reads
 * the level off a curve of that total. PostResolved has to load the level and the total before
 * anything is added. A deed's worth is worked out from a table and then joins the path of a plain
 * amount, which saves the total, pays for levels the curve has passed and reports the progress
 * last.
 */
using Updraft.Game.App.SceneLoading;
using Updraft.Game.Core.Saving;
using Updraft.Game.Core.Saving.Keys;
using Updraft.Game.Core.Storage;
using Updraft.Game.Missions.Energy;
using Updraft.Game.Player.Events;

namespace Updraft.Game.Player.Experience;

/// <summary>
/// Keeps and saves the player's experience, and pays skill points for each level it brings. Levels never go down.
/// </summary>
[Singleton]
[PostResolveDependency(typeof(ILoadSceneManager), typeof(IStorageManager))]
public sealed class ExpManager : EventPublisher<PlayerEvent, PlayerEventParametrs>, IExpManager, IPostResolved, IEnergyLevelHandler
{
    [Inject] readonly ILoadSceneManager loadSceneManager = null!;
    [Inject] readonly IStorageManager storageManager = null!;
    [Inject] readonly IPreferenceManager preferenceManager = null!;

    float currentExp;
    int currentLevel;
    float expMultiplier = 1;

    /// <summary>From experience to a level, whose fraction is the way to the next.</summary>
    public required Curve ExpToLevelCurve { get; init; }

    public int SkillPointsPerLevel { get; init; } = 5;

    public required IReadOnlyList<ExperienceGainEventInfo> ExpGainInfos { get; init; }

    int EarnedLevel => (int)ExpToLevelCurve.Evaluate(currentExp);

    public void PostResolved()
    {
        Events.SubscribeOnSceneUnload(loadSceneManager);
        currentLevel = storageManager.Lvl;
        currentExp = preferenceManager.LoadValue(ExpKeysContainter.PlayerExperienceKey, 0);
        // Only a save with neither level nor experience takes its level from the curve, without
        // skill points or an event. Otherwise the stored level stands.
        if (currentExp == 0 && currentLevel == 0)
            storageManager.Lvl = currentLevel = EarnedLevel;
    }

    public int GetCurrentLevel() => currentLevel;

    public float GetLevelProgress() => ExpToLevelCurve.Evaluate(currentExp) - currentLevel;

    public void AddExperience(ExperienceGainEventType expEventType)
    {
        // Of the deed's rows, the one with the highest requirement that the player meets wins; if
        // he meets none, this throws.
        var gain = ExpGainInfos
            .Where(info => info.EventType == expEventType && info.PlayerLevelRequirement <= currentLevel)
            .MaxBy(info => info.PlayerLevelRequirement)
            ?? throw new KeyNotFoundException(
                $"Can not find experience gain info: '{expEventType}' for player level: '{currentLevel}'.");
        // The percent is a fraction: a base of 10 with 0.1 gives 10 + 10 * 0.1 * 5 = 15 at level
        // 5.
        AddExperience(gain.BaseExperience + gain.BaseExperience * gain.AdditionalExperiencePercent * currentLevel);
    }

    public void AddExperience(float value)
    {
        currentExp += expMultiplier * value;
        preferenceManager.SaveValue(ExpKeysContainter.PlayerExperienceKey, currentExp);
        if (EarnedLevel > currentLevel)
            LevelUp(EarnedLevel);

        // Comes after any level-up, so that progress counts from the new level: a curve value of
        // 4.3 gives 0.3, not 1.3.
        Events.RaiseEvent<PlayerAddExpEvent>(new() { ExpParametrs = new(GetLevelProgress()) });
    }

    public void SetEnergyLevelParameters(int levelIndex, EnergyLevelParameters parameters) =>
        expMultiplier = parameters.ExpMultiplier;

    void LevelUp(int newLevel)
    {
        // Needs the old level, so it must run before the assignment below. Going from 2 to 4 at 5
        // points a level pays 10.
        storageManager.SkillPoints += (newLevel - currentLevel) * SkillPointsPerLevel;
        Events.RaiseEvent<PlayerLevelUpEvent>(new() { LevelParametrs = new(currentLevel, newLevel) });
        storageManager.Lvl = currentLevel = newLevel;
    }
}
