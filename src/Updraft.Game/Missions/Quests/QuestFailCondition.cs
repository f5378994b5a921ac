namespace Updraft.Game.Missions.Quests;

/// <summary>The mishaps that fail a quest, if it lists them.</summary>
public enum QuestFailCondition
{
    PlayerDeath = 0,
    QuestVehicleIsDestroyed = 1,
    AllyIsDead = 2,
    QuestTimeOver = 3,
    PlayerOutOfQuestZone = 4,
}
