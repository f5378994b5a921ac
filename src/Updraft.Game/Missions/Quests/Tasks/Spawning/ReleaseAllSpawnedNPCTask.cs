namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>Sends the quest's people running.</summary>
public sealed class ReleaseAllSpawnedNPCTask : InstantTask
{
    protected override void Act() => References.People.ReleaseSpawnedQuestNPCs();
}
