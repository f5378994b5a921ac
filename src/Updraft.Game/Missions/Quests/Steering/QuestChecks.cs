using Updraft.Game.Missions.Pointers;

namespace Updraft.Game.Missions.Quests.Steering;

/// <summary>The countdowns and distances that are watched every frame on behalf of the running task.</summary>
public sealed class QuestChecks : Component, IBean
{
    [Inject] readonly QuestManager questManager = null!;
    [Inject] readonly QuestVehicles vehicles = null!;
    [Inject] readonly ITargetMarkManager targetMarkManager = null!;

    float? questTimer;
    float? waitTimer;

    /// <summary>While set, the HUD points at it and the task is told how far away the player is.</summary>
    public Vector3? ReachPoint { get; set; }

    /// <summary>While set, the task is told how far the player is from the enemy car.</summary>
    public bool ChecksEnemyCarDistance { get; set; }

    public void StartQuestTimer(float seconds) => questTimer = seconds;

    public void StopQuestTimer() => questTimer = null;

    public bool GetQuestTimer(out float timeLeft)
    {
        timeLeft = questTimer ?? 0;
        return questTimer is not null;
    }

    /// <summary>After so many seconds, the running task is told that its wait is over.</summary>
    public void StartWaitTimer(float seconds) => waitTimer = seconds;

    public void Reset() => (questTimer, waitTimer, ReachPoint, ChecksEnemyCarDistance) = (null, null, null, false);

    /// <summary>Any report may change the task or end the quest, so each asks for the task anew.</summary>
    public void Proceed(Vector3 playerPosition)
    {
        if (RunsOut(ref questTimer))
            questManager.QuestFailConditionHappens(QuestFailCondition.QuestTimeOver);

        if (ReachPoint is { } point)
            questManager.CurrentTask?.PointReachDistanceQuestAction(Vector3.Distance(playerPosition, point));

        if (RunsOut(ref waitTimer))
            questManager.CurrentTask?.WaitingTimeOver();

        if (ChecksEnemyCarDistance && vehicles.TryLocate(vehicles.EnemyCarID, out var enemy))
            questManager.CurrentTask?.PlayerEnemyCarDistanceQuestAction(Vector3.Distance(playerPosition, enemy));

        if (ReachPoint is { } target)
            targetMarkManager.UpdateSetDefaultTargetPoint(target + Vector3.Up);
    }

    static bool RunsOut(ref float? timer)
    {
        timer -= Clock.Delta;
        if (timer is null or > 0)
            return false;

        timer = null;
        return true;
    }
}
