namespace Updraft.Game.Core.Stats;

/// <summary>The player's stats, as they follow from the clothes and the skill levels that are equipped.</summary>
public interface IStatsManager : IBean, IEventController<StatsRecalculateEvent, StatsRecalculateEventParametrs>
{
    float GetStatValue(string statType);

    /// <summary>Where the stat's curve is read: its first key's time plus every improvement.</summary>
    float GetStatModifiers(string statType);
}
