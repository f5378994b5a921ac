namespace Updraft.Game.Missions.Quests.Tasks.Movement;

/// <summary>Puts the player at the task's place. If the player cannot be moved just now, the quest fails.</summary>
public sealed class TeleportPlayerToPositionTask : AbstractTask
{
    protected override void SetUpTask()
    {
        if (References.PlayerManager.TeleportPlayer(Transform.Position, Transform.Rotation))
            FinishTask();
        else
            FailQuest();
    }
}
