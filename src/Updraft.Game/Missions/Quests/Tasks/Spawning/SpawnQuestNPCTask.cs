namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>Brings on a group of people and finishes at once.</summary>
public sealed class SpawnQuestNPCTask : SpawnPeopleTask
{
    protected override void SetUpTask()
    {
        SpawnGroup();
        FinishTask();
    }
}
