namespace Updraft.Game.Missions.Quests.Tasks.Spawning;

/// <summary>The tutorial's sparring partners. It starts by itself, with or without a quest, and never finishes.</summary>
public sealed class SpawnQuestNPCTask1 : SpawnPeopleTask
{
    Routine? pending;

    /// <summary>Spawns the group as soon as the quest service is up. Asking again meanwhile brings no second group.</summary>
    public void SpawnWhenReady()
    {
        if (pending is null or { IsDone: true })
            pending = StartRoutine(WaitAndSpawn());
    }

    protected override void OnStart() => SpawnWhenReady();

    protected override void SetUpTask() => SpawnGroup();

    protected override void OnSpawned(QwestNPCSpawn spawn) =>
        Log.Info($"[SpawnQuestNPCTask1] Spawned NPC: {spawn.NPCName} at {spawn.SpawnPosition.Position}");

    IEnumerable<Wait> WaitAndSpawn()
    {
        yield return Wait.Until(() => QuestManager.Instance is not null);
        yield return Wait.Frame;
        Log.Info("[SpawnQuestNPCTask1] All managers loaded, starting task setup...");
        References = QuestManager.Instance!.References;
        SetUpTask();
    }
}
