using Updraft.Game.Core.Utilities;

namespace Updraft.Game.Missions.Quests.Tasks.Chases;

/// <summary>Follow the enemy car to the end of its route, neither too close nor too far behind.</summary>
public sealed class ChaseCarTask : EnemyRouteTask
{
    /// <summary>In metres.</summary>
    public RangedFloat TargetDistance { get; init; } = new(1, 50);

    public override void PlayerEnemyCarDistanceQuestAction(float dist)
    {
        float? remaining = DistanceToLastPoint;
        if (remaining <= ReachLastPointDistance)
            FinishTask();
        else if (remaining is null || !TargetDistance.InRange(dist))
            FailQuest();
    }
}
