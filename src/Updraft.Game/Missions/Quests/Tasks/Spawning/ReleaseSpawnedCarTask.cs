namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>Makes ordinary cars of the quest's, so that their fate no longer matters.</summary>
public sealed class ReleaseSpawnedCarTask : InstantTask
{
    protected override void Act() => References.Vehicles.ReleaseSpawnedQuestCar();
}
