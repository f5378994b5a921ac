namespace Updraft.Game.Missions.Quests.Tasks.Chases;

/// <summary>Get away from the enemy car, and leave it in one piece.</summary>
public sealed class AvoidingChaseCarTask : EnemyCarTask
{
    /// <summary>In metres.</summary>
    public float AvoidDistance { get; init; } = 1;

    public override void PlayerEnemyCarDistanceQuestAction(float dist)
    {
        if (dist >= AvoidDistance)
            FinishTask();
    }

    protected override void SetUpTask()
    {
        // Without a route, the car makes straight for the player.
        References.Vehicles.QuestWayPoints = null;
        base.SetUpTask();
    }
}
