namespace Updraft.Game.Missions.Quests.Tasks;

/// <summary>How a task came out.</summary>
public enum TaskStatus
{
    Finished = 0,
    Failed = 1,
}
