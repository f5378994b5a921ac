namespace Updraft.Game.Missions.Quests.Tasks.Movement;

/// <summary>A point to bring a car to. A car in too poor a state sends the quest back a task.</summary>
public abstract class CarPointTask : PointTask
{
    public int PercentHPCarFail { get; init; } = 1;

    public override void PlayerCarChangeHPQuestAction(float currentHP, float maxHP)
    {
        if (Percent(currentHP, maxHP) <= PercentHPCarFail)
            FailTask();
    }
}
