namespace Updraft.Game.Missions.Quests.Tasks.Movement;

/// <summary>Leave the car at a point. Leaving it anywhere else sends the quest back a task.</summary>
public sealed class GetOutToPointTask : CarPointTask
{
    public override void PlayerGetOutVehicleQuestAction(Vector3 pos)
    {
        if (Vector3.Distance(pos, Transform.Position) <= RadiusPointDetect)
            FinishTask();
        else
            FailTask();
    }
}
