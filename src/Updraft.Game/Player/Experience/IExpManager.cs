using Updraft.Game.Core.Container;
using Updraft.Game.Core.Events;
using Updraft.Game.Player.Events;

namespace Updraft.Game.Player.Experience;

/// <summary>The player's experience, which brings levels and skill points.</summary>
public interface IExpManager : IBean, IEventController<PlayerEvent, PlayerEventParametrs>
{
    void AddExperience(float value);

    /// <summary>Adds what the deed is worth at the player's level.</summary>
    void AddExperience(ExperienceGainEventType expEventType);

    /// <summary>The way from this level to the next, 0 to 1.</summary>
    float GetLevelProgress();

    int GetCurrentLevel();
}
