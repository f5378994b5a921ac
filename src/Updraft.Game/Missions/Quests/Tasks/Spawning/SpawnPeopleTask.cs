namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>A task that brings on a group of people, and sends the group before it running.</summary>
public abstract class SpawnPeopleTask : AbstractTask
{
    public required IReadOnlyList<QwestNPCSpawn> SpawnsNPC { get; init; }

    public float ClearAreaRadius { get; init; } = 1;

    /// <summary>Makes room at each spot just before its person arrives there.</summary>
    protected void SpawnGroup()
    {
        References.People.ReleaseSpawnedQuestNPCs();
        foreach (var spawn in SpawnsNPC)
        {
            References.Staging.ClearArea(spawn.SpawnPosition.Position, ClearAreaRadius);
            References.People.SpawnQuestNPC(spawn.NPCName, spawn.SpawnPosition, spawn.BehaviourType);
            OnSpawned(spawn);
        }
    }

    protected virtual void OnSpawned(QwestNPCSpawn spawn) { }
}
