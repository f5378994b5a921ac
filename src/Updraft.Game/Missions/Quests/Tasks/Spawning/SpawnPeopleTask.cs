namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>A task that brings on a group of people, and sends the group before it running.</summary>
public abstract class SpawnPeopleTask : AbstractTask
{
    public required IReadOnlyList<QwestNPCSpawn> SpawnsNPC { get; init; }

    public float ClearAreaRadius { get; init; } = 1;

    /// <summary>Makes room at every spot before anybody arrives, so that the group does not shove its own members aside.</summary>
    protected void SpawnGroup()
    {
        References.People.ReleaseSpawnedQuestNPCs();
        foreach (var spawn in SpawnsNPC)
            References.Staging.ClearArea(spawn.SpawnPosition.Position, ClearAreaRadius);
        foreach (var (name, place, behaviour) in SpawnsNPC)
            References.People.SpawnQuestNPC(name, place, behaviour);
    }
}
