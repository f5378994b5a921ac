namespace Updraft.Game.Missions.Quests.Tasks.Movement;

/// <summary>Reach a point at the wheel. Being on foot sends the quest back a task.</summary>
public sealed class DriveToPointTask : CarPointTask
{
    public override void PointReachDistanceQuestAction(float dist)
    {
        if (dist <= RadiusPointDetect && References.PlayerManager.IsPlayerCarDrive())
            FinishTask();
    }

    public override void PlayerGetOutVehicleQuestAction(Vector3 pos) => FailTask();

    protected override void SetUpTask()
    {
        if (References.PlayerManager.IsPlayerCarDrive())
            base.SetUpTask();
        else
            FailTask();
    }
}
