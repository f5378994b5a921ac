namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>A task that brings on a group of people, and sends the group before it running.</summary>
public abstract class SpawnPeopleTask : AbstractTask
{
    public required IReadOnlyList<QwestNPCSpawn> SpawnsNPC { get; init; }

    public float ClearAreaRadius { get; init; } = 1;

    protected void SpawnGroup()
    {
        References.People.ReleaseSpawnedQuestNPCs();
        foreach (var (name, place, behaviour) in SpawnsNPC)
        {
            References.Staging.ClearArea(place.Position, ClearAreaRadius);
            References.People.SpawnQuestNPC(name, place, behaviour);
        }
    }
}
