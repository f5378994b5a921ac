namespace Updraft.Game.Missions.Quests.Tasks.Chases;

/// <summary>Wreck the enemy car before it reaches the end of its route.</summary>
public sealed class DestroyMoveCarTask : EnemyRouteTask
{
    public override void PlayerEnemyCarDistanceQuestAction(float dist)
    {
        if (DistanceToLastPoint <= ReachLastPointDistance)
            FailQuest();
    }

    protected override void OnEnemyDestroyed() => FinishTask();
}
