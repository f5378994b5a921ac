namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>Takes the set piece away.</summary>
public sealed class RemoveCustomTemplateTask : InstantTask
{
    protected override void Act() => References.Staging.RemoveSpawnedCustomTemplate();
}
