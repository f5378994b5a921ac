namespace Updraft.Game.Player.Experience;

/// <summary>The deeds that bring experience outside quests.</summary>
public enum ExperienceGainEventType
{
    KillNpc = 30,
    DestroyVehicle = 40,
}
