namespace Updraft.Game.Missions.Quests.Tasks.Movement;

/// <summary>Reach a point, by any means.</summary>
public sealed class MoveToTask : PointTask
{
    public override void PointReachDistanceQuestAction(float dist)
    {
        if (dist <= RadiusPointDetect)
            FinishTask();
    }
}
