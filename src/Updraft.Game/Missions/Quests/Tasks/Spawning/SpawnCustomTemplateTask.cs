namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>Puts a set piece at the task's place, instead of any earlier one.</summary>
public sealed class SpawnCustomTemplateTask : InstantTask
{
    public required Template SpawnedTemplate { get; init; }

    protected override void Act() => References.Staging.SpawnCustomTemplate(SpawnedTemplate, Transform.Pose);
}
