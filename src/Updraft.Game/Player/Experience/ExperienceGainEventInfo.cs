namespace Updraft.Game.Player.Experience;

/// <summary>What a deed is worth from a level on: its base, and a share of that base more for each level of the player.</summary>
public sealed record ExperienceGainEventInfo(
    int PlayerLevelRequirement, ExperienceGainEventType EventType, float BaseExperience, float AdditionalExperiencePercent);
