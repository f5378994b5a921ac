using Updraft.Game.Player.Experience;

namespace Updraft.Content.Player;

/// <summary>How the player levels up: 200 points for the first level gained, and 100 more for each than for the last.</summary>
public static class Progression
{
    /// <summary>By this level he has earned enough points for every skill.</summary>
    const int HighestLevel = 120;

    const float FirstStep = 200;
    const float StepGrowth = 100;

    public static ExpManager Service() => new()
    {
        ExpToLevelCurve = Curve.Through([.. Enumerable.Range(1, HighestLevel).Select(level => (ExperienceFor(level), (float)level))]),
        ExpGainInfos =
        [
            new(0, ExperienceGainEventType.KillNpc, BaseExperience: 15, AdditionalExperiencePercent: 0.08f),
            new(0, ExperienceGainEventType.DestroyVehicle, BaseExperience: 30, AdditionalExperiencePercent: 0.08f),
        ],
    };

    public static float ExperienceFor(int level) => (level - 1) * (FirstStep + StepGrowth * (level - 2) / 2);
}
